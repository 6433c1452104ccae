using Stage.Input;
using Tovi.UserInput;

namespace Externals.Tests;

public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 Spot = new(300, 200);

    private readonly TestWorld _world = new();
    private readonly InputController _input = new() { TouchProvider = new EngineTouchProvider() };

    private InputFeed Feed => _world.World.Input;

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false, 180, 0, true)]
    [InlineData(false, 1, 40, false)]
    [InlineData(true, 180, 0, false)]
    [InlineData(true, 1, 40, true)]
    public void A_finger_taps_by_keeping_still_and_the_mouse_by_being_quick(
        bool isMouse, int heldFrames, float movedPixels, bool isTap)
    {
        _input.TouchProvider = isMouse ? new MouseTouchProvider() : new EngineTouchProvider();
        Feed.Press(Finger.MouseId, Spot);
        Assert.True(Assert.Single(Step()).TouchFirstFrame);

        Feed.Move(Finger.MouseId, Spot + new Vector2(movedPixels, 0));
        Assert.Equal(movedPixels, Assert.Single(Step()).DeltaPosition.X);
        Assert.False(Assert.Single(Step(heldFrames)).IsTap);

        Feed.Release(Finger.MouseId);
        Touch last = Assert.Single(Step());
        Assert.Equal((true, isTap), (last.TouchLastFrame, last.IsTap));
        Assert.Empty(Step());
    }

    [Fact]
    public void A_pinch_zooms_hides_creeping_and_costs_the_still_finger_its_tap()
    {
        Feed.Press(1, Spot);
        Feed.Press(2, Spot + new Vector2(100, 0));
        Step();

        Feed.Move(2, Spot + new Vector2(120, 0));
        Assert.Equal("{Pos + (420.00, 200.00), Delta: (20.00, 0.00)}", Step()[1].ToString());
        Assert.Equal(-200, _input.DeltaZoom);

        Feed.Move(2, Spot + new Vector2(121.5f, 0));
        Assert.Equal(Vector2.Zero, Step()[1].DeltaPosition);
        Assert.Equal(0, _input.DeltaZoom);

        Feed.Release(1);
        Feed.Cancel(2);
        Assert.False(Assert.Single(Step()).IsTap);
    }

    /// <summary>
    /// Each case: how many fresh fingers spread sideways, by how many pixels a frame and for how many frames; the
    /// delta and zoom of the last moving frame, and whether the first finger's release is a tap.
    /// </summary>
    public static TheoryData<int, float, int, float, float, bool> SmallMoves => new()
    {
        // One 2 px frame is a movement, and a movement cancels the tap.
        { 1, 2, 1, 2, 0, false },

        // A creep of 1.5 px a frame is still in every frame, however far it goes.
        { 1, 1.5f, 12, 0, 0, true },

        // Two fingers 5 px further apart each are a pinch of 10 px.
        { 2, 5, 1, 5, -100, false },
    };

    [Theory]
    [MemberData(nameof(SmallMoves))]
    public void The_touch_rules_see_every_pixel_that_a_finger_moves(
        int fingers, float pixelsPerFrame, int frames, float delta, float zoom, bool isTap)
    {
        for (int id = 1; id <= fingers; id++)
        {
            Feed.Press(id, Spread(id, 0));
        }

        Step();
        IReadOnlyList<Touch> touches = [];
        for (int frame = 1; frame <= frames; frame++)
        {
            for (int id = 1; id <= fingers; id++)
            {
                Feed.Move(id, Spread(id, pixelsPerFrame * frame));
            }

            touches = Step();
        }

        Assert.Equal((delta, zoom), (MathF.Abs(touches[^1].DeltaPosition.X), _input.DeltaZoom));
        Assert.Equal(Spread(fingers, pixelsPerFrame * frames), touches[^1].Position);

        for (int id = 1; id <= fingers; id++)
        {
            Feed.Release(id);
        }

        Assert.Equal(isTap, Step()[0].IsTap);
    }

    [Fact]
    public void Switching_off_empties_the_list_at_once_and_keeps_it_empty()
    {
        Feed.Press(1, Spot);
        IReadOnlyList<Touch> touches = Step();

        _input.IsEnabled = false;

        Assert.Empty(touches);
        Assert.Empty(Step());
    }

    [Fact]
    public void The_wheel_adds_up_until_a_frame_without_it()
    {
        _input.TouchProvider = new MouseTouchProvider();
        foreach ((float notches, float zoom) in new (float, float)[] { (1, -1000), (2, -3000), (0, 0) })
        {
            Feed.Scroll(notches);
            Step();
            Assert.Equal(zoom, _input.DeltaZoom);
        }
    }

    /// <summary>The first finger goes right of the spot, the second left of it.</summary>
    private static Vector2 Spread(int id, float pixels) => Spot + new Vector2(id == 1 ? pixels : -pixels, 0);

    private IReadOnlyList<Touch> Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            _world.Step();
            _input.Update();
        }

        return _input.Touches;
    }
}
