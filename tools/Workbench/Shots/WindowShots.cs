using Stage.Widgets;
using Tovi.UI;
using Workbench.Play;

namespace Workbench.Shots;

/// <summary>The title, the faders and the windows over the map.</summary>
internal sealed class WindowShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("window-start", FirstRun),
        new("window-settings-en", shoot => Settings(shoot, "English")),
        new("window-settings-ru", shoot => Settings(shoot, "Russian")),
        new("widgets-gate-en", shoot => Gate(shoot, "English")),
        new("widgets-gate-ru", shoot => Gate(shoot, "Russian")),
    ];

    private static void FirstRun(Shoot shoot)
    {
        using Game game = Game.Launch();
        game.StepSeconds(1);
        shoot.SnapEveryShape("-title");
        game.StepUntil(() => game.IsLoaded);
        game.StepSeconds(1);
        shoot.SnapEveryShape("-info");
        shoot.Strip(count: 6, framesApart: 40, "-info-strip");
        game.Robot.Press("Play");
        game.StepSeconds(1);
        shoot.Snap("-home");
        game.Robot.Tap(Screen.Size / 2);
        shoot.Strip(count: 6, framesApart: 30, "-leaving");
    }

    private static void Settings(Shoot shoot, string language)
    {
        using Game game = Game.OnTheMap(setup: new GameSetup { Language = language });
        game.Robot.Press("Settings");
        game.Robot.Press("Music");
        game.StepSeconds(1);
        shoot.SnapEveryShape();
    }

    private static void Gate(Shoot shoot, string language)
    {
        using Game game = Game.OnTheMap(setup: new GameSetup { Language = language });
        game.Ui.ShowParentalControlPopup();
        game.StepSeconds(1);
        shoot.Snap();
        game.Ui.HideCurrentPopup();
        foreach (MessagePopup.MessagePopupButtonEnum kind in Enum.GetValues<MessagePopup.MessagePopupButtonEnum>())
        {
            game.StepSeconds(1);
            game.Ui.ShowMessage(Localisation.Get("MESSAGE_TITLE"), Localisation.Get("REMINDER_VUD"), kind);
            game.StepSeconds(1);
            shoot.Snap($"-message-{kind}");
            game.Ui.HideCurrentPopup();
        }
    }
}
