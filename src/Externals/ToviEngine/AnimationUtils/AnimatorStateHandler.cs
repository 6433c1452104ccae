using Stage.Animation;

namespace Tovi.Engine.AnimationUtils;

/// <summary>
/// Turns an animator's reports into events; its owner calls <see cref="Update"/> once a frame. States are named by
/// their full path, "Layer.State". A state is entered when a transition into it starts and left when the transition
/// out of it has ended, so during a blend the new state's entry comes before the old state's leave.
/// </summary>
public class AnimatorStateHandler
{
    private readonly Animator _animator;
    private readonly Dictionary<int, AnimatorState> _states = [];
    private readonly Dictionary<string, bool> _flags = [];
    private readonly List<TaggedHandler> _taggedEnterHandlers = [];
    private readonly List<TaggedHandler> _taggedLeaveHandlers = [];
    private readonly Dictionary<int, List<AnimatorState>> _lastStates = [];
    private readonly bool _updateSpeedFromCurves;

    /// <param name="curves">When given, the animator's speed follows the curve of the state it is in.</param>
    public AnimatorStateHandler(Animator animator, IEnumerable<SpeedCurveParameters>? curves = null)
    {
        _animator = animator;
        _updateSpeedFromCurves = curves is not null;
        foreach (SpeedCurveParameters parameters in curves ?? [])
        {
            var state = new AnimatorState(parameters.AnimationName, parameters.Curve);
            _states.Add(state.FullPathHash, state);
        }
    }

    /// <summary>Raised with the layer after any state of it was entered, and before the timed callbacks.</summary>
    public event Action<Animator, int>? OnTransitionBegin;

    public Animator Animator => _animator;

    /// <summary>A flag that is mirrored into the animator's bool parameter. One that was never set is false.</summary>
    public bool this[string flagName]
    {
        get => _flags.GetValueOrDefault(flagName);
        set
        {
            _flags[flagName] = value;
            _animator.SetBool(flagName, value);
        }
    }

    /// <summary>The part after the point of a value above 1; any other value as it is.</summary>
    public static float GetDecimalFraction(float value) => value > 1 ? value - MathF.Truncate(value) : value;

    public void AddTaggedEnterHandler(string tag, Action handler) =>
        _taggedEnterHandlers.Add(new TaggedHandler(Animator.Hash(tag), handler));

    public void AddTaggedLeaveHandler(string tag, Action handler) =>
        _taggedLeaveHandlers.Add(new TaggedHandler(Animator.Hash(tag), handler));

    public void AddEnterHandler(string fullPath, Action handler) => Track(fullPath).AddEnterHandler(handler);

    public void AddLeaveHandler(string fullPath, Action handler) => Track(fullPath).AddLeaveHandler(handler);

    /// <summary>Runs the handler when the state passes a normalised time; once a loop in a looping state.</summary>
    public void AddHandler(string fullPath, Action handler, float normalizedTime) =>
        Track(fullPath).AddHandler(normalizedTime, handler);

    public void AddHandlerEveryTick(string fullPath, Action handler) => Track(fullPath).AddHandlerEveryTick(handler);

    /// <inheritdoc cref="AnimatorState.HasHandler"/>
    public bool HasHandler(string fullPath, Action handler) =>
        _states.TryGetValue(Animator.Hash(fullPath), out AnimatorState? state) && state.HasHandler(handler);

    /// <exception cref="KeyNotFoundException">The state is not tracked.</exception>
    public void RemoveHandler(string fullPath, Action handler) => Tracked(fullPath).RemoveHandler(handler);

    /// <inheritdoc cref="RemoveHandler"/>
    public void RemoveEnterHandler(string fullPath, Action handler) => Tracked(fullPath).RemoveEnterHandler(handler);

    /// <inheritdoc cref="RemoveHandler"/>
    public void RemoveLeaveHandler(string fullPath, Action handler) => Tracked(fullPath).RemoveLeaveHandler(handler);

    /// <summary>
    /// For each layer: leaves, entries, then timed callbacks. A callback that throws ends the tick, and the next tick
    /// tries the same leaves and entries again.
    /// </summary>
    public void Update()
    {
        for (int layer = 0; layer < _animator.LayerCount; layer++)
        {
            AnimatorState current = GetCurrentAnimatorState(layer);
            AnimatorState? next = GetNextAnimatorState(layer);
            if (_updateSpeedFromCurves)
            {
                _animator.Speed = (next ?? current).Speed;
            }

            // A state that goes into itself is listed twice, and so has two timed passes.
            ReadOnlySpan<AnimatorState> present = next is null ? [current] : [current, next];
            Dispatch(layer, present);
        }
    }

    private static void RunTagged(List<TaggedHandler> handlers, AnimatorState state)
    {
        foreach (TaggedHandler tagged in handlers)
        {
            if (tagged.TagHash == state.TagHash)
            {
                tagged.Handler();
            }
        }
    }

    private void Dispatch(int layer, ReadOnlySpan<AnimatorState> present)
    {
        if (!_lastStates.TryGetValue(layer, out List<AnimatorState>? previous))
        {
            _lastStates[layer] = previous = [];
        }

        foreach (AnimatorState state in previous)
        {
            if (!present.Contains(state))
            {
                RunTagged(_taggedLeaveHandlers, state);
                state.Leave();
            }
        }

        if (EnterNewcomers(present, previous))
        {
            OnTransitionBegin?.Invoke(_animator, layer);
        }

        foreach (AnimatorState state in present)
        {
            state.Update();
        }

        previous.Clear();
        previous.AddRange(present);
    }

    private bool EnterNewcomers(ReadOnlySpan<AnimatorState> present, List<AnimatorState> previous)
    {
        bool hasEntered = false;
        foreach (AnimatorState state in present)
        {
            if (!previous.Contains(state))
            {
                RunTagged(_taggedEnterHandlers, state);
                state.Enter();
                hasEntered = true;
            }
        }

        return hasEntered;
    }

    private AnimatorState GetCurrentAnimatorState(int layer)
    {
        StateInfo info = _animator.CurrentState(layer);
        return Refresh(info) ?? (_states[info.FullPathHash] = new AnimatorState(info));
    }

    /// <summary>A next state that is not tracked yet goes unnoticed until it is the current one.</summary>
    private AnimatorState? GetNextAnimatorState(int layer) =>
        _animator.IsInTransition(layer) ? Refresh(_animator.NextState(layer)) : null;

    private AnimatorState? Refresh(StateInfo info)
    {
        if (_states.TryGetValue(info.FullPathHash, out AnimatorState? state))
        {
            state.AnimatorStateInfo = info;
            state.TagHash = info.TagHash;
        }

        return state;
    }

    private AnimatorState Track(string fullPath)
    {
        int hash = Animator.Hash(fullPath);
        return _states.GetValueOrDefault(hash) ?? (_states[hash] = new AnimatorState(fullPath, curve: null));
    }

    private AnimatorState Tracked(string fullPath) => _states[Animator.Hash(fullPath)];

    public sealed record TaggedHandler(int TagHash, Action Handler);
}
