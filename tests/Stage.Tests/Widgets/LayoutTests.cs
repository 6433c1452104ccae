/*
 * Checks how widgets are placed, sized and drawn, from anchors and grids to atlases, stamps and
 * cameras. The test runner makes a new instance for each test, so each has its own desk and world,
 * which Dispose ends. A test builds a scene under the desk's root, steps the world by hand and
 * then reads the result. Positions are in the root's units, measured from its centre.
 */
using Stage.Canvas;
using Stage.Rendering;
using Stage.Widgets;
using static Support.WidgetDesk;

namespace Stage.Tests.Widgets;

public sealed class LayoutTests : IDisposable
{
    private readonly WidgetDesk _desk = new();

    public void Dispose() => _desk.Dispose();

    /// <summary>
    /// The root is 720 units high unless that leaves it narrower than 960; then the width is held
    /// at 960 and the height grows. At 600 by 900, a height of 720 would give a width of 480, so
    /// the root becomes 960 by 960 * 900 / 600 = 1440.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 960, 720)]
    [InlineData(3360, 1440, 1680, 720)]
    [InlineData(600, 900, 960, 1440)]
    public void Anchors_backdrops_and_the_camera_follow_the_window(int width, int height, int unitsWide, int unitsHigh)
    {
        Entity corner = _desk.Put(new Widget { Anchors = Anchors.Pin(0, 1, 90, -90) });
        var backdrop = new SpriteWidget($"{Sheet}/Track");
        _desk.Put(backdrop, new AspectFitter { Covers = true });

        Screen.Resize(width, height);
        _desk.World.Step();

        // In a root of 960 by 720, 90 in from the left is 90 - 480 = -390, and 90 down from the
        // top is 360 - 90 = 270.
        Assert.Equal(90 - unitsWide / 2, corner.Transform.LocalPosition.X, 0.01);
        Assert.Equal(unitsHigh / 2 - 90, corner.Transform.LocalPosition.Y, 0.01);
        // The picture is five times as wide as it is high, wider in shape than these windows, so
        // the height decides the cover: 720 high makes it 3600 wide.
        Assert.Equal(new Vector2(5 * unitsHigh, unitsHigh), backdrop.Size);
        Vector3 seen = _desk.Root.Camera.Camera.WorldToScreen(corner.Transform.Position);
        Assert.InRange(Vector2.Distance(seen.XY, corner.ScreenPoint()), 0, 0.01);
    }

    [Fact]
    public void A_widget_that_slid_in_from_an_edge_stays_in_and_slides_out_to_the_edge_s_new_place()
    {
        var widget = new Widget { Size = new(200, 100), Anchors = Anchors.Pin(0, 0.5f) };
        var slide = new PositionTweener { IsEnabled = false };
        _desk.Put(widget, slide);
        widget.Anchors.Left.Offset = -200;
        // The offset must be applied before the next line reads slide.Value, or the slide would
        // start from the old place.
        widget.RefreshAnchors();
        (slide.From, slide.To) = (slide.Value, slide.Value + new Vector3(200, 0, 0));
        slide.PlayForward();
        _desk.World.StepSeconds(1);

        Screen.Resize(960, 720);
        _desk.World.Step();
        // The left edge is now at -480. The widget starts with its left side 200 outside that, so
        // its centre is at -480 - 200 + 100 = -580, and the slide adds 200 to reach -380.
        Assert.Equal(-380, slide.Value.X);
        slide.PlayReverse();
        _desk.World.StepSeconds(1);
        Assert.Equal(-580, slide.Value.X);
    }

    [Fact]
    public void Grids_and_tables_close_up_around_their_active_children()
    {
        var grid = new GridLayout(100, 50) { Columns = 2, Pivot = new(0, 1) };
        Entity row = Row(4, grid);
        _desk.Put(row);
        grid.Remove(row.Transform.Children[0]);
        var table = new TableLayout { Spacing = new(10, 0) };
        _desk.Put(table, Thing("Wide", Box(190)), Thing("Hidden", Box()), Thing("Narrow", Box(90)));
        table.Children[1].Entity.IsActive = false;
        table.Reposition();

        Vector2[] cells = [new(50, -25), new(150, -25), new(50, -75)];
        Assert.Equal(cells, grid.Children.Select(child => child.LocalPosition.XY));
        // The hidden box takes neither width nor spacing: 190 + 10 + 90 = 290 is centred from
        // -145, which puts the centres at -145 + 95 = -50 and 145 - 45 = 100.
        Assert.Equal([-50, 100], table.Children.Select(child => child.LocalPosition.X));
    }

