namespace Stage.Rendering;

/// <summary>What a renderer's own settings and its groups' add up to.</summary>
/// <param name="Lean">Takes a world point to where it is shown.</param>
/// <param name="IsLeaning">Whether a group has set <paramref name="Lean"/>.</param>
/// <param name="Tint">Multiplies every colour.</param>
/// <param name="Clip">The pixels outside which nothing is drawn.</param>
internal readonly record struct PaintContext(Matrix4x4 Lean, bool IsLeaning, Color Tint, PixelArea? Clip)
{
    public static readonly PaintContext Plain = new(Matrix4x4.Identity, IsLeaning: false, Color.White, Clip: null);
}
