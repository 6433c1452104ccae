namespace Tovi.Mossle;

/// <summary>The loader of the building scene, which its result window asks for the next level.</summary>
public class ConstructorLevelLoader : LevelLoader
{
    /// <summary>Loads the map with no fader and none of the interface's events, so no button is bound to it.</summary>
    public void GoToMap() => SceneLoader.Load(SceneNames.Map);
}
