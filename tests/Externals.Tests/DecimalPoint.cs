/*
 * Swaps the current culture for an invariant one with another decimal point, and puts the old one
 * back on disposal.
 */
using System.Globalization;

namespace Externals.Tests;

/// <summary>Until disposed, the current culture writes numbers with this decimal point.</summary>
internal sealed class DecimalPoint : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public DecimalPoint(string point)
    {
        // The invariant culture itself is read-only, so a clone is changed.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = point;
        // The two separators must differ: "," gets "." for groups, and any other point gets ",".
        culture.NumberFormat.NumberGroupSeparator = point == "," ? "." : ",";
        CultureInfo.CurrentCulture = culture;
    }

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
