/*
 * Lets a seeded monkey play the game at random and checks three things: that a run can be replayed
 * from its seed, that one known run no longer sends a cut-off number, and that the monkey itself
 * fails when the game is broken. Each run builds a new game and a new monkey.
 */
using Content;
using Sandbox;
using Workbench.Monkeys;
using Workbench.Play;

namespace Journeys.Toddlers;

public sealed class MonkeyTests
{
    [Fact]
    public void The_game_survives_a_short_run_and_the_same_seed_replays_it()
    {
        List<string> first = Run(seed: 7);

        // What was heard, the monkey's trail and the final whereabouts must all agree, so anything
        // in the game that does not follow the seed shows up here.
        Assert.Equal(first, Run(seed: 7));

        static List<string> Run(int seed)
        {
            using var game = Game.Launch(new GameSetup { Seed = seed });
            var monkey = new Monkey(game, seed);
            monkey.Play(events: 2000);
            Assert.True(monkey.ScenesSeen.Count > 3, "The errands lead nowhere.");
            return [.. game.Heard, .. monkey.Trail, game.Whereabouts()];
        }
    }

    [Fact]
    public void A_tap_on_get_code_as_the_number_changes_never_asks_for_a_code_for_part_of_a_number()
    {
        // The run that found it: the button still answered in the frame after the number fell short.
        using var sandbox = new SandboxServers { Advertising = { Gate = { IsOpen = true } } };
        // The game and the monkey both need seed 15; another seed for either gives other taps and
        // misses the moment.
        using var game = Game.Launch(sandbox.Start().For(Edition.Account) with { Seed = 15 });
        game.ExpectError("CloudSave -> fail to save: ProtocolError");
        var monkey = new Monkey(game, seed: 15) { Accounts = sandbox.Account };

        monkey.Play(events: 1200);

        // The path must end in exactly eleven digits, so a request with ten fails.
        Assert.All(
            sandbox.Account.Visits.Where(visit => visit.Path.Contains("otphash")),
            visit => Assert.Matches(@"/otphash/\d{11}$", visit.Path));
    }

    [Theory]
    [InlineData("exception", "The gong fell off")]
    [InlineData("error", "The gong fell off")]
    [InlineData("frozen", "stuck")]
    public void The_monkey_notices_a_broken_game(string damage, string complaint)
    {
        using var game = Game.OnTheMap();
        // Hooked to each step. The frozen case logs nothing at all: time merely stands still, and
        // the monkey has to notice the lack of progress by itself.
        game.Stepping += damage switch
        {
            "exception" => () => Log.Exception(new InvalidOperationException(complaint)),
            "error" => () => Log.Error(complaint),
            _ => () => Clock.Scale = 0,
        };

        Assert.Contains(complaint, Assert.ThrowsAny<Exception>(() => new Monkey(game, seed: 1).Play(events: 20)).Message);
    }
}
