using System.Globalization;

namespace Tovi.Generic;

/// <summary>Reads configuration text. Both '.' and ',' are the decimal point, whatever the culture.</summary>
public static class Parse
{
    public static float ToFloat(string text) => ToReal<float>(text);

    public static double ToDouble(string text) => ToReal<double>(text);

    public static int ToInt(string text) => int.Parse(text, CultureInfo.CurrentCulture);

    /// <summary>Reads a name in any letter case, several names separated by commas, or a number.</summary>
    public static T ToEnum<T>(string text)
        where T : struct, Enum => Enum.Parse<T>(text, ignoreCase: true);

    /// <summary>Reads a number as a value of the enumeration, whether or not it has a name.</summary>
    public static T ToEnumFromInt<T>(string text)
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), ToInt(text));

    // The runtime reads a number beyond the type's range as infinity, which would pass for a valid setting.
    private static T ToReal<T>(string text)
        where T : INumberBase<T>
    {
        var number = T.Parse(WithLocalPoint(text), NumberStyles.Float, CultureInfo.CurrentCulture);
        return T.IsInfinity(number) && text.Any(char.IsAsciiDigit)
            ? throw new OverflowException($"'{text}' is beyond the range of {typeof(T).Name}.")
            : number;
    }

    private static string WithLocalPoint(string text)
    {
        var point = NumberFormatInfo.CurrentInfo.NumberDecimalSeparator;
        return text.Replace(',', '.').Replace(".", point, StringComparison.Ordinal);
    }
}
