namespace Content.MiniGames.Clay;

/// <summary>The mat that the clay lies on, in pixels from the middle of the form.</summary>
internal static class Mat
{
    public static Rect Area { get; } = Rect.Around(new(-245, 0), new(1060, 490));

    /// <summary>Where a grain may be, so that the clay round it is still on the mat.</summary>
    public static Rect Usable { get; } = Rect.Around(Area.Center, Area.Size - new Vector2(84));

    /// <summary>Room for the clay and its shadow.</summary>
    public static Rect Drawn { get; } = Rect.Around(Area.Center, Area.Size + new Vector2(60));

    public static Vector2 LumpPlace { get; } = new(-500, 0);
}
