namespace Tovi.Mossle;

/// <summary>How the result windows name their pictures of a hero.</summary>
internal static class HeroSprites
{
    /// <summary>The hero whom the child brought from the map.</summary>
    public static HeroTypes ActiveHero => EndlessLandscape.Instance.ActiveHero?.HeroType ?? HeroTypes.Borri;

    public static string Name(string format, HeroTypes hero) => string.Format(null, format, hero switch
    {
        HeroTypes.Fumla => "CHA_Fumla",
        HeroTypes.Vud => "CHA_Vud",
        _ => "CHA_Borri",
    });
}
