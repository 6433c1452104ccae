namespace EngineDI.SceneObjectBinding;

/// <summary>
/// The base of every component that receives services. Its <see cref="DependencyAttribute"/> properties are set from
/// the moment this class's <see cref="OnCreated"/> has run, so an override calls it first.
/// </summary>
public class SceneObject : Component
{
    public LifeCycle LifeCycle;

    static SceneObject() => GameStatics.OnReset(() => Builder = null);

    public static IBuilder? Builder { get; set; }

    public bool IsDestroying => LifeCycle is LifeCycle.Destroying or LifeCycle.Destroyed;

    /// <summary>Before any builder exists, only a component that needs no services can be created.</summary>
    protected override void OnCreated()
    {
        if (Builder is null)
        {
            new Container().BuildUp(this);
        }
        else
        {
            Builder.BuildUp(this);
        }
    }
}
