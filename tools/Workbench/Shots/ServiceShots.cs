using Content.Services;
using CrossPromo.Program;
using Sandbox;
using Stage.Device;
using Stage.Widgets;

namespace Workbench.Shots;

/// <summary>The boot screens, the sample advertisements and the popups, against the sandbox.</summary>
internal sealed class ServiceShots : IShotSet
{
    private const int LongestWaitFrames = 120 * World.FramesPerSecond;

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
        Boot(sandbox, BootScenes.Free);
        shoot.Step(60);
        shoot.SnapEveryShape("-boot");
        WaitFor(shoot, "Decline");
        SnapInBothLanguages(shoot, "-consent");
        Tap(shoot, "Decline");
        WaitFor(shoot, "Strip");
        SnapInBothLanguages(shoot, "-banner");
        for (int turn = 1; turn <= InventedApp.All.Count; turn++)
        {
            WaitFor(shoot, "Close");
            shoot.SnapEveryShape($"-interstitial-{turn}");
            Tap(shoot, "Close");
        }
    }

    private static void Offline(Shoot shoot)
    {
        using var sandbox = new SandboxServers { StartOfflineSeconds = 60 };
        Boot(sandbox, BootScenes.AdsSelfStart);
        shoot.Step(60);
        SnapInBothLanguages(shoot, "");
    }

    private static void Sample(Shoot shoot)
    {
        using var sandbox = new SandboxServers();
        Boot(sandbox, BootScenes.AdsSample);
        Tap(shoot, "Allow");
        shoot.Snap("-menu");
        foreach (string page in (string[])["Interstitial", "Banner"])
        {
            Tap(shoot, page);
            Tap(shoot, "Show");
            Tap(shoot, "Load");
            if (page == "Banner")
            {
                Tap(shoot, "Show");
            }

            shoot.Snap($"-{page.ToLowerInvariant()}");
            Tap(shoot, "Close");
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
        Boot(sandbox, BootScenes.Free);
        StepUntil(shoot, () => Entity.FindComponent<LoadingBarPresenter>()?._fill.FillAmount > 0.4f);
        shoot.Snap("-loading");
        var popup = Entity.FindComponent<BaseViewPresenter>()!;
        for (int turn = 0; turn <= InventedApp.All.Count; turn++)
        {
            StepUntil(shoot, () => popup.Enable);
            if (turn == 0)
            {
                shoot.Strip(count: 9, framesApart: 20, "-entrance");
            }

            StepUntil(shoot, () => popup.closeButton.Answers);
            shoot.Step(20);
            if (turn == 0)
            {
                shoot.SnapEveryShape();
            }
            else
            {
                shoot.Snap($"-{popup.LastPopupName}");
            }

            Tap(shoot, popup.closeButton.Entity.Name);
        }
    }

    private static void Boot(SandboxServers sandbox, string scene)
    {
        SettingsFile.Read(sandbox.Start().SettingsPath).Apply();
        sandbox.FollowGameClock();
        SceneLoader.Register("Start", () => [BootScreen.Waiting(out _), BannerPlaces.Placer()]);
        BootScenes.Register("Start");
        SceneLoader.Loaded += _ => TarvikGames.AdvertisementPlugin.AdvertisementController.Instance?.ShowBanner(
            TarvikGames.AdvertisementPlugin.PlaceOnScreen.BottomCenter);
        SceneLoader.Load(scene);
    }

    private static void SnapInBothLanguages(Shoot shoot, string suffix)
    {
        shoot.Snap(suffix);
        Localisation.Language = "Russian";
        shoot.Step();
        shoot.Snap(suffix + "-ru");
        Localisation.Language = "English";
    }

    private static void Tap(Shoot shoot, string name)
    {
        World.Current.Input.Press(id: 0, WaitFor(shoot, name).ScreenPoint());
        shoot.Step(2);
        World.Current.Input.Release(id: 0);
        shoot.Step(30);
    }

    /// <summary>Waits until a finger could touch the entity of that name, and for its entrance.</summary>
    private static Entity WaitFor(Shoot shoot, string name)
    {
        Entity? found = null;
        StepUntil(shoot, () => (found = WidgetAim.FindTouchable(name)) is not null);
        shoot.Step(30);
        return found!;
    }

    private static void StepUntil(Shoot shoot, Func<bool> condition)
    {
        for (int frames = 0; !condition(); frames++)
        {
            shoot.Step();
            if (frames > LongestWaitFrames)
            {
                throw new TimeoutException("The screen to be shot did not come.");
            }
        }
    }
}
