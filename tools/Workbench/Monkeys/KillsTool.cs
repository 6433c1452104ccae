/*
 * Splits a number of kills over parallel lanes, each with a SaveKiller of its own, then adds up
 * how many kills left the old game and how many the new one. A failure in any lane makes the exit
 * code 1.
 */
using System.CommandLine;

namespace Workbench.Monkeys;

internal sealed class KillsTool : ITool
{
    /// <summary>Most of a start is the wait for the title, so some games run side by side.</summary>
    private const int Lanes = 4;

    public Command Describe()
    {
        var times = new Argument<int>("TIMES") { DefaultValueFactory = _ => 100 };
        var command = new Command("kills", "Kills the real program while it saves, and checks every next start.") { times };
        command.SetAction(parsed => Kill(parsed.GetValue(times)));
        return command;
    }

    private static int Kill(int times)
    {
        Task<(int Old, int New)>[] lanes = [.. Enumerable.Range(0, Lanes).Select(lane => Task.Run(() =>
        {
            using var killer = new SaveKiller(seed: lane);
            // The shares add up to the whole: 10 kills give the lanes 2, 2, 3 and 3.
            killer.Kill((times + lane) / Lanes);
            return (killer.OldGames, killer.NewGames);
        }))];

        try
        {
            // Waits for all lanes even when one has failed, and only then throws.
            Task.WaitAll(lanes);
        }
        catch (AggregateException failure)
        {
            Console.WriteLine($"FAILED: {failure.Message}");
            return 1;
        }

        Console.WriteLine(
            $"{times} kills: {lanes.Sum(lane => lane.Result.Old)} left the old game, {lanes.Sum(lane => lane.Result.New)} the new one.");
        return 0;
    }
}
