/*
 * Checks that the back key does nothing while something covers the start of the game. Each case
 * prepares the conditions for one cover, loads the scene that shows it and waits until it is up. A
 * listening component is then added, back is pressed, and the test confirms that the listener
 * heard nothing and the cover remains.
 */
using Content.Services;
using CrossPromo.Utility;
using Stage.Device;
using Stage.Input;
using Stage.Widgets;
using TarvikGames.AdvertisementPlugin;
using Velmar.Lumo;
using SceneLoader = Stage.Scenes.SceneLoader;

namespace Services.Tests;

public sealed class BootBackKeyTests
{
    public enum Cover
    {
        Splash,
        ConsentWindow,
        OfflineOverlay,
        SignInSpinner,
    }

    /// <summary>None of these has a way out of its own, so the back key is lost on them.</summary>
    [Theory]
    [InlineData(Cover.Splash)]
    [InlineData(Cover.ConsentWindow)]
    [InlineData(Cover.OfflineOverlay)]
    [InlineData(Cover.SignInSpinner)]
    public void The_back_key_over_what_covers_the_start_reaches_nothing_beneath_and_leaves_it_up(Cover cover)
    {
        using var game = new SandboxedWorld(sandbox =>
            sandbox.StartOfflineSeconds = cover == Cover.OfflineOverlay ? 100 : 0);
        // A stored answer keeps the consent window away, so it cannot come up in place of the
        // cover being tested.
        if (cover != Cover.ConsentWindow)
        {
            Preferences.SetInt(UserConsentScreen.AgreementKey, 0);
        }

        SceneLoader.Load(cover switch
        {
            Cover.OfflineOverlay => BootScenes.AdsSelfStart,
            Cover.SignInSpinner => BootScenes.Account,
            _ => BootScenes.Free,
        });
        // The same check serves twice, first to wait for the cover and then to prove that the key
        // did not close it.
        Func<bool> isUp = cover switch
        {
            Cover.Splash => () => Entity.FindComponent<PopupLoader>() is not null,
            Cover.ConsentWindow => () => WidgetAim.FindTouchable("Allow") is not null,
            Cover.OfflineOverlay => () => WidgetAim.FindTouchable("Veil") is not null,
            _ => () => Entity.FindComponent<ProcessWindowPresenter>() is { Enabled: true },
        };
        game.World.StepUntil(isUp);

        BackKeyEar ear = Entity.Create("Ear").Add(new BackKeyEar());
        game.World.World.Input.PressBack();
        game.World.Step(2);

        Assert.Equal(0, ear.Heard);
        Assert.True(isUp());
    }

    /// <summary>
    /// Counts the frames in which an ordinary component would see the back key. Any count above
    /// zero means that the press got past the cover.
    /// </summary>
    private sealed class BackKeyEar : Component
    {
        public int Heard { get; private set; }

        protected override void Tick() => Heard += Touchscreen.BackPressed ? 1 : 0;
    }
}
