namespace Content.Services;

/// <summary>
/// The scenes that an edition can begin with. Each but the sample ends by loading the game's start scene.
/// </summary>
public static class BootScenes
{
    public const string Free = "FreeBoot";
    public const string AdsSelfStart = "AdsSelfStart";
    public const string AdsSample = "AdsSample";

    public static void Register(string startScene)
    {
        SceneLoader.Register(Free, () => FreeEditionScene.Build(startScene));
        SceneLoader.Register(AdsSelfStart, () => SelfStartScene.Build(startScene));
        SceneLoader.Register(AdsSample, AdSampleScene.Build);
        SampleAds.Register();
    }
}
