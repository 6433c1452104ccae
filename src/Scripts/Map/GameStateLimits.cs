namespace Tovi.Mossle;

/// <summary>
/// What of a saved game the map can use. A record that holds anything else was not written by play: it is damaged,
/// or it came from someone who meant harm, and the game treats it as a record that cannot be read.
/// </summary>
public static class GameStateLimits
{
    /// <summary>
    /// How far from the middle of the world, along x or along z, a hero can be, in world units (2^17).
    /// </summary>
    /// <remarks>
    /// Only the tiles wrap; the hero walks in plain world units and carries his place into every save, so play never
    /// stops a place from growing, but floats stop it from growing smoothly. Below 2^17 they are 1/128 unit apart, and
    /// one frame's walk at top speed (1/12 unit at 60 frames a second) lands within a tenth of itself. At 1e6 they are
    /// 1/16 apart and every step is cut to three quarters; at 2^21 a step is under half of their gap and the hero
    /// cannot walk at all. A game loaded far off also waits for its land: the tiles are laid round the middle and come
    /// two tile widths a frame, which takes 8 s to reach 1e5 and 80 s to reach 1e6, and past 2^32 a leap of two widths
    /// rounds to nothing. Getting as far as 2^17 takes more than seven hours of walking in one straight line.
    /// </remarks>
    public const float FarthestWalk = 131_072;

    /// <summary>How far above or below the ground a saved hero can be, in world units.</summary>
    /// <remarks>
    /// The land is flat at height 0 and a hero walks on it; a save during a gag or a ride keeps the point beside it,
    /// a few units up at most. One tile's width is room enough for that, and a hero saved higher would stand in the
    /// sky, with the land below the camera's fog.
    /// </remarks>
    public const float FarthestFromGround = 100;

    /// <summary>Null when the map can go on with this game; otherwise what it cannot use.</summary>
    public static string? Problem(GameState state)
    {
        Vector3 place = state.ActiveHeroPosition;
        if (!float.IsFinite(place.LengthSquared()))
        {
            return "The hero is nowhere.";
        }

        if (MathF.Abs(place.X) > FarthestWalk || MathF.Abs(place.Z) > FarthestWalk
            || MathF.Abs(place.Y) > FarthestFromGround)
        {
            return $"The hero stands at {place}, where no walk leads.";
        }

        if (!Enum.IsDefined(state.ActiveHero))
        {
            return $"There is no hero number {(int)state.ActiveHero}.";
        }

        // Every load of the map adds one, and play starts from none.
        if (state.MapEnteringsCounter is < 0 or int.MaxValue)
        {
            return $"The map cannot have been entered {state.MapEnteringsCounter} times.";
        }

        return null;
    }
}
