/*
 * Paints small scenes and checks the colours that come out at chosen points. The tests put cards,
 * groups, cameras or hand-drawn renderers into the world with the easel's static helpers, then
 * probe the screen, often again after a change. Probes sit where a wrong sort, clip, flip or scale
 * would give another colour. xUnit makes a new instance for each test, so no easel is shared.
 */
using Stage.Rendering;
using static Stage.Tests.Rendering.Easel;

namespace Stage.Tests.Rendering;

public sealed class PaintingTests : IDisposable
{
    private static readonly Rect Everything = new(-10, -10, 20, 20);

    private readonly Easel _easel = new();

    public void Dispose() => _easel.Dispose();

    [Fact]
    public void A_card_stands_on_its_pivot_and_flips_and_rolls_round_it()
    {
        // Red fills the top right quarter of the drawing, whose origin at the lower left becomes
        // the pivot. At 100 drawing units to a world unit it covers 2 to 4 on both axes.
        Picture flag = Drawing("0 -400 400 400", """<rect x="200" y="-400" width="200" height="200" fill="#f00"/>""");
        Card card = Put(new Card { Picture = flag }, 0, 0, 0);
        _easel.AssertShows(Red, 3, 3);
        _easel.AssertShows(Color.Black, 3, 1);

        card.FlipX = true;
        _easel.AssertShows(Red, -3, 3);

        // The roll comes on top of the flip: the mirrored red at (-3, 3) turns a quarter round the
        // pivot to (-3, -3).
        card.Transform.EulerAngles = new Vector3(0, 0, 90);
        _easel.AssertShows(Red, -3, -3);
    }

    [Fact]
    public void A_surface_card_narrows_and_then_hides_as_it_turns_away()
    {
        Card card = Put(Square(Red), 0, 0, 0);
        card.Facing = Facing.Surface;
        _easel.AssertShows(Color.Black, 0, 0);

        card.Transform.EulerAngles = new Vector3(0, 120, 0);
        _easel.AssertShows(Red, 0.7f, 0);
        // At 120 degrees the width shrinks to |cos 120| = 0.5 of itself, so 1.4 now lies outside
        // the square.
        _easel.AssertShows(Color.Black, 1.4f, 0);
    }

    [Fact]
    public void A_group_sorts_as_one_thing_and_its_parts_within_it()
    {
        SortGroup group = Put(new SortGroup(), 0, 0, 2);
        Put(Square(Red), 0, 0, -5, group);
        Card behind = Put(Square(Green), 0, 0, 3, group);
        Put(Square(Blue), 3, 0, 1);
        _easel.AssertShows(Red, 0, 0);
        // Lower z is nearer. Blue at 1 beats the group at 2 although red has -5 inside it, because
        // a part's depth counts only within its group.
        _easel.AssertShows(Blue, 1.5f, 0);

        (behind.Bias, group.Order) = (9, 1);
        _easel.AssertShows(Green, 1.5f, 0);

        group.Clip = new Rect(-10, -10, 11, 20);
        group.OwnMaterial.SetFloat("_Alpha", 0.5f);
        // Alpha works on each part, not on the finished group: red at half over black gives 0.5,
        // then green at half leaves 0.25 red and 0.5 green. The clip ends at x = -10 + 11 = 1, so
        // blue is back at 1.5.
        _easel.AssertShows(new Color(0.25f, 0.5f, 0), 0, 0);
        _easel.AssertShows(Blue, 1.5f, 0);
    }

    [Fact]
    public void Cameras_draw_their_own_layers_in_order_or_into_their_target()
    {
        _easel.Camera.LayerMask = 1;
        Camera under =
            Put(new Camera { IsOrthographic = true, LayerMask = 2, Order = -1, Background = Blue }, 0, 0, -10);
        Put(Square(Red), 0, 0, 0);
        // Layer 1 answers to mask 2, so only the lower camera draws green. It draws first, and red
        // covers green although green is nearer.
        Put(Square(Green), 0, 3, -1).Entity.Layer = 1;
        _easel.AssertShows(Red, 0, 1.5f);

        under.Target = new RenderTarget(30, 20);
        under.Render();
        Texture picture = under.Target.ReadBack();
        Assert.Equal(new Rgba(0, 0, 255, 255), picture.GetPixel(15, 2));
        Assert.Equal(new Rgba(0, 255, 0, 255), picture.GetPixel(15, 18));
    }

