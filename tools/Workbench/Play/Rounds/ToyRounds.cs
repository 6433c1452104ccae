/*
 * Plays with what stands on the map, in one round for the toys, one for the chicken and one for
 * each construction. TapAndHear is the step they share: it taps a place, looks for the cue among
 * those heard since, and proves the hero steerable. A broken expectation throws from Expect, which
 * ends the round.
 */
using Content.Map;
using Content.Map.Gags;
using Content.Map.Toys;
using Tovi.Mossle;

namespace Workbench.Play.Rounds;

/// <summary>Every toy, every construction and the chicken.</summary>
internal sealed class ToyRounds : IRoundSet
{
    public IEnumerable<Round> Rounds =>
    [
        new("map", "every toy", () => Game.OnTheMap(), TapEveryToy),
        new("map", "the chicken", () => Game.OnTheMap(), ChaseTheChicken),
        .. Construction.Four.Select((figure, index) => new Round(
            "map", figure.Name, () => Game.OnTheMap(LevelRounds.HeroFor(index)), game =>
                BuildAndKnockDown(game, figure))),
    ];

    private static void TapEveryToy(Game game)
    {
        foreach (Toy toy in Toy.All)
        {
            TapAndHear(game, toy.Site.Position, toy.Sound);
        }

        TapAndHear(game, Balloon.Stops[0].Position + Balloon.Windsock, Sound.InteractiveObject);
    }

    private static void ChaseTheChicken(Game game)
    {
        for (int time = 0; time < 3; time++)
        {
            // Looked up before the walk, as coming near is expected to move the chicken.
            Site nest = NestOfEveryChicken(game);
            game.Robot.WalkTo(nest.Position - Vector3.Forward * 2.5f);
            game.StepSeconds(5);
            Expect(NestOfEveryChicken(game) != nest, "The chicken stayed where it was found.");
            TapAndHear(game, nest.Position, Sound.MarkerTap);
        }
    }

    /// <summary>
    /// Gives the one nest where the chicken of every tile sits, to within 0.1 units. The inner
    /// Single throws if a chicken is at no nest, and the outer one if the tiles disagree.
    /// </summary>
    private static Site NestOfEveryChicken(Game game) => game.Map.Tiles
        .Select(tile =>
            Hen.Nests.Single(nest => Land.Between(nest.Place, tile.Chicken!.Transform.Position.XZ).Length() < 0.1f))
        .Distinct()
        .Single();

    private static void BuildAndKnockDown(Game game, Construction figure)
    {
        for (int time = 0; time < 2; time++)
        {
            game.Robot.PlayGag(figure);
            ExpectOnEveryTile(isDestroyed: false);
            // The figure must outlast a relaunch, so the same check is made on both sides of it.
            game.RelaunchToTheMap();
            ExpectOnEveryTile(isDestroyed: false);

            game.Robot.WalkOneTileEast();
            TapAndHear(game, figure.Site.Position, Sound.InteractivePlasticShapeCrash);
            ExpectOnEveryTile(isDestroyed: true);
        }

        // Counts the states of this figure whose two flags both agree with what is expected. The
        // count has to equal the number of tiles, so one tile out of step fails it.
        void ExpectOnEveryTile(bool isDestroyed) => Expect(
            game.Map.AllInChildren<OwlState>().Where(state => state.Entity.Name == figure.Name)
                .Count(state =>
                    state.IsDestroyed == isDestroyed && state.IsStateDestroyed == isDestroyed) == game.Map.Tiles.Length,
            $"{figure.Name} should be {(isDestroyed ? "a heap" : "standing")} on every tile.");
    }

    private static void TapAndHear(Game game, Vector3 place, Sound cue)
    {
        // Marks the end of the cues so far, so an earlier play of the same cue does not count,
        // though one heard on the walk there does.
        int before = game.Heard.Count;
        game.Robot.TapThingAt(place);
        Expect(game.Heard.Skip(before).Contains(cue.ToString()), $"The tap at {place.XZ} did not play {cue}.");
        game.StepSeconds(2.5f);
        game.Robot.ProveSteerable();
    }

    private static void Expect(bool holds, string complaint)
    {
        if (!holds)
        {
            throw new InvalidOperationException(complaint);
        }
    }
}
