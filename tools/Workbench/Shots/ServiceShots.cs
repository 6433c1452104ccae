/*
 * Runs the game against sandbox servers set up for each shot, and snaps the screens that they
 * bring about. Launch starts the servers and then the game for an edition, so a shot makes its
 * sandbox settings first. WaitFor holds a shot until a named widget can be touched. Each shot
 * declares its sandbox before its game, so the game is disposed first, while its servers still
 * exist.
 */
using Content;
using CrossPromo.Program;
using Sandbox;
using Stage.Widgets;
using Tovi.Mossle;
using Workbench.Play;

namespace Workbench.Shots;

/// <summary>The boot screens, the sample advertisements and the popups, against the sandbox.</summary>
internal sealed class ServiceShots : IShotSet
{
    private const float SettleSeconds = 0.5f;

    public IEnumerable<Shot> Shots =>
    [
        new("ads-free", Free),
        new("ads-offline", Offline),
        new("ads-sample", Sample),
        new("promo-image", shoot => Popups(shoot, "image", hasBundle: false)),
        new("promo-video", shoot => Popups(shoot, "video", hasBundle: false)),
        new("promo-bundle", shoot => Popups(shoot, "image", hasBundle: true)),
    ];

    private static void Free(Shoot shoot)
    {
        using var sandbox = new SandboxServers { Advertising = { FirstSeconds = 20, RegularSeconds = 2 } };
        using Game game = Launch(sandbox, Edition.Free);
        game.StepSeconds(1);
        shoot.SnapEveryShape("-boot");
        WaitFor(game, "Decline");
        SnapInBothLanguages(shoot, "-consent");
        game.Robot.Press("Decline");
        game.StepUntil(() => game.IsOnTheMap);
        WaitFor(game, "Strip");
        SnapInBothLanguages(shoot, "-banner");
        // One turn for each invented app. Closing an interstitial leads to the wait for the next,
        // which RegularSeconds keeps short.
        for (int turn = 1; turn <= InventedApp.All.Count; turn++)
        {
            WaitFor(game, "Close");
            shoot.SnapEveryShape($"-interstitial-{turn}");
            game.Robot.Press("Close");
        }
    }

    private static void Offline(Shoot shoot)
    {
        using var sandbox = new SandboxServers { StartOfflineSeconds = 60 };
        using Game game = Launch(sandbox, Edition.AdsSelfStart);
        // The missing connection is the point of this shot, so its error is declared as expected.
        game.ExpectError("NO CONNECTION");
        game.StepSeconds(SettleSeconds);
        SnapInBothLanguages(shoot, "");
    }

    private static void Sample(Shoot shoot)
    {
        using var sandbox = new SandboxServers();
        using Game game = Launch(sandbox, Edition.AdsSample);
        SnapAfter("-menu", "Allow");
        SnapAfter("-interstitial", "Interstitial", "Show", "Load");
        SnapAfter("-banner", "Close", "Banner", "Load", "Show");

        // Presses the buttons in the order given, with a pause after each, and snaps only the
        // state after the last.
        void SnapAfter(string suffix, params string[] buttons)
        {
            foreach (string button in buttons)
            {
                game.Robot.Press(button);
                game.StepSeconds(SettleSeconds);
            }

            shoot.Snap(suffix);
        }
    }

    private static void Popups(Shoot shoot, string view, bool hasBundle)
    {
        using var sandbox = new SandboxServers
        {
            Advertising = { Gate = { IsOpen = false } },
            Promotion = { HasBundle = hasBundle, RegularSeconds = 1 },
        };
        sandbox.Promotion.Values[PromotionBackend.ViewTypeKey] = view;
        using Game game = Launch(sandbox, Edition.Free);
        // While there is no bar, the comparison with null is false, so this waits both for the bar
        // to exist and for it to fill past 0.4.
        game.StepUntil(() => Entity.FindComponent<LoadingBarPresenter>()?._fill.FillAmount > 0.4f);
        shoot.Snap("-loading");

        var popup = Entity.FindComponent<BaseViewPresenter>()!;
        // The popup is enabled before its close button answers, so the strip catches the entrance
        // and the next wait marks its end.
        game.StepUntil(() => popup.Enable);
        shoot.Strip(count: 9, framesApart: 15, "-entrance");
        game.StepUntil(() => popup.closeButton.Answers);
        shoot.SnapEveryShape();
        for (int turn = 0; turn < InventedApp.All.Count; turn++)
        {
            game.Robot.Press(popup.closeButton);
            // The same presenter serves each promotion in turn, so the wait is on it again, and
            // LastPopupName tells the pictures apart.
            game.StepUntil(() => popup.Enable && popup.closeButton.Answers);
            shoot.Snap($"-{popup.LastPopupName}");
        }
    }

    private static Game Launch(SandboxServers sandbox, Edition edition) =>
        Game.LaunchSaved(new GameState { IsDurty = true }, sandbox.Start().For(edition));

    private static void WaitFor(Game game, string name)
    {
        game.StepUntil(() => WidgetAim.FindTouchable(name) is not null);
        game.StepSeconds(SettleSeconds);
    }

    private static void SnapInBothLanguages(Shoot shoot, string suffix)
    {
        shoot.Snap(suffix);
        // The language is static and would carry over into later pictures, so English is put back
        // at the end. The step between lets the screen take up the new words before the snap.
        Localisation.Language = "Russian";
        shoot.Step();
        shoot.Snap(suffix + "-ru");
        Localisation.Language = "English";
    }
}
