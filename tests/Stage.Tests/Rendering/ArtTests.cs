/*
 * Follows art from SVG files and their outlines through painted pixels to the atlas pages that
 * hold them on a device. The tests that draw use an Easel and mostly go through Watch, which steps
 * the game, shows a frame and then finishes the art that frame asked for. Compositor.ArtPixels
 * tells how much is held, so tests compare it before and after a change of size, scale or scene.
 * The paging test drives a RasterStore directly over a CountingDevice instead.
 */
using Stage.Rendering;
using static Stage.Tests.Rendering.Easel;

namespace Stage.Tests.Rendering;

public sealed class ArtTests
{
    [Fact]
    public void A_missing_picture_fails_with_its_name() => Assert.Contains(
        "Map/Meadow/Nothing",
        Assert.Throws<FileNotFoundException>(() => new Card("Map/Meadow/Nothing")).Message);

    [Fact]
    public void A_symbol_reaches_its_sheets_shapes_and_the_palette()
    {
        const string Head = """<svg xmlns="http://www.w3.org/2000/svg">""";
        // A gradient with a single stop paints one flat colour, which lets the test expect an
        // exact green. The sheet gets at it only through the palette passed to its constructor.
        var palette = new ArtFile("palette", $"""
            {Head}<defs><linearGradient id="leaf"><stop stop-color="#0f0"/></linearGradient></defs></svg>
            """);
        var sheet = new ArtFile("Trees", $"""
            {Head}<defs><rect id="crown" y="-30" width="20" height="10" fill="url(#leaf)"/></defs>
            <symbol id="Oak" viewBox="-20 -30 40 35"><use href="#crown"/></symbol></svg>
            """, palette);

        Picture oak = sheet.Pictures["Trees/Oak"];
        using var painted = new PaintedPixels(oak, scale: 1);

        // SVG counts y downwards and the picture upwards: the view box runs from -30 to 5, so the
        // bounds run from -5 to 30.
        Assert.Equal(new Rect(-20, -5, 40, 35), oak.Bounds);
        // Rows count from the bottom. Row 30 is, less the border, about 24 above the pivot, inside
        // the crown's 20 to 30; column 30 is about 9 right of the pivot, inside its 0 to 20.
        // Column 10 is left of the pivot, where nothing is painted.
        Assert.Equal(new Rgba(0, 255, 0, 255), painted.Pixels[(30 * painted.Width) + 30]);
        Assert.Equal(default, painted.Pixels[(30 * painted.Width) + 10]);
    }

    [Fact]
    public void Every_picture_paints_something_and_its_outline_cuts_nothing_off()
    {
        const float SidePixels = 200;
        // The parallel query is turned into a list before anything is asserted, so a failure can
        // name each faulty picture at once.
        Assert.All(Art.Names().AsParallel().Select(name => (name, Fault: FaultOf(Art.Get(name)))).ToList(),
            picture => Assert.Null(picture.Fault));

        static string? FaultOf(Picture picture)
        {
            using var painted = new PaintedPixels(picture, SidePixels / Math.Max(picture.Size.X, picture.Size.Y));
            // Leaves out one border pixel on each side, so that size spans the picture alone.
            var size = new Vector2(painted.Width - 2, painted.Height - 2);
            // Turns each pixel that shows into a point from 0 to 1 across the picture. The centre
            // of column 1, the first inside the border, is 1.5 - 1 = 0.5; a border pixel is
            // clamped to the nearest inside centre, so soft edges that spill over the border are
            // not reported as cut off.
            Vector2[] visible =
            [
                .. painted.Pixels.ToArray().Index().Where(pixel => pixel.Item.A > 0)
                    .Select(pixel => new Vector2(pixel.Index % painted.Width, pixel.Index / painted.Width))
                    .Select(at => Vector2.Clamp(at - new Vector2(0.5f), new(0.5f), size - new Vector2(0.5f)) / size),
            ];
            return visible.Length == 0 ? "blank" : visible.All(point => Holds(painted.Rows, point)) ? null : "cut off";
        }
    }

    [Fact]
    public void A_mount_has_round_outer_corners_so_that_it_never_pokes_out_of_the_frame_it_sits_in()
    {
        using var painted = new PaintedPixels(Art.Get("Interface/Parts/Mount"), scale: 4);
        int first = painted.Border;
        (int lastX, int lastY) = (painted.Width - 1 - first, painted.Height - 1 - first);
        Rgba At(int x, int y) => painted.Pixels[(y * painted.Width) + x];

        Rgba[] corners = [At(first, first), At(lastX, first), At(first, lastY), At(lastX, lastY)];
        Assert.All(corners, corner => Assert.Equal(0, corner.A));
        // The middle of the left edge must be solid, or a mount that is blank or too small would
        // pass the corner checks as well.
        Assert.Equal(255, At(first, painted.Height / 2).A);
    }

