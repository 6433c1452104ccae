namespace EngineDI.SceneObjectBinding;

/// <summary>The container that scene components get their services from. The one made last is in use.</summary>
public class SceneObjectBuilder : Container, IBuilder
{
    public SceneObjectBuilder() => SceneObject.Builder = this;

    public void BuildUp(SceneObject sceneObject) => BuildUp((object)sceneObject);
}
