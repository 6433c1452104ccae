/*
 * Follows the windows from the question at a minigame's entrance through the tutorial to the
 * celebration and back to the map. AtTheQuestion walks a hero to the entrance and hands over the
 * open question; most tests start there, while the celebration starts inside a level. Taps go
 * through game.Robot, and the results are read from the current popup, the active scene and the
 * scene switches announced by game.Ui.
 */
using Content.MiniGames;
using Stage.Widgets;
using Tovi.Mossle;
using Tovi.UI;
using Workbench.Play;

namespace Journeys.Interface;

/// <summary>The windows on the way into a minigame and out of it.</summary>
public sealed class MinigameWindowTests
{
    private const MiniGame Kind = MiniGame.Fishing;

    [Fact]
    public void The_question_shows_its_game_and_pulses_only_while_it_is_left_alone()
    {
        using Game game = AtTheQuestion(out EnterMiniGamePopup question);
        Assert.Equal(Minigames.Of(Kind).EntryPicture, question._gameSprite.SpriteName);
        // The pulse starts by itself after a while, so it has to be running before a touch can be
        // seen to stop it.
        game.StepUntil(() => question._tweenScale.IsEnabled);

        game.Robot.PutDown(question._tweenScale.Entity.ScreenPoint());
        // Still at 0.8 seconds after the touch and pulsing again at 1.2, so the pause must end
        // between the two.
        game.StepSeconds(0.8f);
        Assert.False(question._tweenScale.IsEnabled);

        game.StepSeconds(0.4f);
        Assert.True(question._tweenScale.IsEnabled);
    }

    [Fact]
    public void Play_pressed_twice_answers_once_and_starts_one_switch()
    {
        using Game game = AtTheQuestion(out EnterMiniGamePopup question);
        List<bool> answers = [];
        List<string> switches = [];
        question.OnPlay += answers.Add;
        game.Ui.OnSceneSwitchStarted += switches.Add;
        // Kept as a point, because the second tap has to land in the same place even if the button
        // is already going away.
        Vector2 play = question._tweenScale.Entity.ScreenPoint();

        game.Robot.Tap(play);
        game.Robot.Tap(play);
        game.Robot.CloseTutorial();

        Assert.Equal([true], answers);
        // The double tap must not start a second load of the scene.
        Assert.Equal([$"{Kind}"], switches);
    }

    [Fact]
    public void The_back_key_declines_the_question_and_frees_the_hero()
    {
        using Game game = AtTheQuestion(out _);

        game.Robot.PressBackKey();
        game.StepSeconds(1);

        Assert.Contains($"close_popup_enter_mini_game_{Kind}", game.Messages(LogLevel.Info));
        Assert.False(game.World.IsQuitRequested);
        // A closed window is not enough: the hero must also obey the controls again.
        game.Robot.ProveSteerable();
    }

    [Fact]
    public void The_tutorial_shows_one_game_and_the_back_key_closes_it_without_leaving()
    {
        using Game game = AtTheQuestion(out _);
        game.Robot.Press("Play");
        game.StepUntil(() => game.Ui.CurrentPopup is MiniGameTutorialPopup);
        game.StepSeconds(3);
        var tutorial = (MiniGameTutorialPopup)game.Ui.CurrentPopup!;
        // The popup holds an entry for each of several games; Assert.Single fails unless exactly
        // one is active, and returns it for the comparison.
        Assert.Equal(Kind, Assert.Single(tutorial._mapping, each => each.Entity.IsActive).MiniGame);

        game.Robot.PressBackKey();
        game.StepSeconds(2);

        // Both must be false: the popup is gone, and the level no longer counts its tutorial as
        // open.
        Assert.False(tutorial.IsAlive() || game.Level.TutorialNotClosed);
        Assert.Equal($"{Kind}", SceneLoader.ActiveScene);
    }

    [Fact]
    public void The_celebration_throws_its_confetti_and_then_returns_to_the_map_by_itself()
    {
        // The time between the end of the result's own delay and the start of the scene switch.
        const float LeaveSeconds = 2;
        using Game game = Game.InLevel(MiniGame.EraserAutumn, "Fox");
        List<string> switches = [];
        game.Ui.OnSceneSwitchStarted += switches.Add;
        game.Robot.Solve();
        ResultWnd result = game.Robot.WaitForResult();
        // Both delays below are measured from this moment, so it is read before any further step.
        float shown = Clock.Time;

        game.StepUntil(() => result._effects!.IsActive);
        Assert.Equal(result._startEffectDelay, Clock.Time - shown, 0.2);
        game.StepUntil(() => switches.Count > 0);
        Assert.Equal(result._finishLevelDelay + LeaveSeconds, Clock.Time - shown, 0.2);

        game.Robot.WaitForControl();
        // Checked once the map is under control, so a second switch on the way would show up.
        Assert.Equal([SceneNames.Map], switches);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static Game AtTheQuestion(out EnterMiniGamePopup question)
    {
        Vector3 doorstep = Minigames.Of(Kind).Site.Position + Entrance.Doorstep;
        // Starts four units short of the doorstep, so that the hero walks into the entrance and is
        // not placed on it.
        Game game = Game.OnTheMap(at: doorstep - (Vector3.Forward * 4));
        game.Robot.WalkToQuestion(doorstep);
        // The popup can exist before the interface takes input; a press made sooner could be lost.
        game.StepUntil(() => game.Ui.IsUiEnabled);
        question = (EnterMiniGamePopup)game.Ui.CurrentPopup!;
        return game;
    }
}
