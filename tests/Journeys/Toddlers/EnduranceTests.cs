using Content.MiniGames;
using Workbench.Play;

namespace Journeys.Toddlers;

public sealed class EnduranceTests
{
    [Fact]
    public void Fifty_trips_between_map_and_minigames_leave_no_entities_and_no_memory_behind()
    {
        const int Trips = 50;
        const long LeewayBytes = 1024 * 1024;
        using var game = Game.OnTheMap();

        // The first visits fill what is kept for good, and every round ends at the same door.
        (int Entities, long Bytes) before = GoRound(game, rounds: 1);
        (int Entities, long Bytes) after =
            GoRound(game, rounds: (Trips + Minigames.All.Count - 1) / Minigames.All.Count);

        Assert.InRange(after.Entities, 1, before.Entities);
        Assert.InRange(after.Bytes, 1, before.Bytes + LeewayBytes);
    }

    private static (int Entities, long Bytes) GoRound(Game game, int rounds)
    {
        foreach (Minigame minigame in Enumerable.Repeat(Minigames.All, rounds).SelectMany(all => all))
        {
            game.Robot.Enter(minigame.Kind);
            game.Robot.Press("Back");
            game.Robot.WaitForControl();
        }

        game.StepSeconds(5);

        // The test's own records grow, and are no part of the game.
        game.Logs.RemoveAll(entry => entry.Level < LogLevel.Error);
        game.Logs.TrimExcess();
        game.Heard.Clear();
        game.Heard.TrimExcess();
        int entities = Entity.FindComponents<Transform>(includeInactive: true).Length;
        return (entities, GC.GetTotalMemory(forceFullCollection: true));
    }
}
