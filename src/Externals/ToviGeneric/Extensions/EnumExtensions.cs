namespace Tovi.Generic.Extensions;

/// <summary>Reading enumeration values without exceptions.</summary>
public static class EnumExtensions
{
    /// <summary>Parses names in exact case, or a number. <paramref name="theEnum"/> is not read.</summary>
    public static bool TryParse<T>(this Enum theEnum, string? valueToParse, out T returnValue)
        where T : struct, Enum => Enum.TryParse(valueToParse, out returnValue);
}
