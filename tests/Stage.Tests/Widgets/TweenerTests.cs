/*
 * Checks when tweeners move, turn round, finish and take effect in a frame. Time passes only
 * through the desk's steps of a sixtieth of a second, and Put itself runs one of them, so frame
 * counts here are one less than the time they stand for.
 */
using Stage.Widgets;
using static Support.WidgetDesk;

namespace Stage.Tests.Widgets;

public sealed class TweenerTests : IDisposable
{
    private readonly WidgetDesk _desk = new();

    public void Dispose() => _desk.Dispose();

    [Fact]
    public void A_tweener_plays_when_enabled_turns_round_where_it_is_and_finishes_at_either_end_even_if_there()
    {
        int finishes = 0;
        var slide = new PositionTweener { To = new(60, 0, 0), Duration = 1, Finished = { () => finishes++ } };
        _desk.Put(slide);
        // With the frame run by Put this makes 30 frames, half of the duration and so half of the
        // way to 60.
        _desk.World.Step(frames: 29);
        Assert.Equal(30, slide.Value.X, 0.01);

        slide.PlayReverse();
        _desk.World.Step(frames: 10);
        Assert.Equal(20, slide.Value.X, 0.01);
        _desk.World.Step(frames: 30);
        // From 20 the way back takes 20 frames; the tweener then disables itself and finishes
        // once, although more frames follow.
        Assert.Equal((1, 0f, false), (finishes, slide.Value.X, slide.IsEnabled));

        // It already stands at its start, yet playing towards it finishes again. The run forward
        // makes the third finish.
        slide.PlayReverse();
        _desk.World.Step();
        slide.PlayForward();
        _desk.World.StepSeconds(1.1f);
        Assert.Equal((3, 60f), (finishes, slide.Value.X));
    }

    [Fact]
    public void A_window_added_at_the_end_of_a_frame_is_laid_out_at_its_start_values_before_it_is_drawn()
    {
        Entity template = Thing("Window", Box(), new AlphaTweener { From = 0.25f }, Thing("Face", Box()));
        Entity? window = null;
        IEnumerator AddLate()
        {
            // By now the frame's updates are over, so the single step below shows whether the new
            // window is still laid out in the same frame.
            yield return Wait.EndOfFrame;
            window = _desk.Root.Entity.AddChild(template);
        }

        _desk.Root.StartRoutine(AddLate());
        _desk.World.Step();

        Assert.Equal(0.25f, window!.Transform.Children[0].Require<Widget>().ShownAlpha);
    }

    [Theory]
    [InlineData(TweenerStyle.Loop, 0.25f)]
    [InlineData(TweenerStyle.PingPong, 0.75f)]
    public void An_endless_tweener_never_finishes(TweenerStyle style, float factor)
    {
        var pulse = new ScaleTweener { Duration = 1, Style = style, Finished = { () => Assert.Fail("finished") } };
        _desk.Put(pulse);

        // With Put's frame this is 75 frames, or 1.25 durations: a loop has started again at 0.25,
        // and a ping-pong is on its way back at 0.75.
        _desk.World.Step(frames: 74);

        Assert.Equal(factor, pulse.Factor, 0.001);
    }
}
