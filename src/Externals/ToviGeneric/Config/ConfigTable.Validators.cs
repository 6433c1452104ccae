using System.Globalization;
using System.Text.RegularExpressions;
using Tovi.Generic.Extensions;

namespace Tovi.Generic.Config;

// Validators, to be handed to Validation. They answer false for bad text and never throw.
public abstract partial class ConfigTable
{
    [GeneratedRegex(@"^[\w,\s-]+\.[A-Za-z]{3}$")]
    private static partial Regex FilenamePattern { get; }

    /// <summary>Every entry is <c>name=value</c> with an identifier for a name. An empty text is valid.</summary>
    public static bool ValidateKeyValueList(string value) =>
        KeyValueEntries(value).All(entry => entry.Length > 1 && ValidateID(entry[0]));

    protected static bool ValidateFilename(string value) => FilenamePattern.IsMatch(value);

    protected static bool ValidateString(string value) => value.IsNotEmpty();

    /// <summary>One or more letters, digits, dashes and underscores.</summary>
    protected static bool ValidateID(string value) =>
        value.IsNotEmpty() && value.All(symbol => char.IsLetterOrDigit(symbol) || symbol is '-' or '_');

    /// <summary>An identifier not yet seen in any letter case; it is added to the set.</summary>
    protected static bool ValidateUniqueID(string value, ISet<string> seen) =>
        ValidateID(value) && seen.Add(value.ToLower(CultureInfo.CurrentCulture));

    protected static bool ValidateInt(string value) => IntOrNull(value) is not null;

    /// <summary>0 counts as positive here, unlike in <see cref="ValidatePositiveFloat"/>.</summary>
    protected static bool ValidatePositiveInt(string value) => IntOrNull(value) >= 0;

    protected static bool ValidateIntOrEmpty(string value) => value.IsBlank() || ValidateInt(value);

    protected static bool ValidateFloat(string value) => Utils.Try(() => Parse.ToFloat(value));

    protected static bool ValidatePositiveFloat(string value) => ValidateFloat(value) && Parse.ToFloat(value) > 0;

    protected static bool ValidateFloatOrEmpty(string value) => value.IsBlank() || ValidateFloat(value);

    protected static bool ValidateDouble(string value) => Utils.Try(() => Parse.ToDouble(value));

    protected static bool ValidateDoubleOrEmpty(string value) => value.IsBlank() || ValidateDouble(value);

    protected static bool ValidateDecimal(string value) => decimal.TryParse(value, CultureInfo.CurrentCulture, out _);

    protected static bool ValidateBinaryInt(string value) => IntOrNull(value) is 0 or 1;

    protected static bool ValidateBool(string value) => bool.TryParse(value, out _);

    protected static bool ValidateEnum<T>(string value)
        where T : struct, Enum => EnumStrings<T>(value).All(name => Enum.IsDefined(typeof(T), name));

    protected static bool ValidateEnumFromInt<T>(string value)
        where T : struct, Enum => ValidateInt(value) || ValidateEnum<T>(value);

    /// <summary>Nothing, or exactly one name.</summary>
    protected static bool ValidateEnumOrEmpty<T>(string? value)
        where T : struct, Enum => value.IsEmpty() || Enum.IsDefined(typeof(T), value);

    protected static bool ValidateRange(string value) => Utils.Try(() => Range.Parse(value));

    protected static bool ValidateFloatRange(string value) => Utils.Try(() => FloatRange.Parse(value));

    protected static bool ValidateIntArray(string value, char separator) => value.Split(separator).All(ValidateInt);

    protected static bool ValidateDate(string value) => IntOrNull(value) > 0;

    protected static bool ValidateTimeSpan(string value) =>
        ValidateFloat(value) || TimeSpan.TryParse(value, CultureInfo.CurrentCulture, out _);

    private static int? IntOrNull(string value) =>
        int.TryParse(value, CultureInfo.CurrentCulture, out var number) ? number : null;
}
