using System.Globalization;

namespace Velmar.Lumo;

public static class LumoAcceessHelper
{
    /// <summary>The phone number in a free text, or "" if it has too few or too many digits.</summary>
    public static string GetNumber(string phone_number, int minNumberCount, int maxNumberCount, bool additivePlusChar)
    {
        if (!ulong.TryParse(PhoneNumber.DigitsOf(phone_number), CultureInfo.InvariantCulture, out ulong number))
        {
            return "";
        }

        string digits = number.ToString(CultureInfo.InvariantCulture);
        return digits.Length < minNumberCount || digits.Length > maxNumberCount
            ? ""
            : (additivePlusChar ? "+" : "") + PhoneNumber.WithCountryCode(digits);
    }
}
