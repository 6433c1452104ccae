/*
 * Checks how the entrance of a finished minigame disappears from the map and when it comes back.
 * BackFromAFinishedLevel plays a level to its end and returns to the map, and ShownCopies then
 * counts the visible entrances, expected to be either none or one per tile. Distance walked by the
 * hero is what brings the entrance back, so the tests control carefully how far he goes.
 */
using Content.Map;
using Tovi.Mossle;
using Tovi.Mossle.Config;
using Tovi.UI;
using Workbench.Play;

namespace Journeys.MiniGames;

public sealed class HiddenEntranceTests
{
    private const MiniGame Kind = MiniGame.EraserStones;

    [Fact]
    public void A_finished_entrance_is_gone_until_the_hero_has_walked_away_and_then_opens_again()
    {
        using Game game = BackFromAFinishedLevel();
        Assert.Equal(0, ShownCopies(game, Kind));
        // Another kind's entrances are counted as a control, to show that finishing one game hides
        // just its own.
        Assert.Equal(game.Map.Tiles.Length, ShownCopies(game, MiniGame.EraserSnow));

        game.Robot.WalkTo(Sites.EraserStones.Position + new Vector3(0, 0, -6));
        game.RelaunchToTheMap();
        // Walking over the hidden entrance must raise no question. The walk would break off at the
        // first popup other than the map's own, and the next check would then fail.
        game.Robot.WalkTo(Sites.EraserStones.Position, until: () => game.Ui.CurrentPopup is not MapPopup);
        Assert.IsType<MapPopup>(game.Ui.CurrentPopup);
        Assert.Equal(0, ShownCopies(game, Kind));

        game.Robot.WalkTo(Vector3.Zero, until: () => ShownCopies(game, Kind) > 0);
        // The walk stops on the first frame with a copy in sight, so this is the distance at which
        // the entrance returns.
        Assert.InRange(Land.Between(game.Hero.Transform.Position.XZ, Sites.EraserStones.Place).Length(), 15, 16);
        Assert.Equal(game.Map.Tiles.Length, ShownCopies(game, Kind));
        Assert.True(MossleConfig.IsActivedMiniGame(Kind));

        game.Robot.Enter(Kind);
        Assert.Equal(Kind, game.Level._miniGame);
    }

    [Fact]
    public void It_also_returns_for_a_hero_who_took_over_meanwhile()
    {
        using Game game = BackFromAFinishedLevel();

        // The homes are so far off that the way there would bring it back already.
        MinigamesActivator activator = Entity.FindComponent<MinigamesActivator>()!;
        float usualDistance = activator._distanceForActiveted;
        // An unreachable distance keeps the entrance hidden during the long way to the homes. It
        // is put back before the check, so that the new hero is judged by the usual one.
        activator._distanceForActiveted = float.MaxValue;
        game.Robot.ChangeTo(HeroTypes.Vud);
        activator._distanceForActiveted = usualDistance;
        game.StepSeconds(1);
        // Restoring the distance is not enough while the new hero stands still. The short walk
        // below is what triggers the return.
        Assert.Equal(0, ShownCopies(game, Kind));

        game.Robot.Steer(-Vector2.UnitY, seconds: 0.3f);

        Assert.Equal(game.Map.Tiles.Length, ShownCopies(game, Kind));
    }

    [Fact]
    public void A_switch_without_a_question_is_still_told_its_scene()
    {
        using var game = Game.OnTheMap();
        var template = new Entity("Door");
        template.Add(new GoToScene());
        // The entrance is built by hand from a template without any question. What is found under
        // it after spawning must carry the scene name given here.
        var point = new MinigameEnterPoint { _minigameName = "Fishing", _template = template };
        new Entity("Entrance").Add(point);

        point.Entity.Spawn();

        Assert.Equal("Fishing", point.GetInChildren<GoToScene>()!.SceneName);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it, as the tests do with using.
    /// </summary>
    private static Game BackFromAFinishedLevel()
    {
        var game = Game.InLevel(Kind, "Turtle");
        game.Robot.Solve();
        game.Robot.ReturnToMap();
        return game;
    }

    /// <summary>
    /// Inactive entities are left out of the search, so a hidden entrance counts as absent.
    /// </summary>
    private static int ShownCopies(Game game, MiniGame kind) =>
        game.Map.AllInChildren<MinigameState>().Count(state => state._miniGame == kind);
}
