namespace Tovi.Mossle;

/// <summary>The saved game. The names and the order of these fields are the stored format.</summary>
public sealed class GameState
{
    public string? LastLaunchedVersion;
    public bool IsHiddenTutorialPassed;

    /// <summary>There is a game to go on with. Every save sets it.</summary>
    public bool IsDurty;

    public HeroTypes ActiveHero;
    public Vector3 ActiveHeroPosition;
    public List<string>? VisitedAttractions = [];
    public int MapEnteringsCounter;
    public bool IsClayOwlDestroyed = true;
    public bool IsClayHorseDestroyed = true;
    public bool IsClayTotemDestroyed = true;
    public bool IsClayRocketDestroyed = true;
}
