using EngineDI;
using EngineDI.SceneObjectBinding;
using Tovi.UI;

/// <summary>Starts the game from the scene "Loading".</summary>
public sealed class LoadingScreen : SceneObject
{
    [Dependency]
    public UIController UiController { get; set; } = null!;

    protected override void Begin() => UiController.StartGame();
}