    [Fact]
    public void A_sprite_follows_its_atlas_s_replacement_and_reports_a_missing_picture_once()
    {
        Atlas reference = Atlas.Of("Nowhere");
        var sprite = new SpriteWidget("Track") { Atlas = reference };
        _desk.Put(sprite);
        _desk.World.Step(frames: 3);
        Assert.Contains("'Track'", Assert.Single(_desk.World.Messages(LogLevel.Error)));

        reference.Replacement = Atlas.Of(Sheet);
        // The two atlases now point at each other, so a lookup has to end in spite of the loop.
        reference.Replacement.Replacement = reference;

        Assert.Equal(new Vector2(200, 40), sprite.Size);
        Assert.Contains("Knob", reference.SpriteNames);
    }

    [Fact]
    public void A_stamp_cuts_a_soft_hole_in_its_own_cover_alone()
    {
        // The template is added twice below, and the second level must come out with an unwiped
        // cover.
        Entity template = Thing("Level", Thing("Cover", new WipeableSprite($"{Sheet}/Plate") { Size = new(400, 400) }));
        Entity level = _desk.Root.Entity.AddChild(template);
        level.AddChild(Thing("Stamp", new Stamp { Size = new(100, 100) })).Transform.LocalPosition = new(100, 0, 0);
        _desk.World.Step();

        float Left(Entity of, float x) => of.GetInChildren<WipeableSprite>()!.CoverageAt(new Vector3(x / 100, 0, 0));
        Assert.Equal((0, 1), (Left(level, 100), Left(level, 0)));
        // The stamp reaches 50 units from its centre at 100, so 140 lies in its soft rim, where
        // the cover is partly left.
        Assert.InRange(Left(level, 140), 0.05f, 0.95f);
        Assert.Equal(1, Left(_desk.Root.Entity.AddChild(template), 100));
    }

    [Fact]
    public void Roots_in_one_place_are_each_seen_by_their_own_camera_and_only_the_main_one_sees_strays()
    {
        Camera world = Entity.Create("World").Add<Camera>();
        Camera own = _desk.Root.Camera.Camera;
        Camera other = Entity.Create("Other").Add<WidgetRoot>().Camera.Camera;
        Renderer widget = _desk.Put(Box()).Require<Widget>();
        Renderer stray = Entity.Create("Stray").Add<MeshView>();

        // The part of main camera is given to the second root's camera here, which is why it sees
        // the stray and the first root's camera does not.
        Camera[] SeenBy(Renderer renderer) =>
            [.. Camera.All.Where(camera => camera.Sees(renderer, Cast.Current.ListRealms(), isMain: camera == other))];
        Assert.Equal([own], SeenBy(widget));
        Assert.Equal([world, other], SeenBy(stray));
    }

    [Fact]
    public void A_busy_interface_allocates_nothing_in_a_frame()
    {
        _desk.Put(new Label("Some words") { Anchors = Anchors.Fill() }, new AlphaTweener { Style = TweenerStyle.Loop });
        _desk.Put(new SpriteWidget($"{Sheet}/Play"), new Toggle(), new ScaleTweener { Style = TweenerStyle.PingPong });
        _desk.Put(new ScrollView { Size = new(600, 200) }, Row(5, new GridLayout(200, 200)));
        Thing("Canvas", new CanvasRoot(), Thing("Column", new PortraitColumn(), ControlGroup.Hidden())).Spawn();
        // The finger stays down, so the measured frames include a held touch as well as running
        // tweeners.
        _desk.Press(0, 0);
        _desk.World.Step(frames: 5);

        // The frames before this let first-use allocations happen outside the measurement. The
        // counter covers this thread alone.
        long before = GC.GetAllocatedBytesForCurrentThread();
        _desk.World.Step(frames: 60);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
