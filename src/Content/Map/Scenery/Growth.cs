namespace Content.Map;

/// <summary>One piece of scenery on the tile.</summary>
/// <param name="Picture">The picture's full name.</param>
/// <param name="Habit">How it behaves.</param>
/// <param name="Place">Where its foot is.</param>
/// <param name="Scale">Its size, as a share of the drawing's.</param>
public sealed record Growth(string Picture, Habit Habit, Vector2 Place, float Scale = 1)
{
    public bool IsSolid => Habit >= Habit.Block;

    public bool IsTall => Habit >= Habit.Tower;

    /// <summary>The radius that the hero slides round, or for small things the room that they take.</summary>
    public float Radius => Scale * Habit switch
    {
        Habit.Tree => 0.5f,
        Habit.Tower => 1,
        Habit.Bush => 0.8f,
        Habit.Block => 0.7f,
        Habit.Flat => 0.7f,
        _ => 0.4f,
    };
}
