namespace Velmar.Lumo;

/// <summary>How a phone number is shown.</summary>
public static class PhoneNumber
{
    public const string PlaceholderText = "+7 (999) 000-00-00";

    private const char CountryCode = '7';

    private static readonly SymbolIndex[] _symbols =
    [
        .. PlaceholderText
            .Select((symbol, index) => new SymbolIndex(symbol, index))
            .Where(each => !char.IsAsciiDigit(each.Symbol)),
    ];

    /// <summary>Puts the mask's separators between the digits, as far as those go.</summary>
    public static string FormatNumber(string number)
    {
        string text = WithCountryCode(number);
        foreach ((char symbol, int index) in _symbols)
        {
            if (index < text.Length && text[index] != symbol)
            {
                text = text.Insert(index, symbol.ToString());
            }
        }

        return text;
    }

    internal static string DigitsOf(string text) => string.Concat(text.Where(char.IsAsciiDigit));

    /// <summary>The first digit gives way to the country code.</summary>
    internal static string WithCountryCode(string number) => number == "" ? "" : CountryCode + number[1..];

    private readonly record struct SymbolIndex(char Symbol, int Index);
}
