/*
 * Plays each level from its start to its result, and walks up to each minigame's site to go
 * through its question, tutorial and level list. Every snap depends on the state that the robot's
 * last action led to, so the actions, waits and snaps must keep their order.
 */
using Content.MiniGames;
using Workbench.Play;
using Workbench.Play.Rounds;

namespace Workbench.Shots;

/// <summary>Every level at its start, in play and finished, and each kind's way in.</summary>
internal sealed class LevelShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        .. from game in Minigames.All
           from level in game.Levels.Index()
           select new Shot(
               $"level-{game.Name}-{level.Item.Name}", shoot => Level(shoot, game, level.Item.Name, level.Index)),
        .. Minigames.All.Select(game => new Shot($"entrance-{game.Name}", shoot => WayIn(shoot, game))),
    ];

    private static void Level(Shoot shoot, Minigame kind, string level, int index)
    {
        using Game game = Game.InLevel(kind.Kind, level, LevelRounds.HeroFor(index));
        game.StepSeconds(0.5f);
        shoot.SnapEveryShape("-start");
        // The picture is taken from inside Solve, when the solver calls back, so the level is
        // caught with its work partly done.
        game.Robot.Solve(halfway: () => shoot.Snap("-mid"));
        game.Robot.WaitForResult();
        game.StepSeconds(1.4f);
        shoot.Snap("-result");
    }

    private static void WayIn(Shoot shoot, Minigame kind)
    {
        using Game game = Game.OnTheMap(at: kind.Site.Position + new Vector3(-3, 0, -3.5f));
        game.StepSeconds(1);
        shoot.Snap("-landmark");
        game.Robot.WalkToQuestion(kind.Site.Position + Entrance.Doorstep);
        game.StepSeconds(0.6f);
        shoot.Snap("-question");
        game.Robot.Press("Play");
        // Waits for the popup itself to be current, because the pictures and CloseTutorial below
        // need it open.
        game.StepUntil(() => game.Ui.CurrentPopup is Tovi.UI.MiniGameTutorialPopup);
        game.StepSeconds(0.5f);
        shoot.Snap("-tutorial-window");
        shoot.Strip(count: 6, framesApart: 36, "-tutorial");
        game.Robot.CloseTutorial();
        game.Robot.Press("Levels");
        game.StepSeconds(1);
        shoot.Snap("-levels");
    }
}
