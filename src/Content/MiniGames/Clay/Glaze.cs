using Stage.Rendering;

namespace Content.MiniGames.Clay;

/// <summary>
/// The look of one colour of clay: a drawing of a ball, with its outline, shadow and shine. Any shape is painted by
/// stretching the ball over it, so that the ball's edge lies on the shape's and each slope has the ball's light.
/// </summary>
internal sealed record Glaze(string Name) : IShared
{
    /// <summary>The ball's radius in its drawing.</summary>
    public const float Radius = 50;

    /// <summary>How far outside the ball the drawing has anything to show.</summary>
    public const float ShadowReach = 14;

    private const float HalfPicture = 80;
    private const float FarthestOut = 1.5f;

    /// <summary>The ball is stretched, so it is rasterised larger than it is drawn.</summary>
    private const float Sharpness = 2;

    public string Picture => "Clay/Glazes/" + Name;

    /// <summary>How far from the ball's middle, in radii, the colour for a depth inside the edge lies.</summary>
    public static float Steepness(float depth) =>
        depth > 0 ? MathF.Exp(-depth / Radius) : MathF.Min(1 - depth / Radius, FarthestOut);

    /// <summary>A corner at which the surface falls away in that direction, as steeply as it is long.</summary>
    public static Vertex Corner(Vector2 place, Vector2 fall, float alpha = 1) =>
        new(place.WithZ(0), (Vector2.One + fall * (Radius / HalfPicture)) / 2, Color.White.WithAlpha(alpha));

    public void Paint(Painter painter, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, Transform place) =>
        painter.Triangles(Art.Get(Picture), new(2 * HalfPicture * Sharpness), corners, triangles, place.LocalToWorld);
}
