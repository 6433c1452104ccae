using Scenes = Stage.Scenes.SceneLoader;

namespace TarvikGames.AdvertisementPlugin;

/// <summary>Takes the game from a boot scene to its start scene.</summary>
public sealed class SceneLoader : Component
{
    internal string _startSceneName = "";

    public SceneLoad LoadGameScene() => LoadScene(_startSceneName);

    public SceneLoad LoadScene(string name) => Scenes.Load(name);

    /// <summary>Scenes are numbered in the order in which they were registered.</summary>
    public SceneLoad LoadScene(int buildIndex) => LoadScene(Scenes.Names.ElementAt(buildIndex));

    protected override void Begin()
    {
        Entity.KeepAcrossLoads();
        if (string.IsNullOrEmpty(_startSceneName))
        {
            throw new NullReferenceException("Start Name Scene is Empty on Boot!");
        }
    }
}
