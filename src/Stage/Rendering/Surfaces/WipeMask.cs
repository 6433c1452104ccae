namespace Stage.Rendering;

/// <summary>A cover in which stamps cut soft holes. Points and radii run from 0 to 1 across it, y up.</summary>
public sealed class WipeMask
{
    /// <summary>The share of a stamp's radius over which its edge fades, unless the cover asks for another.</summary>
    public const float SoftEdge = 0.35f;

    private readonly float _cleanShare;

    /// <param name="softEdge">The share of a stamp's radius over which the hole fades into the cover.</param>
    public WipeMask(int width, int height, float softEdge = SoftEdge)
    {
        Texture = new Texture(width, height, PixelFormat.Alpha8);
        _cleanShare = 1 - Math.Clamp(softEdge, 0.01f, 1);
        Clear();
    }

    internal Texture Texture { get; }

    /// <summary>Closes every hole.</summary>
    public void Clear() => Texture.Edit().Fill(Rgba.From(Vector4.One));

    /// <summary>How much of the cover is left at a point, from 0 to 1.</summary>
    public float Coverage(Vector2 point)
    {
        var (x, y) = PixelAt(point);
        return (float)Texture.GetPixel(x, y).A / byte.MaxValue;
    }

    public void Stamp(Vector2 centre, Vector2 radii)
    {
        if (radii.X <= 0 || radii.Y <= 0)
        {
            return;
        }

        var size = new Vector2(Texture.Width, Texture.Height);
        var (left, bottom) = PixelAt(centre - radii);
        var (right, top) = PixelAt(centre + radii);
        var pixels = Texture.Edit();
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var distance = (((new Vector2(x + 0.5f, y + 0.5f) / size) - centre) / radii).Length();
                var edge = Math.Clamp((distance - _cleanShare) / (1 - _cleanShare), 0, 1);
                ref var pixel = ref pixels[(y * Texture.Width) + x];
                pixel.A = (byte)(pixel.A * edge * edge * (3 - (2 * edge)));
            }
        }
    }

    private (int X, int Y) PixelAt(Vector2 point) => (
        Math.Clamp((int)(point.X * Texture.Width), 0, Texture.Width - 1),
        Math.Clamp((int)(point.Y * Texture.Height), 0, Texture.Height - 1));
}
