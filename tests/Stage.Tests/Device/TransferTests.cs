using Stage.Device;

namespace Stage.Tests.Device;

public sealed class TransferTests
{
    private const float Limit = 59;

    [Fact]
    public void A_frame_waits_for_a_free_transfer_while_another_is_held_back_and_not_for_the_held_one()
    {
        using var game = new TestWorld();
        var heldAnswer = new TaskCompletionSource<bool>();
        var freeAnswer = new TaskCompletionSource<bool>();
        Transfers.Current.HeldBack = () => heldAnswer.Task.IsCompleted ? 0 : 1;

        Task<bool> held = Transfers.Current.RunOnFile("held", Limit, _ => heldAnswer.Task);
        Task<bool> free = Transfers.Current.RunOnFile("free", Limit, _ => freeAnswer.Task);
        _ = Task.Delay(300).ContinueWith(_ => freeAnswer.SetResult(true), TaskScheduler.Default);

        // However long the free answer takes on the wall clock, it takes the game a frame or two.
        Assert.InRange(game.StepUntil(() => free.IsCompleted), 0, 3);
        Assert.True(free.IsCompletedSuccessfully);

        // The held one costs no wall time: its limit passes on the game's clock alone.
        float seconds = game.StepUntil(() => held.IsCompleted, withinSeconds: Limit + 1) * World.FrameSeconds;
        Assert.InRange(seconds, Limit - 0.1f, Limit);
        Assert.Equal(Transfers.NoAnswerInTime, Assert.IsType<TransferException>(held.Exception?.InnerException).Message);
    }
}
