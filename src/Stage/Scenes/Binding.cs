namespace Stage.Scenes;

/// <summary>
/// A method of a component, with an optional argument, for something to call later. Made from a method group,
/// so that cloning can point it at the clone's component.
/// </summary>
public class Binding
{
    private readonly Delegate _method;

    public Binding(Action method) => _method = method;

    private protected Binding(Delegate method) => _method = method;

    /// <summary>A list drops such a binding when it runs it.</summary>
    public bool IsOneShot { get; init; }

    public object? Target => _method.Target;

    internal bool IsTargetGone => Target is StageObject { IsDestroyed: true };

    public static Binding To<T>(Action<T> method, T argument) => new WithArgument<T>(method, argument);

    public virtual void Run() => ((Action)_method)();

    internal bool Calls(Delegate method) => _method.Equals(method);

    private sealed class WithArgument<T>(Action<T> method, T argument) : Binding(method)
    {
        public override void Run() => ((Action<T>)_method)(argument);
    }
}
