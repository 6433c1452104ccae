namespace EngineDI.SceneObjectBinding;

/// <summary>How far a <see cref="SceneObject"/> has come in its life.</summary>
public enum LifeCycle
{
    Alive,
    Spawning,
    Destroying,
    Destroyed,
}
