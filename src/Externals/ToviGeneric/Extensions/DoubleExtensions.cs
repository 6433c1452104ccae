namespace Tovi.Generic.Extensions;

/// <summary>Rounding and clamping that read left to right.</summary>
public static class DoubleExtensions
{
    public static double Ceiling(this double value) => Math.Ceiling(value);

    public static double Floor(this double value) => Math.Floor(value);

    /// <summary>Limits the value to the interval between two bounds, given in either order.</summary>
    public static double Clamp(this double value, double first, double second) =>
        first > second ? Math.Clamp(value, second, first) : Math.Clamp(value, first, second);

    /// <summary>Rounds to a whole number; halves go to the even neighbour.</summary>
    public static double Round(this double value) => Math.Round(value, MidpointRounding.ToEven);
}
