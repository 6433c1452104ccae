/*
 * Runs tweens on one transform in a test world and checks their final values, their completion
 * callbacks and the timing of sequences. Tweens advance as the world steps, except where they are
 * finished by force.
 */
using Stage.Animation;

namespace Stage.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Transform _thing = Entity.Create("Thing").Transform;

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1, LoopMode.Restart, 4)]
    [InlineData(2, LoopMode.Restart, 4)]
    [InlineData(2, LoopMode.Yoyo, 0)]
    public void A_tween_ends_exactly_and_reports_it_once(int rounds, LoopMode mode, float end)
    {
        var done = 0;
        var tween = _thing.SlideXTo(4, 0.5f).Looped(rounds, mode).OnDone(() => done++);

        // Half a second is 30 frames a round, with one frame of tolerance. The five further frames
        // would reveal a second report or a value that drifts on.
        Assert.InRange(_world.StepUntil(() => !tween.IsRunning), rounds * 30, rounds * 30 + 1);
        _world.Step(5);

        Assert.Equal((end, 1), (_thing.LocalPosition.X, done));
    }

    [Fact]
    public void A_killed_tween_and_one_whose_target_is_destroyed_end_silently()
    {
        var other = Entity.Create("Other");
        var orphan = other.Transform.ScaleTo(Vector3.Zero, 1).OnDone(() => Assert.Fail("It had no target."));
        _thing.SlideXTo(4, 1).OnDone(() => Assert.Fail("It was killed.")).Kill();
        other.Destroy();

        _world.StepSeconds(2);

        Assert.False(orphan.IsRunning);
        Assert.Equal(0, _thing.LocalPosition.X);
    }

    [Fact]
    public void An_endless_sequence_waits_once_and_plays_every_round_from_the_first_values()
    {
        new TweenSequence()
            .Then(_thing.SlideXTo(4, 1).Eased(Ease.Linear))
            .With(_thing.ScaleTo(Vector3.Zero, 0.5f))
            .Pause(1)
            .Then(_thing.SlideXTo(6, 1).Eased(Ease.Linear))
            .Looped(Tween.Endless)
            .Delayed(0.5f);

        // After the delay of 0.5 a round takes 3 seconds: slide to 4, pause, slide to 6. The
        // second round starts at 3.5, so second 4 finds X at 2 again, which shows that it restarts
        // from 0 and that the delay is not repeated.
        foreach (var x in (float[])[2, 4, 5, 2, 4, 5])
        {
            _world.StepSeconds(1);
            Assert.Equal(x, _thing.LocalPosition.X, 0.01f);
        }
    }

    [Fact]
    public void Finishing_all_takes_tweens_to_their_end_and_stops_the_endless()
    {
        _thing.SlideXTo(4, 9);
        var endless = _thing.ScaleTo(Vector3.Zero, 1).Looped(Tween.Endless);

        // No frame is run, so the nine-second slide has to reach 4 within this call.
        Tween.FinishAll();

        Assert.Equal(4, _thing.LocalPosition.X);
        Assert.False(endless.IsRunning);
    }
}
