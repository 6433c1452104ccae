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
