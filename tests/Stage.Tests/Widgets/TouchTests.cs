/*
 * Checks what a finger does to buttons, toggles, sliders, dragged pieces and scroll views, and
 * which of several overlapping things gets it. The desk turns root units into screen points and
 * steps the world after each touch event, so a tap takes two frames. Handlers write words to
 * _heard, whose order and count show what fired. Piece records where each drag ended without
 * running the base class's release.
 */
using Stage.Canvas;
using Stage.Input;
using Stage.Physics;
using Stage.Widgets;
using static Support.WidgetDesk;

namespace Stage.Tests.Widgets;

public sealed class TouchTests : IDisposable
{
    private readonly WidgetDesk _desk = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _desk.Dispose();

    [Fact]
    public void A_button_squashes_on_touch_down_and_clicks_only_when_let_go_on_it()
    {
        Button button = _desk.Put(Box(), Listening(new Button())).Require<Button>();
        button.Pressed.Add(() => _heard.Add("press"));
        button.Released.Add(() => _heard.Add("release"));

        _desk.Press(0, 0);
        _desk.World.Step(frames: 5);
        Assert.InRange(button.ShownSquash.Y, 0.8f, 0.92f);
        // The squash is kept apart from the transform, whose scale stays free for other uses such
        // as tweeners.
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        _desk.Release();
        // The box reaches 100 units from its centre, so letting go at 400 gives a release but no
        // click.
        _desk.Drag(0, 400);
        _desk.World.StepSeconds(1);

        Assert.Equal(["press", "release", "click", "press", "release"], _heard);
        Assert.Equal(Vector2.One, button.ShownSquash);
    }

    [Fact]
    public void The_frontmost_thing_that_can_be_seen_gets_the_touch()
    {
        _desk.Put(Box(depth: 50), Listening(new Button(), "deep"));
        var panel = new Panel { Depth = 1, Size = new(100, 100), Clips = true };
        // The panel's depth outranks the button's own: -5 inside a panel of depth 1 still lies in
        // front of 50 outside it.
        _desk.Put(panel, Thing("Button", Box(depth: -5), Listening(new Button(), "panel")));

        _desk.Tap();
        // The button is 200 wide but its panel clips it to 50 on each side, so a tap at 80 falls
        // through to the deep one.
        _desk.Tap(x: 80);
        panel.Alpha = 0;
        _desk.World.Step();
        _desk.Tap();

        Assert.Equal(["panel", "deep", "deep"], _heard);
    }

    [Fact]
    public void The_input_switch_is_a_plain_flag_that_silences_every_root_and_releases_what_is_held()
    {
        Button button = _desk.Put(Box(), Listening(new Button())).Require<Button>();
        var kept = new WidgetCamera { Order = 20 };
        Thing("Kept", new WidgetRoot(), kept).Spawn();

        _desk.Press(0, 0);
        kept.IsEnabled = false;
        // Disabling twice and enabling once must leave input on, which a counter of requests would
        // not do. The camera belongs to another root, yet it silences this one too.
        kept.IsEnabled = false;
        _desk.World.Step();
        Assert.False(button.IsHeld);
        _desk.Release();
        _desk.Tap();
        Assert.Empty(_heard);

        kept.IsEnabled = true;
        _desk.Tap();
        Assert.Equal(["click"], _heard);
    }

    [Fact]
    public void A_ray_from_the_camera_finds_a_button_on_its_layer_within_twenty_units()
    {
        Entity button = _desk.PutAt(300, -100, Box(), new Button());
        WidgetCamera camera = _desk.Root.Camera;

        // The mask has one bit set, at the camera's own layer number, so colliders on other layers
        // are not hit.
        var hits = Rays.Cast(camera.Camera.RayThrough(button.ScreenPoint()), 20, 1 << camera.Entity.Layer);

        Assert.Same(button, Assert.Single(hits).Entity);
    }

    [Fact]
    public void A_toggle_is_silent_until_its_first_frame()
    {
        var toggle = new Toggle { Changed = { () => _heard.Add("changed") } };
        // Put would run the first frame, so the toggle is attached by hand to let its value be set
        // before that.
        Thing("Toggle", Box(), toggle).Transform.SetParent(_desk.Root.Transform, keepWorld: false);
        toggle.Value = true;
        _desk.World.Step(frames: 2);
        Assert.Empty(_heard);

        _desk.Tap();

        Assert.False(toggle.Value);
        Assert.Single(_heard);
    }

    [Fact]
    public void A_slider_reaches_its_ends_exactly_and_lets_its_handler_write_back()
    {
        Entity thumb = Thing("Thumb", Box(60, 60));
        var slider = new Slider { Thumb = thumb.Transform };
        List<float> values = [];
        slider.Changed.Add(() => values.Add(slider.Value));
        slider.DragFinished.Add(() => _heard.Add("finished"));
        _desk.Put(slider, thumb);

        _desk.Drag(-80, 118);
        // The value is held to at most 1, where it already stands, so nothing changes and no
        // handler is called.
        slider.Value = 7;
        slider.Changed.Add(() => slider.Value = 1);
        // The move reports 0, then the second handler sets 1, which is reported from within that
        // call. Setting 1 again changes nothing, so it ends there, and the frames at rest do not
        // pull the value back to 0.
        _desk.Drag(100, -300);

        Assert.Equal([1, 0, 1], values);
        Assert.Equal(100, thumb.Transform.LocalPosition.X);
        Assert.Equal(2, _heard.Count);
    }

