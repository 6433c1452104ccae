/*
 * Photographs the windows of a running game, from the title to the messages over the map. Each
 * method starts its own game, drives it by the robot or by direct calls to its interface, and lets
 * it run before the picture so that a window has time to appear. The games are disposed of as each
 * method or loop pass ends, so no shot builds on another, but the steps within one depend on their
 * order.
 */
using Content.Interface;
using Content.Map;
using Content.MiniGames;
using Stage.Widgets;
using Tovi.Mossle;
using Tovi.UI;
using WidgetUi;
using Workbench.Play;
using static Content.Build;

namespace Workbench.Shots;

/// <summary>The title, the faders and the windows over the map.</summary>
internal sealed class WindowShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("window-start", FirstRun),
        new("window-settings-en", shoot => Settings(shoot, "English")),
        new("window-settings-ru", shoot => Settings(shoot, "Russian")),
        new("window-entry", Questions),
        new("widgets-own", OwnWidgets),
        new("widgets-gate-en", shoot => Gate(shoot, "English")),
        new("widgets-gate-ru", shoot => Gate(shoot, "Russian")),
    ];

    private static void FirstRun(Shoot shoot)
    {
        using Game game = Game.Launch();
        game.StepSeconds(1);
        // Taken before the wait for loading, while the title is up. Without an asked size, this
        // call itself runs the game nine frames: three for each of two shapes and three for the
        // way back.
        shoot.SnapEveryShape("-title");
        game.StepUntil(() => game.IsLoaded);
        game.StepSeconds(1);
        shoot.SnapEveryShape("-info");
        shoot.Strip(count: 6, framesApart: 40, "-info-strip");
        game.Robot.Press("Play");
        game.StepSeconds(1);
        shoot.Snap("-home");
        game.Robot.Tap(Screen.Size / 2);
        // The first moment is taken with no step after the tap, and the last 150 frames later.
        shoot.Strip(count: 6, framesApart: 30, "-leaving");
    }

    private static void Questions(Shoot shoot)
    {
        // Each resident gets a fresh game. The hero is Borri, except at Borri's own mat, where it
        // is Vud, so nobody calls at their own home.
        foreach (HeroTypes resident in Enum.GetValues<HeroTypes>())
        {
            using Game game = Game.OnTheMap(resident == HeroTypes.Borri ? HeroTypes.Vud : HeroTypes.Borri);
            game.Robot.WalkToQuestion(Homes.MatOf(resident).OnGround);
            game.StepSeconds(0.9f);
            shoot.SnapEveryShape($"-{resident}");
            // The curtain is needed once, so it rides on a single pass. The open question is
            // closed before the robot walks on to the next.
            if (resident == HeroTypes.Vud)
            {
                game.Robot.Press("Close");
                game.Robot.WalkToQuestion(Sites.EraserAutumn.Position + Entrance.Doorstep);
                game.Robot.Press("Play");
                shoot.Strip(count: 6, framesApart: 7, "-curtain");
            }
        }
    }

    private static void OwnWidgets(Shoot shoot)
    {
        using Game game = Game.OnTheMap();
        string[] pictures = ["Ball", "Box", "Can", "Camera", "Frog"];
        // The swipe area drives this same paging component, and the dots follow this same entity,
        // so both are kept in variables. Five cells of 220 make 1100, wider than the view of 780.
        Entity pages =
            Entity("Pages", new GridLayout(220, 200), new PagingCentreOnChild().As(out PagingCentreOnChild paging),
            pictures.Select(
                picture => Entity(picture, new SpriteWidget("Toys/Things/" + picture) { Pivot = new(0.5f) })));
        Entity music = Controls.Switch("Music");
        music.Require<Toggle>().Value = true;
        // Hung on the game's own interface root, at the depth of a window, so the widgets are
        // drawn as they would be in play.
        game.Ui._uiRoot.AddChild(Entity("Sampler", new Panel { Depth = PanelDepths.Window },
            Kit.Veil("Veil"),
            Kit.Frame(880, 620),
            music.At(-310, 170),
            Controls.Switch("Sound").At(-140, 170),
            Controls.SlideSwitch(isOn: true).At(90, 210),
            Controls.Countdown(seconds: 3).At(90, 120),
            Entity("Hen", Controls.FlipBook("Toys/Chicken", prefix: "St", framesPerSecond: 8)).At(320, 160)
                .Scaled(0.4f),
            Controls.SwipeArea(paging, new Vector2(800, 300)).At(0, -110),
            Entity("View", new ScrollView { Size = new(780, 200) }, pages).At(0, -80),
            Controls.PageDots(pages.Transform, fewestPages: 2).At(0, -220)));
        game.StepSeconds(1);
        shoot.Snap();
    }

    private static void Settings(Shoot shoot, string language)
    {
        using Game game = Game.OnTheMap(setup: new GameSetup { Language = language });
        game.Robot.Press("Settings");
        // Pressed so that the picture shows the switch after a change.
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
        // Goes through the enum, so a new kind of message gets a picture by itself, with the kind
        // in its name to keep the files apart. Each popup is hidden before the next is shown, with
        // a second between them.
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
