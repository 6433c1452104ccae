/*
 * Checks how elapsed display time becomes fixed steps of a sixtieth of a second, and which turns
 * get a picture. The pacer is fed plain numbers, so no window or clock is involved.
 */
using Stage.Desktop.Windowing;

namespace Stage.Tests.Windowing;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_game_steps_sixty_times_a_second_whatever_the_display_does(int hertz)
    {
        var pacer = new FramePacer();
        // This first take stays out of the sum, which then covers exactly ten seconds.
        pacer.Take(0);

        int steps = Enumerable.Range(0, 10 * hertz).Sum(_ => pacer.Take(1.0 / hertz).Steps);

        Assert.Equal(600, steps);
    }

    [Theory]
    [InlineData(25, 25)]
    [InlineData(60, 60)]
    [InlineData(240, 60)]
    public void A_second_of_steps_is_drawn_as_often_as_wanted_but_no_step_twice(int wanted, int pictures)
    {
        var pacer = new FramePacer();

        // Steps alternate 0 and 1, so 120 turns hold 60 steps. Wanting 240 pictures still gives
        // 60, since a turn without a step has nothing new to draw.
        Assert.Equal(pictures, Enumerable.Range(0, 120).Count(turn => pacer.TakePicture(steps: turn % 2, wanted)));
    }

    [Fact]
    public void Jitter_never_doubles_a_step_and_a_long_stall_is_skipped_not_caught_up()
    {
        var pacer = new FramePacer();
        pacer.Take(0);
        // The two frame times average a sixtieth of a second, one just under it and one just over.
        Assert.All(
            Enumerable.Range(0, 100), frame => Assert.Equal(1, pacer.Take(frame % 2 == 0 ? 0.0157 : 0.01763).Steps));

        (int steps, double skippedSeconds) = pacer.Take(10);

        Assert.InRange(steps, 1, 5);
        // What is not stepped must be reported as skipped: with 5 steps, about 0.08 seconds are
        // played and 9.92 skipped.
        Assert.Equal(10, skippedSeconds + steps / 60.0, precision: 1);
    }
}
