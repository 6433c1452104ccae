namespace Tovi.Mossle;

/// <summary>The numbers are stored in saved games and index the pool of heroes.</summary>
public enum HeroTypes
{
    Borri,
    Fumla,
    Vud,
}
