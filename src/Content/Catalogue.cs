using Content.Map;
using Content.MiniGames;
using Content.Platform;
using Content.Services;
using Content.Sounds;
using Stage.Audio;
using Stage.Rendering;
using Tovi.Mossle;

namespace Content;

/// <summary>Everything that the game can load by name. Nothing is built until it is asked for.</summary>
public static class Catalogue
{
    public const string Title = "Mossle";
    public const string Icon = "Interface/Icon";
    public const string StartScene = "Start";

    /// <summary>
    /// Gets on with what the title needs, on other threads, while the window opens. The task must have ended before a
    /// world is made.
    /// </summary>
    public static Task ReadAhead()
    {
        Array.ForEach(["Interface/Letters/", "Heroes/", "Boot/Parts/", "Map/Backdrop/"], Art.ReadAhead);
        return Task.Run(() => (Minigames.All, SoundLibrary.Bank));
    }

    /// <summary>Makes the content known to the current world.</summary>
    public static void Register()
    {
        AudioManager.Current.Load(SoundLibrary.Bank);
        PlatformData.Register();
        BootScenes.Register(StartScene);
        SceneLoader.Register(StartScene, Interface.StartScene.Build);
        SceneLoader.Register(SceneNames.Loading, Interface.StartScene.Loading);
        SceneLoader.Register(SceneNames.Map, MapScene.Build);
        Interface.Toasts.Register();
        Minigames.Register();
    }

    /// <summary>Has the current world begin the game in its next frame.</summary>
    public static void Start(Edition edition)
    {
        Register();
        GameSettings.Current.Account.ActivateAnalytics();
        SceneLoader.Load(edition.FirstScene);
    }
}
