using Content.MiniGames;
using Stage.Widgets;
using Tovi.Mossle;
using Tovi.UI;

namespace Workbench.Play;

// The way into a minigame, through its levels, and out again.
public sealed partial class Robot
{
    /// <summary>Walks in, says yes, and closes the tutorial.</summary>
    public void Enter(MiniGame kind)
    {
        WalkToQuestion(Minigames.Of(kind).Site.Position + Entrance.Doorstep);
        Press("Play");
        CloseTutorial();
    }

    public void CloseTutorial()
    {
        game.StepUntil(() => game.Ui.CurrentPopup is MiniGameTutorialPopup);
        Press("Play");
        game.StepUntil(() => !game.Ui.CurrentPopup.IsAlive());
    }

    /// <summary>
    /// Picks a level from the pictures, swiping to it if it is out of sight, and waits until it can be played.
    /// </summary>
    public void ChooseLevel(string name)
    {
        const float SwipePixels = 232;
        Press("Levels");
        game.StepSeconds(0.6f);
        Entity tile = game.Loader.SelectShapeWnd!._uiGrid.Transform.Find(name)!.Entity;
        for (int swipes =
            0; MathF.Abs(tile.ScreenPoint().X - Screen.Width / 2f) > 1.2f * SwipePixels * Screen.Height / 720; swipes++)
        {
            float towardsMiddle =
                MathF.CopySign(SwipePixels * Screen.Height / 720, Screen.Width / 2f - tile.ScreenPoint().X);
            Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(towardsMiddle, 0));
            game.StepSeconds(swipes < game.Loader.MinigameItems.Count ? 0.7f : throw new TimeoutException(
                $"{name} is out of reach."));
        }

        MinigameBase before = game.Level;
        Press(tile.Require<Button>());
        game.StepUntil(() => game.Level != before && !game.Level.TutorialNotClosed);
    }

    /// <summary>Plays the level that is showing until it is done.</summary>
    public void Solve(Action? halfway = null)
    {
        MinigameBase level = game.Level;
        Registry.All<ISolver>().Single(solver => solver.Kinds.Contains(level._miniGame))
            .Solve(game, level, halfway ?? (() => { }));
        game.StepUntil(() => level.IsDone, withinSeconds: 5);
    }

    public ResultWnd WaitForResult()
    {
        MinigameBase level = game.Level;
        game.StepUntil(() => level.GetInChildren<ResultWnd>() is not null, withinSeconds: 20);
        return level.GetInChildren<ResultWnd>()!;
    }

    /// <summary>Sits through the celebration. Where that leads to another level, leaves by the back button.</summary>
    public void ReturnToMap()
    {
        MinigameBase level = game.Level;
        game.StepUntil(() => !level.IsAlive() || !level.IsDone);
        if (SceneLoader.ActiveScene != SceneNames.Map)
        {
            Press("Back");
        }

        WaitForControl();
    }
}