    [Fact]
    public void A_piece_leaves_its_parent_while_dragged_and_a_release_on_nothing_undoes_that_once()
    {
        // At this size two pixels make one unit, so the 300 below also shows that the drag is
        // converted from pixels.
        Screen.Resize(2560, 1440);
        var piece = new Piece();
        Entity tray = _desk.Put(Thing("Piece", Box(), piece));

        _desk.Press(0, 0);
        _desk.MoveTo(300, 0);
        Assert.Same(_desk.Root.DragLayer, piece.Transform.Parent);
        Assert.False(piece.Require<Collider>().IsEnabled);
        piece.LetGo();
        // The second call must do nothing, and the finger's later move and release no longer
        // concern the piece: it stays at 300 and Surfaces stays empty.
        piece.LetGo();
        _desk.MoveTo(500, 0);
        _desk.Release();

        Assert.Same(tray.Transform, piece.Transform.Parent);
        Assert.True(piece.Require<Collider>().IsEnabled);
        Assert.Equal(300, piece.Transform.LocalPosition.X, 0.01);
        Assert.Empty(piece.Surfaces);
    }

    [Fact]
    public void A_covered_target_gets_the_drop_and_skipping_the_release_does_not_leave_a_drag_behind()
    {
        Entity slot = _desk.PutAt(300, 0, Box(), new TouchArea(), new DropTarget());
        _desk.PutAt(300, 0, Box(depth: 5), new TouchArea());
        var piece = new Piece();
        _desk.Put(Box(), piece);

        // The piece is held 90 off its centre and moves by 360, so its centre ends at 360, within
        // the slot's 200 to 400, while the finger at 450 is outside. The nearer box has no
        // DropTarget and does not take the drop.
        _desk.Drag(90, 450);

        Assert.Equal([slot], piece.Surfaces);
        Assert.False(piece.IsDragged);
        Assert.Null(WidgetCamera.CurrentTouch);
    }

    [Fact]
    public void A_pause_ends_a_drag_and_a_piece_in_the_air_goes_with_its_level()
    {
        var piece = new Piece();
        _desk.Put(Thing("Piece", Box(), piece));
        _desk.Press(0, 0);
        _desk.MoveTo(50, 0);
        _desk.World.World.Pause(true);
        _desk.World.Step();
        // The finger is still down; the pause alone ends the drag, and null means that it ended
        // over no target.
        Assert.Equal([null], piece.Surfaces);

        var other = new Piece();
        Entity level = _desk.PutAt(-400, 0, Thing("Piece", Box(), other));
        _desk.Press(-400, 0);
        _desk.MoveTo(-300, 0);
        // While dragged, the piece is under the drag layer and no longer a child of the level, so
        // destroying the level does not reach it through the hierarchy.
        level.Destroy();
        _desk.World.Step(frames: 3);
        Assert.False(other.IsAlive());
    }

    [Fact]
    public void A_blocking_canvas_swallows_touches_whatever_the_kit_s_switch_and_its_alpha_say()
    {
        _desk.Put(Box(), Listening(new Button(), "kit"));
        var group = new ControlGroup { Alpha = 0 };
        Entity button = Thing("Button", Listening(new CanvasButton(), "canvas"), Thing("Face", Box()));
        Thing("Canvas", new CanvasRoot(), Thing("Window", group, button)).Spawn();
        _desk.Root.Camera.IsEnabled = false;
        _desk.World.Step();

        _desk.Press(0, 0);
        // The canvas keeps the touch to itself, so the game's list of fingers does not show it.
        Assert.True(Touchscreen.Fingers.IsEmpty);
        _desk.Release();
        _desk.Root.Camera.IsEnabled = true;
        // A group that is not interactive still blocks, so the next tap reaches neither button.
        // Only with BlocksTouches off does the kit's button hear one.
        group.IsInteractive = false;
        _desk.World.Step();
        _desk.Tap();
        group.BlocksTouches = false;
        _desk.World.Step();
        _desk.Tap();

        Assert.Equal(["canvas", "kit"], _heard);
    }

    [Fact]
    public void A_drag_on_a_button_scrolls_its_view_without_a_click_and_the_content_springs_back_to_its_end()
    {
        var view = new ScrollView { Size = new(600, 200) };
        Entity row = Row(5, new GridLayout(200, 200));
        row.Transform.Children[2].Entity.Add(Listening(new Button()));
        _desk.Put(view, row);

        _desk.Drag(0, -100);
        Assert.Equal(-100, view.Offset.X, 0.1);
        // Five cells of 200 in a view of 600 leave 400 to scroll, 200 each way from the centre.
        // This drag would bring the offset to -100 - 450 = -550, so it springs back to -200, and
        // the middle item's button then lies at -200.
        _desk.Drag(200, -250);
        _desk.World.StepSeconds(2);
        Assert.Equal(-200, view.Offset.X, 0.1);
        Assert.Empty(_heard);

        _desk.Tap(x: -200);
        Assert.Single(_heard);
    }

    private Button Listening(Button button, string word = "click")
    {
        button.Clicked.Add(() => _heard.Add(word));
        return button;
    }

    /// <summary>Never runs the kit's release unless it is told to let go.</summary>
    private sealed class Piece : Draggable
    {
        public List<Entity?> Surfaces { get; } = [];

        /// <summary>
        /// Calls the base method directly, past the override below, so that this release is not
        /// recorded in Surfaces.
        /// </summary>
        public void LetGo() => base.OnDragReleased(null);

        protected override void OnDragReleased(Entity? surface) => Surfaces.Add(surface);
    }
}
