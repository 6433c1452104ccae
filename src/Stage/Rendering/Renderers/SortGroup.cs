namespace Stage.Rendering;

/// <summary>
/// Makes the renderers on and under its entity one thing: sorted at its pivot, tinted and clipped together, and sorted
/// among themselves. Heights within it run straight up the screen, so it looks as drawn whatever the camera's pitch.
/// </summary>
public sealed class SortGroup : Renderer
{
    /// <summary>
    /// Whether depth within the group only sorts, and never shifts a part on the screen. For puppets.
    /// </summary>
    public bool IsFlat { get; set; }

    /// <summary>In a flat group, how far a part rises for each unit it is further away.</summary>
    public float DepthRise { get; set; }

    /// <summary>A rectangle of the world's XY plane outside which nothing of the group shows.</summary>
    public Rect? Clip { get; set; }

    public override Bounds LocalBounds
    {
        get
        {
            Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal);
            return AllInChildren<Renderer>().Where(part => part is not SortGroup).Aggregate(
                default(Bounds),
                (all, part) => all.Including(part.LocalBounds.Transformed(part.Transform.LocalToWorld * toLocal)));
        }
    }

    // A group is drawn by way of its parts.
    internal override bool IsSeenThrough(Lens lens) => false;

    internal PaintContext Within(in PaintContext outer, Lens lens, Painter painter)
    {
        var lean = outer.Lean;
        if (IsFlat || !outer.IsLeaning)
        {
            var pivot = Transform.Position;
            lean = IsFlat ? lens.FlatLean : lens.Lean;
            lean.Z += new Vector4(lens.Up * (DepthRise * lens.Ahead.Z), 0);
            lean.Translation = Vector3.Transform(pivot, outer.Lean) - Vector3.TransformNormal(pivot, lean);
        }

        var clip = Clip is { } world ? painter.Narrow(outer.Clip, world) : outer.Clip;
        return new PaintContext(lean, IsLeaning: true, outer.Tint * ShownTint, clip);
    }

    protected override void Draw(Painter painter)
    {
    }
}
