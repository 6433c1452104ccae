namespace EngineDI.SceneObjectBinding;

/// <summary>Gives scene components their services when they are created.</summary>
public interface IBuilder
{
    void BuildUp(SceneObject sceneObject);
}