    [Fact]
    public void The_ground_hides_what_is_over_the_horizon_and_shadows_lie_under_everything()
    {
        _easel.LookDown();
        RenderGlobals.SetVector(RenderGlobals.Distortion, new Vector4(0, 20, 0.02f, 0));
        var ground = new MeshView { Mesh = Mesh.Grid(new Rect(-40, -20, 80, 80), 40, 80), Queue = DrawQueue.Ground };
        Put(ground, 0, 0, 0).Material = new Material(Look.Solid) { Color = Green };
        Put(Square(Red), 0, 0, 17).Transform.LocalScale = new Vector3(1, 3, 1);
        Card shadow = Square(Color.Black);
        shadow.Facing = Facing.Ground;
        // The shadow is nearer than blue, but its group's order of -1 puts it under blue. The
        // ground's queue still comes before it.
        Put(shadow, 0, 0, -1, Put(new SortGroup(), 0, 0, -1));
        Put(Square(Blue), 2, 0, 0);

        // The horizon is 12 ahead of the origin and has sunk by 1.4.
        _easel.AssertShows(Red, 0, -0.8f, 12.3f);
        _easel.AssertShows(Green, 0, -2, 12.3f);
        _easel.AssertShows(Color.Black, -1, 0, -1);
        _easel.AssertShows(Blue, 1, 0, -1);

        Put(new Fog { Color = Color.White, Start = 20, End = 30, Strength = 0.5f }, 0, 0, 0);
        // Strength caps the fog: half red and half white make (1, 0.5, 0.5).
        _easel.AssertShows(new Color(1, 0.5f, 0.5f), 0, -0.8f, 12.3f);
        _easel.AssertShows(Blue, 1, 0, -1);
    }

    [Fact]
    public void A_stamp_cuts_a_hole_in_what_is_masked_and_in_nothing_after_it()
    {
        var mask = new WipeMask(64, 64);
        Put(new Hand(painter => Cover(painter, mask)), 0, 0, 0);
        Put(Square(Blue), 7, 5, -1);
        _easel.AssertShows(Red, 4, 5);

        // Mask positions run from 0 to 1 across Everything: 0.75 * 20 - 10 = 5, and 0.2 becomes a
        // radius of 4. The hole takes in (6, 5) too, where blue shows because the mask ends with
        // the renderer that set it.
        mask.Stamp(new Vector2(0.75f, 0.75f), new Vector2(0.2f));

        _easel.AssertShows(Color.Black, 4, 5);
        _easel.AssertShows(Red, 4, -5);
        _easel.AssertShows(Blue, 6, 5);
    }

    [Theory]
    [InlineData(WipeMask.SoftEdge, 0.3f, 0.8f)]
    [InlineData(0.08f, 0, 0.05f)]
    public void A_hole_fades_into_the_cover_over_its_soft_edge(float softEdge, float least, float most)
    {
        var mask = new WipeMask(100, 100, softEdge);

        mask.Stamp(new Vector2(0.5f), new Vector2(0.4f));

        // Four fifths of the way out, a soft hole is still blurring and a hard one is clean.
        Assert.Equal(0, mask.Coverage(new Vector2(0.5f)));
        Assert.InRange(mask.Coverage(new Vector2(0.5f + (0.4f * 0.8f), 0.5f)), least, most);
        Assert.Equal(1, mask.Coverage(new Vector2(0.95f, 0.5f)));
    }

    [Fact]
    public void A_sliced_picture_keeps_its_borders()
    {
        Picture frame = Drawing(
            "0 0 8 8",
            """<rect width="8" height="8" fill="#f00"/><rect x="2" y="2" width="4" height="4" fill="#00f"/>""");
        Put(new Hand(p => p.NineSlice(frame, Matrix4x4.Identity, Everything, Borders.All(2), Color.White)), 0, 0, 0);

        _easel.AssertShows(Red, -9, 0);
        // Stretched as a whole, the border would be 2 / 8 * 20 = 5 wide, and x = -6 would still be
        // red.
        _easel.AssertShows(Blue, -6, 6);
    }

    [Theory]
    [InlineData("Hello")]
    [InlineData("Привет")]
    public void Text_is_as_wide_as_it_measures(string text)
    {
        const float Size = 4;
        Put(new Hand(p => p.Text(Font.Bold, text, Size, Matrix4x4.Identity, new Vector2(-10, 0), Red)), 0, 0, 0);

        Texture screen = _easel.Compositor.Capture();

        // The text starts at the screen's left edge, so its last bright column can be compared
        // with the measured width at 10 pixels to a unit.
        int right =
            screen.GetPixels().Index().Where(pixel => pixel.Item.R > 128).Max(pixel => pixel.Index % screen.Width);
        Assert.InRange((Font.Bold.Measure(text, Size) * 10) - right, 0, 5);
    }

    private static void Cover(Painter painter, WipeMask mask)
    {
        painter.Mask(mask, Matrix4x4.Identity, Everything);
        painter.Fill(Matrix4x4.Identity, Everything, Red);
    }

    private sealed class Hand(Action<Painter> draw) : Renderer
    {
        protected override void Draw(Painter painter) => draw(painter);
    }
}
