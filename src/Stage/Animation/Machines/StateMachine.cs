namespace Stage.Animation;

/// <summary>
/// The states and transitions that animators follow. It is written once, before it first plays, and shared. The first
/// state of a layer is its default, and of the transitions that could be taken the first written wins.
/// </summary>
public sealed class StateMachine : IShared
{
    public const string BaseLayer = "Base Layer";
    public const float DefaultBlendSeconds = 0.12f;

    /// <summary>
    /// As the source of a transition: any state. Such transitions come first, and restart the state they lead to only
    /// when they use up a trigger.
    /// </summary>
    public const string Any = "*";

    internal List<MachineLayer> Layers { get; } = [new(BaseLayer)];

    /// <summary>Adds a layer that plays over the earlier ones. States and transitions go to it from here on.</summary>
    public StateMachine Layer(string name)
    {
        Layers.Add(new MachineLayer(name));
        return this;
    }

    /// <summary>Adds a state. With <paramref name="then"/>, it blends into that state when its clip ends.</summary>
    public StateMachine State(
        string name, Clip clip, string? then = null, Func<StateBehaviour>? behaviour = null, string tag = "")
    {
        var layer = Layers[^1];
        if (!layer.States.TryAdd(name, new MachineState(layer.Name, name, clip, tag, behaviour)))
        {
            throw new ArgumentException($"There is already a state \"{name}\".");
        }

        return then is null ? this : Go(name, then, When.Finished);
    }

    /// <summary>Adds a transition. Its states may be added later.</summary>
    public StateMachine Go(string from, string to, When when, float blend = DefaultBlendSeconds)
    {
        Layers[^1].Transitions.Add(new Transition(from, to, when, blend));
        return this;
    }

    /// <summary>Adds a state that a trigger of the same name plays once, from any state.</summary>
    public StateMachine Reaction(string name, Clip clip, string then, Func<StateBehaviour>? behaviour = null) =>
        State(name, clip, then, behaviour).Go(Any, name, When.Trigger(name));
}

internal sealed record Transition(string From, string To, When When, float BlendSeconds);

internal sealed class MachineLayer(string name)
{
    public string Name => name;

    public OrderedDictionary<string, MachineState> States { get; } = [];

    public List<Transition> Transitions { get; } = [];
}

internal sealed class MachineState(string layer, string name, Clip clip, string tag, Func<StateBehaviour>? behaviour)
{
    private readonly StateInfo _info =
        new(Animator.Hash($"{layer}.{name}"), Animator.Hash(name), Animator.Hash(tag), 0, clip.Loops);

    public string Name => name;

    public Clip Clip => clip;

    /// <summary>What normalised time is measured in. A bare pose counts as one second long.</summary>
    public float Seconds => clip.Seconds > 0 ? clip.Seconds : 1;

    public StateBehaviour? MakeBehaviour() => behaviour?.Invoke();

    public StateInfo InfoAt(float time) => _info with { NormalizedTime = time / Seconds };
}