    [Fact]
    public void A_game_that_is_no_longer_drawn_does_not_wait_for_art()
    {
        using var easel = new Easel();
        Put(Square(Red), 0, 0, 0);
        easel.Game.Step();
        easel.Compositor.Show();

        // The one frame shown above has asked for art, and neither Show nor FinishArt is called
        // again. Readiness has to come back through game time alone.
        easel.Game.StepSeconds(1);

        Assert.True(Art.IsReady);
    }

    [Fact]
    public void Art_is_painted_only_once_shown_then_for_its_size_and_let_go_with_its_scene()
    {
        using var easel = new Easel();
        SceneLoader.Register("Empty", () => []);
        Put(Square(Red), 0, 0, 0);
        easel.Game.Step(5);
        Assert.True(Art.IsReady);
        // Five steps without a Show paint nothing and leave nothing to wait for.
        Assert.Equal(0, easel.Compositor.ArtPixels);

        easel.Compositor.Show();
        Assert.False(Art.IsReady);
        Watch(easel, frames: 1);
        Assert.True(Art.IsReady);
        long small = easel.Compositor.ArtPixels;

        Screen.Resize(Screen.Width * 3, Screen.Height * 3);
        Watch(easel, frames: 250);
        // Three times the width and height makes about nine times the pixels. The old size must be
        // gone as well by now: holding both would come to about ten times.
        Assert.InRange(easel.Compositor.ArtPixels, small * 7, small * 9);

        SceneLoader.Load("Empty");
        Watch(easel, frames: 70);
        Assert.Equal(0, easel.Compositor.ArtPixels);
    }

    [Fact]
    public void Spare_scales_wait_for_a_camera_that_turns_back_unless_the_art_is_large()
    {
        using var easel = new Easel();
        Put(Tall(Red), -5, 0, 0);
        Card right = Put(Tall(Green), 5, 0, 0);
        right.Entity.IsActive = false;
        long near = HeldAfter(halfHeight: 5, frames: 1);
        // Doubling the half height halves the scale, so the new rasters take about a quarter of
        // the pixels. A total above near therefore means that the old scale is still held beside
        // the new one; after 200 more frames it must be gone.
        Assert.InRange(HeldAfter(halfHeight: 10, frames: 60), near + 1, near * 2);
        Assert.InRange(HeldAfter(halfHeight: 10, frames: 200), 1, near - 1);

        // Close up, five cards alone hold more than the spares may.
        right.Entity.IsActive = true;
        Array.ForEach([15f, 25, 35], x => Put(Tall(Blue), x, 0, 0));
        long closeUp = HeldAfter(halfHeight: 2, frames: 1);
        // Here the spares must shrink within 40 frames, while the smaller ones above outlast 60,
        // so it is their size and not their age that counts.
        Assert.InRange(HeldAfter(halfHeight: 10, frames: 40), 1, closeUp - 1);

        long HeldAfter(float halfHeight, int frames)
        {
            // The camera keeps its last setting between calls, and the frames of successive calls
            // at one height add up.
            easel.Camera.HalfHeight = halfHeight;
            Watch(easel, frames);
            return easel.Compositor.ArtPixels;
        }

        static Card Tall(Color tint) => new()
        {
            Picture = Drawing("0 0 1000 2000", """<rect width="1000" height="2000" fill="#fff"/>"""),
            Tint = tint,
        };
    }

    [Fact]
    public void Hidden_cards_are_prepared_and_a_swapped_picture_leaves_no_hole()
    {
        using var easel = new Easel();
        Card hidden = Put(Square(Red), 0, 0, 0);
        hidden.Entity.IsActive = false;
        Watch(easel, frames: 1);

        hidden.Entity.IsActive = true;
        // No FinishArt has run since the card was switched on, so what is drawn here must have
        // been painted while it was hidden.
        easel.Compositor.Show();
        Assert.False(easel.Compositor.LastList.Indices.IsEmpty);

        // Each Square call draws a new picture, so no raster of this one exists yet when the next
        // Show needs something to draw.
        hidden.Picture = Square(Red).Picture;
        easel.Compositor.Show();
        Assert.False(easel.Compositor.LastList.Indices.IsEmpty);
    }

