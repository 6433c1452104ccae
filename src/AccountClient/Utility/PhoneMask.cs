namespace AccountClient.Utility;

/// <summary>
/// A phone number as the log shows it: every digit but the last two is a star, and whatever else the text holds stays,
/// so "79161234567" reads "*********67" and "+7 (916) 123-45-67" reads "+* (***) ***-**-67". The log goes wherever a
/// parent sends it for help, and a number whose end matches is enough to tell which of one's own it was.
/// </summary>
public static class PhoneMask
{
    private const char Star = '*';
    private const int ShownDigits = 2;

    /// <summary>Null or empty gives an empty text.</summary>
    public static string Hide(string? phone)
    {
        if (string.IsNullOrEmpty(phone))
        {
            return "";
        }

        char[] masked = phone.ToCharArray();
        int digitsLeft = masked.Count(char.IsDigit);
        for (int index = 0; index < masked.Length && digitsLeft > ShownDigits; index++)
        {
            if (char.IsDigit(masked[index]))
            {
                masked[index] = Star;
                digitsLeft--;
            }
        }

        return new string(masked);
    }

    /// <summary>Hides the phone wherever a text from elsewhere, such as a server's answer, names it.</summary>
    public static string HideIn(string? text, string? phone) =>
        string.IsNullOrEmpty(text) || string.IsNullOrEmpty(phone)
            ? text ?? ""
            : text.Replace(phone, Hide(phone), StringComparison.Ordinal);
}
