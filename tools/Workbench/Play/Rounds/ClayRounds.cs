/*
 * Lists one round for each pair of a Plastic level and a way of playing it. Listing only builds
 * the delegates; a game starts when its round is run, straight in the level. The ways differ in
 * how the clay gets shaped or when the level is played, and all of them end by waiting for the
 * result.
 */
using Content.MiniGames;
using Stage.Widgets;
using Tovi.Mossle;
using Workbench.Play.Solvers;

namespace Workbench.Play.Rounds;

/// <summary>Every clay level, in the ways that a small child really plays it.</summary>
internal sealed class ClayRounds : IRoundSet
{
    private const float SloppyPixels = 40;

    private static readonly (string Name, Action<Game> Play)[] Ways =
    [
        ("with wild strokes and sloppy drops", Flail),
        ("as a second level", PlayAsSecondLevel),
        ("from the middle of the hint", PlayDuringTheHint),
    ];

    public IEnumerable<Round> Rounds =>
        from level in Minigames.Of(MiniGame.Plastic).Levels
        from way in Ways
        select new Round(
            nameof(MiniGame.Plastic),
            $"{level.Name} {way.Name}",
            () => Game.InLevel(MiniGame.Plastic, level.Name),
            way.Play);

    /// <summary>Slow, short strokes from anywhere on the loose clay, only roughly towards the form.</summary>
    private static void Flail(Game game)
    {
        const float StrokePixels = 260;
        const float WorstAimDegrees = 45;
        // A turn spends 0.9 seconds on the drag and 0.55 on the pause, so 40 strokes come to about
        // 58 seconds of game time.
        const int StrokesInAMinute = 40;
        var level = (PlasticMinigame)game.Level;
        Vector2 form = level.GetInChildren<RequiredShape>()!.Entity.ScreenPoint();
        for (int stroke = 0; !level.IsShaped; stroke++)
        {
            if (stroke == StrokesInAMinute)
            {
                throw new TimeoutException("Wild strokes did not fill the outline within a minute.");
            }

            // Gathered again for each stroke, since the last push may have moved elements into the
            // outline.
            Entity[] loose = [.. level.GetInChildren<Mass>()!.Stuff.Where(element => !RequiredShape.Holds(element))];
            Vector2 from = loose[Dice.Range(0, loose.Length)].ScreenPoint();
            Quaternion slip = Quaternion.Euler(0, 0, Dice.Range(-WorstAimDegrees, WorstAimDegrees));
            Vector2 push = Vector2.Transform((form - from).Normalized * StrokePixels, slip);
            game.Robot.Drag(from, from + push, seconds: 0.9f);
            game.StepSeconds(0.55f);
        }

        // The clay is shaped by now, so Solve skips its pushing loop and only places the details,
        // each 40 pixels off.
        new ClaySolver { MissPixels = SloppyPixels }.Solve(game, level, () => { });
        game.Robot.WaitForResult();
    }

    /// <summary>Waits, as a child who has not understood, until the hand shows the way, and then pushes.</summary>
    private static void PlayDuringTheHint(Game game)
    {
        game.StepUntil(() => game.Level.AllInChildren<Panel>().Any(panel => panel.Entity.Name == "Hint"),
            withinSeconds: 8);
        game.StepSeconds(1);
        new ClaySolver().Solve(game, (PlasticMinigame)game.Level, () => { });
        game.Robot.WaitForResult();
    }

    private static void PlayAsSecondLevel(Game game)
    {
        // Kept before solving, while the index still points to this round's level.
        string name = game.Loader.MinigameItems[game.Loader.CurrentMinigameIndex].Name;
        MinigameBase first = game.Level;
        game.Robot.Solve();
        // Waits until another level has taken the place of the solved one, so that choosing the
        // name brings this round's level up a second time.
        game.StepUntil(() => game.Level != first);
        game.Robot.ChooseLevel(name);
        game.Robot.Solve();
        game.Robot.WaitForResult();
    }
}
