using Tovi.Config;

namespace Content.Services;

/// <summary>
/// The scenes that an edition can begin with. Each but the sample ends by loading the game's start scene.
/// </summary>
public static class BootScenes
{
    public const string Account = "AccountBoot";
    public const string Free = "FreeBoot";
    public const string AdsSelfStart = "AdsSelfStart";
    public const string AdsSample = "AdsSample";

    public static void Register(string startScene)
    {
        SceneLoader.Register(Account, () => AccountEditionScene.Build(startScene));
        SceneLoader.Register(Free, () => [Language(), .. FreeEditionScene.Build(startScene)]);
        SceneLoader.Register(AdsSelfStart, () => [Language(), .. SelfStartScene.Build(startScene)]);
        SceneLoader.Register(AdsSample, () => [Language(), .. AdSampleScene.Build()]);
        SampleAds.Register();
    }

    // The consent window comes before the start scene has chosen a language.
    private static Entity Language() => Entity("Language", new LocalizationInitializer());
}
