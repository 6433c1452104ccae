using System.Diagnostics.CodeAnalysis;

namespace Tovi.Generic.Extensions;

/// <summary>Tests and trims for texts that may be missing.</summary>
public static class StringExtensions
{
    public static bool IsEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    public static bool IsNotEmpty([NotNullWhen(true)] this string? str) => !string.IsNullOrEmpty(str);

    public static bool IsBlank([NotNullWhen(false)] this string? str) => string.IsNullOrWhiteSpace(str);

    public static bool IsNotBlank([NotNullWhen(true)] this string? str) => !string.IsNullOrWhiteSpace(str);

    /// <summary>Removes one occurrence of <paramref name="prefix"/>, if the text starts with it.</summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? TrimStart(this string? str, string prefix, StringComparison stringComparision) =>
        str.IsNotEmpty() && str.StartsWith(prefix, stringComparision) ? str[prefix.Length..] : str;

    /// <summary>Removes one occurrence of <paramref name="suffix"/>, if the text ends with it.</summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? TrimEnd(this string? str, string suffix, StringComparison stringComparision) =>
        str.IsNotEmpty() && str.EndsWith(suffix, stringComparision) ? str[..^suffix.Length] : str;

    public static bool ContainsIgnoreCase(this string a, string b)
    {
        ArgumentNullException.ThrowIfNull(a);
        return a.Contains(b, StringComparison.OrdinalIgnoreCase);
    }

    public static bool EqualsIgnoreCase(this string a, string? b)
    {
        ArgumentNullException.ThrowIfNull(a);
        return a.Equals(b, StringComparison.InvariantCultureIgnoreCase);
    }
}
