/*
 * Builds a command that plays the game with random input, one seed after another. Its action hands
 * each seed to Survives, which launches a game against its own sandbox, lets a Monkey loose on it
 * and turns an exception during play into false. The number of failed seeds decides the exit code,
 * 0 or 1.
 */
using System.CommandLine;
using Content;
using Sandbox;
using Workbench.Play;

namespace Workbench.Monkeys;

internal sealed class MonkeyTool : ITool
{
    /// <summary>The advertising sample is left out: it has no map to get back to.</summary>
    private static readonly Edition[] Editions = [Edition.Bare, .. Edition.Offered.Except([Edition.AdsSample])];

    public Command Describe()
    {
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "The same seed replays the same run.", DefaultValueFactory = _ => 1 };
        var events = new Option<int>("--events") { HelpName = "N", Description = "The events of a run.", DefaultValueFactory = _ => 5000 };
        var runs = new Option<int>("--runs") { HelpName = "N", Description = "Go on with the following seeds.", DefaultValueFactory = _ => 1 };
        var edition = new Option<string>("--edition")
        {
            Description = "It is played against a sandbox of its own.",
            DefaultValueFactory = _ => Edition.Default.Name,
        }.AcceptOnlyFromAmong([.. Editions.Select(each => each.Name)]);

        var command = new Command("monkey", "Plays at random, as a toddler does, until something breaks.") { seed, events, runs, edition };
        command.SetAction(parsed =>
        {
            // The parser has already refused names outside Editions, so Single finds its match.
            Edition chosen = Editions.Single(each => each.Name == parsed.GetValue(edition));
            // Seeds count upwards: --seed 7 --runs 3 plays 7, 8 and 9. Zero or fewer runs still
            // play one. A failed seed does not stop the later ones.
            int failures = Enumerable.Range(parsed.GetValue(seed), Math.Max(parsed.GetValue(runs), 1))
                .Count(each => !Survives(chosen, each, parsed.GetValue(events)));
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Survives(Edition edition, int seed, int events)
    {
        // The popups only come while advertising is off, so the seeds take turns.
        using var sandbox = new SandboxServers { Advertising = { Gate = { IsOpen = int.IsOddInteger(seed) } } };
        using var game = Game.Launch(sandbox.Start().For(edition) with { Seed = seed });

        // A long pause may outlast the token of the upload that it set off. The game uploads again as it resumes.
        game.ExpectError("CloudSave -> fail to save: ProtocolError");
        // Game and monkey share the seed, so that a failure can be replayed from the number
        // printed.
        var monkey = new Monkey(game, seed) { Accounts = edition == Edition.Account ? sandbox.Account : null };
        try
        {
            monkey.Play(events);
            Console.WriteLine($"ok     {edition.Name} seed {seed}: {monkey.EventsPlayed} events, {monkey.FramesPlayed} frames"
                + $" in {string.Join(' ', monkey.ScenesSeen)}");
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine(string.Join(Environment.NewLine, monkey.Trail.Select(line => $"       {line}")));
            Console.WriteLine($"FAILED {edition.Name} seed {seed}: {monkey.EventsPlayed} events, then {failure}");
            // Disposing the game throws if unexpected errors are still logged, which would end the
            // remaining seeds after this failure has already been reported.
            game.Logs.Clear();
            return false;
        }
    }
}
