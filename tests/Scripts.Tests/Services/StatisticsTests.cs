/*
 * Compares everything a StatsCollector sends with the expected lines, in order. The clock is set
 * by hand because the id is made from the start time: the completion comes five seconds later and
 * still carries 14:07:09.
 */
using Tovi.Statistics;

namespace Scripts.Tests.Services;

public sealed class StatisticsTests
{
    [Fact]
    public void A_minigames_events_share_the_id_of_its_start_and_only_a_first_run_registers()
    {
        using var world = new TestWorld(options => options with { StartUtc = new DateTime(2024, 3, 5, 14, 7, 9) });
        var sender = new RecordingSender();
        var collector = new StatsCollector { GaStatSender = sender };

        collector.Init();
        // A second Init logs in again but does not register again.
        collector.Init();
        collector.MinigameStarted("CatchBoat");
        world.StepSeconds(5);
        // The scene changes between the two events, so the start has an empty one and the
        // completion has Fishing.
        collector.SceneStart("Fishing");
        collector.CatchMinigameComplete("CatchBoat", 12);

        Assert.Equal(
            [
                "registration", "login", "login",
                "PIPMOSS_START_MINIGAME Minigames [miniGameLevel, CatchBoat] [miniGameId,  2024-03-05 14:07:09] [scene, ]",
                "PIPMOSS_COMPLETE_MINIGAME Minigames [miniGameLevel, CatchBoat] [miniGameId,  2024-03-05 14:07:09] "
                + "[fishNum, 12] [scene, Fishing]",
            ],
            sender);
    }
}
