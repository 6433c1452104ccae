namespace Content.Map;

/// <summary>A piece of land or water: an oval whose border wanders.</summary>
/// <param name="Center">Its middle.</param>
/// <param name="Radii">Half its width and half its depth.</param>
/// <param name="Shape">Any number; each gives the border other bays.</param>
/// <param name="Waviness">How deep the bays are, as a share of the radius.</param>
public sealed record Patch(Vector2 Center, Vector2 Radii, int Shape, float Waviness = 0.06f)
{
    /// <summary>The place on the border at an angle in radians, or one that is some units further in.</summary>
    public Vector2 Border(float angle, float inset = 0)
    {
        var radii = Vector2.Max((Radii * Reach(angle)) - new Vector2(inset), Vector2.Zero);
        return Center + (radii * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
    }

    /// <summary>About how far inside the border a place is; negative outside.</summary>
    public float Depth(Vector2 place)
    {
        var offset = Land.Between(Center, place);
        float angle = MathF.Atan2(offset.Y / Radii.Y, offset.X / Radii.X);
        return Vector2.Distance(Border(angle), Center) - offset.Length();
    }

    private float Reach(float angle) =>
        1 + (Waviness * (MathF.Sin((3 * angle) + (Shape * 2.4f)) + (0.6f * MathF.Sin((5 * angle) + Shape))));
}