    [Fact]
    public void An_atlas_page_never_overlaps_rasters_and_reuses_freed_room()
    {
        var page = new AtlasPage(256);
        // A fixed seed repeats the same run of sizes each time, so a failure can be traced.
        var random = new Random(1);
        List<PixelArea> held = [];
        for (int round = 0; round < 2000; round++)
        {
            // Reserve gives null when it finds no room, which would fail here. Sides go up to 39
            // and at most 16 areas are held, so at worst 16 * 39 * 39 = 24,336 of the 65,536
            // pixels are taken; running out would mean that freed room is lost or too broken up.
            PixelArea area = page.Reserve(random.Next(1, 40), random.Next(1, 40))!.Value;
            var rect = new Rect(area.X, area.Y, area.Width, area.Height);
            Assert.DoesNotContain(held, other => rect.Overlaps(new Rect(other.X, other.Y, other.Width, other.Height)));
            held.Add(area);
            if (held.Count > 15)
            {
                page.Free(held[0]);
                held.RemoveAt(0);
            }
        }

        held.ForEach(page.Free);
        Assert.True(page.IsEmpty);
    }

    [Fact]
    public void A_page_that_few_rasters_still_hold_is_painted_elsewhere_and_let_go()
    {
        using var easel = new Easel();
        var device = new CountingDevice();
        var store = new RasterStore(device);
        Picture[] pictures =
        [
            .. Enumerable.Range(0, 60)
                .Select(index => Drawing("0 0 100 100", $"""<rect width="100" height="100" fill="#{index:x6}"/>""")),
        ];
        Ask(pictures);
        Assert.InRange(device.Images.Count, 3, 4);

        // The next scene keeps one picture of each page.
        Picture[] kept = [pictures[0], pictures[30], pictures[59]];
        for (int frame = 0; frame < 100; frame++)
        {
            Ask(kept, isNewScene: frame == 0);
        }

        // One page holds them, and an empty one is kept for what comes next.
        Assert.Equal(2, device.Images.Count);
        // A single distinct image shows that the three rasters, which began on separate pages,
        // were brought together on one.
        Assert.Single(kept.Select(picture => store.Find(picture, 2)!.Image).Distinct());

        void Ask(Picture[] asked, bool isNewScene = false)
        {
            // Keeps the order the store is driven in: begin the frame, announce a new scene if
            // there is one, ask for pictures, finish. The results of Find are ignored here, since
            // the asking is what counts.
            store.BeginFrame(screenHeight: 720);
            if (isNewScene)
            {
                store.BeginScene();
            }

            foreach (Picture picture in asked)
            {
                store.Find(picture, 2);
            }

            store.Finish();
        }
    }

    [Fact]
    public void A_texture_survives_png_and_refuses_damaged_bytes()
    {
        Rgba[] pixels = [new(255, 0, 0, 255), new(0, 255, 0, 85), new(0, 0, 255, 170), new(9, 8, 7, 255)];
        var original = new Texture(2, 2);
        original.SetPixels(pixels);
        byte[] png = original.EncodePng();
        var copy = new Texture(1, 1);

        Assert.True(copy.TryDecode(png));
        Assert.False(copy.TryDecode(png.AsSpan(0, png.Length / 2)));
        Assert.False(copy.TryDecode([]));
        // Checked after the two refusals, so this also shows that a failed decode leaves the
        // earlier pixels in place.
        Assert.Equal(pixels, copy.GetPixels());
    }

    /// <summary>
    /// Looks for a band between two neighbouring rows that has the point at its height and between
    /// its sides, which are interpolated: halfway between a Left of 0.2 and one of 0.4 the limit is
    /// 0.3. Two rows at the same height divide by zero, and the infinity or NaN fails the range
    /// check, so such a band holds nothing.
    /// </summary>
    private static bool Holds(OutlineRow[] rows, Vector2 point) => rows.Zip(rows.Skip(1)).Any(band =>
    {
        float along = (point.Y - band.First.Y) / (band.Second.Y - band.First.Y);
        return along is >= 0 and <= 1
            && point.X >= float.Lerp(band.First.Left, band.Second.Left, along)
            && point.X <= float.Lerp(band.First.Right, band.Second.Right, along);
    });

    private static void Watch(Easel easel, int frames)
    {
        // Show asks for the art and FinishArt completes it, so what one frame asks for is there
        // for the next to draw.
        for (int frame = 0; frame < frames; frame++)
        {
            easel.Game.Step();
            easel.Compositor.Show();
            easel.Compositor.FinishArt();
        }
    }

    /// <summary>A device that only counts the images it holds.</summary>
    private sealed class CountingDevice : IGraphicsDevice
    {
        /// <summary>
        /// A set, so that repeated uploads to one page count once. Release asserts that the image
        /// was held, which catches a page let go twice or never filled.
        /// </summary>
        public HashSet<DeviceImage> Images { get; } = [];

        public void Upload(DeviceImage image, PixelArea area, ReadOnlySpan<Rgba> pixels) => Images.Add(image);

        public void Release(DeviceImage image) => Assert.True(Images.Remove(image));

        public void Show(DrawList list)
        {
        }

        public void Capture(DrawList list, Span<Rgba> pixels)
        {
        }

        public void Finish()
        {
        }
    }
}
