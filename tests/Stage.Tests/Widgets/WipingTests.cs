using Stage.Desktop.Graphics;
using Stage.Rendering;
using Stage.Widgets;
using static Support.WidgetDesk;

namespace Stage.Tests.Widgets;

public sealed class WipingTests : IDisposable
{
    private const float MarkSide = 128;

    /// <summary>Where the cover shows plainly less than this, its share of a pixel cannot be read well.</summary>
    private const float LeastContrast = 0.25f;

    private readonly WidgetDesk _desk = new();

    public void Dispose() => _desk.Dispose();

    /// <summary>
    /// On screen, a hole's rim fades as the stamp's does wherever it is measured: no steps of the mask's own pixels,
    /// on a screen of the design's height and on a larger one, for a soft cover and for a hard one.
    /// </summary>
    [Theory]
    [InlineData(WipeMask.SoftEdge, 1280, 720)]
    [InlineData(WipeMask.SoftEdge, 2560, 1440)]
    [InlineData(0.08f, 1280, 720)]
    [InlineData(0.08f, 2560, 1440)]
    public void A_hole_s_rim_is_as_soft_as_the_stamp_all_round(float softEdge, int width, int height)
    {
        const float MostError = 0.1f;
        Screen.Resize(width, height);
        Compositor screen = OffscreenSurface.Attach();
        var cover = new WipeableSprite($"{Sheet}/Plate") { Size = new(880, 500), SoftEdge = softEdge, Depth = 1 };
        _desk.Put(new ColorWidget(new Color(0.1f, 0.3f, 0.6f)) { Size = new(880, 500) });
        _desk.Put(cover);
        Texture covered = screen.Capture();

        Entity mark = _desk.PutAt(100, 30, new Stamp { Size = new(MarkSide) });
        Texture wiped = screen.Capture();
        cover.IsEnabled = false;
        Texture bare = screen.Capture();

        Rect hole = Rect.Between(
            _desk.Root.WorldToScreen(mark.Require<Stamp>().WorldArea.Min.WithZ(0)),
            _desk.Root.WorldToScreen(mark.Require<Stamp>().WorldArea.Max.WithZ(0)));
        List<string> wrong = [];
        int measured = 0;
        for (int y = (int)hole.Min.Y - 2; y <= hole.Max.Y + 2; y++)
        {
            for (int x = (int)hole.Min.X - 2; x <= hole.Max.X + 2; x++)
            {
                Vector3 under = Channels(bare, x, y);
                Vector3 contrast = Channels(covered, x, y) - under;
                float expected = StampCoverage((new Vector2(x + 0.5f, y + 0.5f) - hole.Center) / (hole.Size / 2), softEdge);
                if (contrast.Length() < LeastContrast || expected is <= 0 or >= 1)
                {
                    continue;
                }

                measured++;
                float seen = Vector3.Dot(Channels(wiped, x, y) - under, contrast) / contrast.LengthSquared();
                if (MathF.Abs(seen - expected) > MostError)
                {
                    wrong.Add($"({x}, {y}) shows {seen:0.00} of the cover for {expected:0.00}");
                }
            }
        }

        Assert.True(measured > 100, $"Only {measured} pixels of the rim could be read.");
        Assert.True(wrong.Count == 0, $"{wrong.Count} of {measured}: " + string.Join(Environment.NewLine, wrong.Take(20)));
    }

    /// <summary>How much of the cover a stamp leaves at a point of its own circle, where 1 is the rim.</summary>
    private static float StampCoverage(Vector2 point, float softEdge)
    {
        float clean = 1 - softEdge;
        float edge = Math.Clamp((point.Length() - clean) / softEdge, 0, 1);
        return edge * edge * (3 - (2 * edge));
    }

    private static Vector3 Channels(Texture texture, int x, int y)
    {
        Rgba pixel = texture.GetPixel(x, y);
        return new Vector3(pixel.R, pixel.G, pixel.B) / byte.MaxValue;
    }
}
