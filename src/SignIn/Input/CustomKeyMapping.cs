namespace Velmar.Lumo;

/// <summary>The codes that the keypad's keys send.</summary>
public static class CustomKeyMapping
{
    public const int Backspace = 8;

    /// <summary>The other digits follow in order.</summary>
    public const int Zero = 256;

    /// <summary>The digit of a key, or null.</summary>
    public static string? GetKey(int keyCode) => keyCode - Zero is >= 0 and <= 9 ? $"{keyCode - Zero}" : null;
}
