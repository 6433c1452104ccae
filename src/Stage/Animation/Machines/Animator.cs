namespace Stage.Animation;

/// <summary>
/// Plays a <see cref="StateMachine"/> on its entity. Disabling it pauses it; deactivating the entity sends it back to
/// its default states and clears its parameters.
/// </summary>
public sealed class Animator(StateMachine machine) : Performer
{
    private const uint HashSeed = 2166136261;
    private const uint HashPrime = 16777619;

    [NotCloned]
    private LayerRun[]? _layers;

    [NotCloned]
    private Dictionary<int, float>? _parameters;

    /// <summary>An animator with the one state "Idle".</summary>
    public Animator(Clip clip)
        : this(new StateMachine().State("Idle", clip))
    {
    }

    public float Speed { get; set; } = 1;

    public int LayerCount => machine.Layers.Count;

    private LayerRun[] Layers => _layers ??= StartLayers();

    private Dictionary<int, float> Parameters => _parameters ??= [];

    /// <summary>The number that stands for a state's path, a tag or a parameter: stable, and always positive.</summary>
    public static int Hash(string name)
    {
        var hash = HashSeed;
        foreach (var letter in name)
        {
            hash = (hash ^ letter) * HashPrime;
        }

        return (int)(hash % int.MaxValue) + 1;
    }

    /// <summary>The state a layer is in. During a transition that is still the old one.</summary>
    public StateInfo CurrentState(int layer = 0) => Layers[layer].Current;

    public StateInfo NextState(int layer = 0) => Layers[layer].Next;

    public bool IsInTransition(int layer = 0) => Layers[layer].IsInTransition;

    /// <summary>This animator's own behaviours, in the order their states were written.</summary>
    public T[] Behaviours<T>()
        where T : StateBehaviour => [.. Layers.SelectMany(layer => layer.Behaviours).OfType<T>()];

    /// <summary>Sets a parameter. One that no condition names has no effect.</summary>
    public void SetFloat(int parameter, float value) => Parameters[parameter] = value;

    public void SetFloat(string parameter, float value) => SetFloat(Hash(parameter), value);

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>Sets a parameter until a transition uses it up or it is cleared.</summary>
    public void SetTrigger(string parameter) => SetBool(parameter, true);

    public void ResetTrigger(string parameter) => SetBool(parameter, false);

    public float GetFloat(string parameter) => Parameters.GetValueOrDefault(Hash(parameter));

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public void Play(string state, int layer = 0, float normalizedTime = 0) => Play(Hash(state), layer, normalizedTime);

    /// <summary>
    /// Jumps to a state, given by the hash of its name or full path. It is reported and shown at once; the behaviours
    /// hear of it in the next animation step. An unknown state is warned of and ignored.
    /// </summary>
    public void Play(int state, int layer = 0, float normalizedTime = 0)
    {
        if (Layers[layer].TryJump(state, normalizedTime))
        {
            ShowPose();
        }
        else
        {
            Log.Warning($"The animator of \"{Entity.Name}\" has no state with the hash {state}.");
        }
    }

    /// <summary>Whether the parameters meet the condition; if so, its triggers are used up.</summary>
    internal bool TryPass(When condition)
    {
        foreach (var test in condition.Tests)
        {
            if (!test.Accepts(Parameters.GetValueOrDefault(test.Parameter)))
            {
                return false;
            }
        }

        foreach (var test in condition.Tests)
        {
            if (test.IsUsedUp)
            {
                Parameters[test.Parameter] = 0;
            }
        }

        return true;
    }

    internal override void Advance(float seconds)
    {
        foreach (var layer in Layers)
        {
            if (IsActiveAndEnabled)
            {
                layer.Advance(seconds * Speed, Pose);
            }
        }

        ShowPose();
    }

    protected override void OnCreated() => _layers ??= StartLayers();

    protected override void OnDisabled()
    {
        if (!Entity.IsActiveInWorld)
        {
            Parameters.Clear();
            Array.ForEach(Layers, static layer => layer.Rewind());
        }
    }

    private LayerRun[] StartLayers() => [.. machine.Layers.Select((layer, index) => new LayerRun(this, layer, index))];

    private void ShowPose()
    {
        Pose.Reset();
        foreach (var layer in Layers)
        {
            layer.Shape(Pose);
        }

        Pose.Show();
    }
}
