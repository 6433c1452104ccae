/*
 * Plays two clay levels and snaps what the handling leaves behind. Handling makes all its strokes
 * in one game, so each picture follows from the strokes before it, and it ends on the spare putty.
 * Details has ClaySolver shape the cat, then places a piece and snaps it on the way.
 */
using Content.MiniGames.Clay;
using Stage.Widgets;
using Tovi.Mossle;
using Workbench.Play;
using Workbench.Play.Solvers;

namespace Workbench.Shots;

/// <summary>How the clay takes rough handling, and what follows its shaping.</summary>
internal sealed class ClayShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new Shot("clay-handling", Handling), new Shot("clay-details", Details)];

    private static void Handling(Shoot shoot)
    {
        (string Name, Vector2[] Path)[] strokes =
        [
            ("poke", [new(400, 330), new(402, 330)]),
            ("across", [new(330, 320), new(760, 320)]),
            ("stir", [new(520, 400), new(420, 300), new(540, 220), new(620, 330), new(480, 400)]),
            ("corner", [new(520, 300), new(20, 700)]),
            ("back", [new(200, 450), new(900, 300), new(400, 400), new(900, 250)]),
        ];
        using Game game = Game.InLevel(MiniGame.Plastic, "Apple");
        foreach ((string name, Vector2[] path) in strokes)
        {
            game.Robot.PutDown(path[0]);
            // Half a second goes to each point after the first, so the five points of "stir" take
            // 4 × 0.5 = 2 seconds.
            Array.ForEach(path[1..], point => game.Robot.SlideTo(point, seconds: 0.5f));
            game.Robot.Lift();
            shoot.Snap("-" + name);
        }

        Putty spare = game.Level.GetInChildren<Putty>()!;
        game.Robot.PutDown(spare.Entity.ScreenPoint(spare.Middle));
        // No lift follows, so the picture shows the putty while the robot still holds it.
        game.Robot.SlideTo(new(220, 170), seconds: 0.5f);
        shoot.Snap("-spare");
    }

    private static void Details(Shoot shoot)
    {
        using Game game = Game.InLevel(MiniGame.Plastic, "Cat");
        ClaySolver.Shape(game, (PlasticMinigame)game.Level);
        game.StepSeconds(1.5f);
        shoot.Snap("-plate");
        game.Robot.Place(game.Level.GetInChildren<PlacableObject>()!, onTheWay: () => shoot.Snap("-carried"));
    }
}
