using Content.Platform;
using Content.Services;
using Content.Sounds;
using Stage.Audio;

namespace Content;

/// <summary>Everything that the game can load by name. Nothing is built until it is asked for.</summary>
public static class Catalogue
{
    public const string Title = "Mossle";
    public const string Icon = "Interface/Icon";
    public const string StartScene = "Start";

    /// <summary>Makes the content known to the current world.</summary>
    public static void Register()
    {
        AudioManager.Current.Load(SoundLibrary.Bank);
        PlatformData.Register();
        BootScenes.Register(StartScene);
    }

    /// <summary>Has the current world begin the game in its next frame.</summary>
    public static void Start(Edition edition)
    {
        Register();
        SceneLoader.Load(edition.FirstScene);
    }
}
