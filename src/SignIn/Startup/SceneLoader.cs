namespace Velmar.Lumo;

/// <summary>Loads the game's start scene for the boot.</summary>
internal sealed class SceneLoader : Component
{
    internal string _startSceneName = "";

    internal static SceneLoad LoadScene(string name) => Stage.Scenes.SceneLoader.Load(name);

    /// <param name="buildIndex">The scene's place in the order of registration.</param>
    internal static SceneLoad LoadScene(int buildIndex) =>
        LoadScene(Stage.Scenes.SceneLoader.Names.ElementAt(buildIndex));

    internal SceneLoad LoadGameScene() => LoadScene(_startSceneName);

    protected override void Begin()
    {
        Entity.KeepAcrossLoads();
        if (string.IsNullOrEmpty(_startSceneName))
        {
            throw new InvalidOperationException("Start Name Scene is Empty on Boot!");
        }
    }
}
