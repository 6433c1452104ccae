namespace Tovi.Engine.Extensions;

public static class ColorExtensions
{
    public static Color SetAlpha(this Color color, float a) => color.WithAlpha(a);

    /// <summary>RRGGBB in upper case, without a prefix.</summary>
    public static string ToStringHexRGB(this Color color) => Hex(color.R) + Hex(color.G) + Hex(color.B);

    /// <summary>AARRGGBB in upper case, without a prefix.</summary>
    public static string ToStringHexARGB(this Color color) => Hex(color.A) + color.ToStringHexRGB();

    private static string Hex(float channel) => $"{(byte)MathF.Round(Scalar.Clamp01(channel) * byte.MaxValue):X2}";
}
