/*
 * Builds a command that runs the rounds of one group, or all of them, and prints a result for
 * each. The exit code is 0 when all pass, 1 when a round fails and 2 when no group has the given
 * name.
 */
using System.CommandLine;

namespace Workbench.Play;

internal sealed class PlayTool : ITool
{
    public Command Describe()
    {
        var kind =
            new Argument<string>("KIND") { Description = "A kind of minigame, or map.", DefaultValueFactory = _ => "" };
        var command =
            new Command("play", "Has the robot play every level and everything on the map, by touches.") { kind };
        command.SetAction(parsed => Play(parsed.GetValue(kind)!));
        return command;
    }

    private static int Play(string kind)
    {
        Round[] rounds =
            [.. Round.All.Where(round => kind == "" || round.Group.Equals(kind, StringComparison.OrdinalIgnoreCase))];
        if (rounds.Length == 0)
        {
            Console.Error.WriteLine($"There is nothing called '{kind}'. Try {string.Join(", ", Round.All.Select(each => each.Group).Distinct())}.");
            return 2;
        }

        // Starts with each cue but None, and passing rounds strike off what they played. A round
        // that throws returns no cues, so its own may stay listed.
        HashSet<string> unheard = [.. Enum.GetNames<Sound>().Except([nameof(Sound.None)])];
        int failures = 0;
        foreach (Round round in rounds)
        {
            try
            {
                (float seconds, IReadOnlyList<string> heard) = round.Run();
                unheard.ExceptWith(heard);
                Console.WriteLine($"ok     {round} ({seconds:0} s)");
            }
            catch (Exception failure)
            {
                // Caught for each round, so the rest are still played.
                failures++;
                Console.WriteLine($"FAILED {round}: {failure}");
            }
        }

        // A single group leaves most rounds unplayed, so only a full run reports unheard cues.
        if (kind == "")
        {
            Console.WriteLine($"Cues never heard: {(unheard.Count == 0 ? "none" : string.Join(", ", unheard))}");
        }

        Console.WriteLine($"{rounds.Length - failures} passed, {failures} failed");
        return failures == 0 ? 0 : 1;
    }
}
