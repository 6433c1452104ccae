/*
 * Runs one layer of a state machine for one animator: the current state, the one being blended in,
 * and the transitions between them. The animator calls Advance to move time, make callbacks and
 * try transitions, then Shape to put the result on the pose. A jump only marks the new state,
 * whose behaviour is entered in the next Advance, whereas a transition enters its target at once.
 * Callbacks may jump or rewind the layer while Advance is running, so it checks _mustEnter again
 * after them.
 */
namespace Stage.Animation;

/// <summary>Where one animator is in one layer of its machine.</summary>
internal sealed class LayerRun
{
    private readonly Animator _animator;
    private readonly int _index;
    private readonly Node[] _nodes;
    private readonly Exit[] _fromAnywhere;

    private Node _current;
    private Node? _next;
    /// <summary>
    /// The state whose behaviour was last told to enter. It is the target during a blend, and still
    /// the old state between a jump and the next Advance.
    /// </summary>
    private Node? _entered;
    private bool _mustEnter;
    /// <summary>
    /// Seconds in the current state, not wrapped when its clip loops.
    /// </summary>
    private float _time;
    private float _nextTime;
    private float _blendSeconds;

    public LayerRun(Animator animator, MachineLayer layer, int index)
    {
        _animator = animator;
        _index = index;
        _nodes = [.. layer.States.Values.Select(state => new Node(state, state.MakeBehaviour()))];

        Node Named(string name) => _nodes.FirstOrDefault(node => node.State.Name == name)
            ?? throw new InvalidOperationException($"A transition names the missing state \"{layer.Name}.{name}\".");
        Exit[] ExitsOf(IEnumerable<Transition> transitions) =>
            [.. transitions.Select(transition => new Exit(Named(transition.To), transition))];

        // Names are resolved here, so a transition to or from a missing state throws when the run
        // is built, not during play.
        _fromAnywhere = ExitsOf(layer.Transitions.Where(transition => transition.From == StateMachine.Any));
        foreach (var group in layer.Transitions.Where(t => t.From != StateMachine.Any).GroupBy(t => t.From))
        {
            Named(group.Key).Exits = ExitsOf(group);
        }

        _current = _nodes[0];
        Rewind();
    }

    public StateInfo Current => _current.State.InfoAt(_time);

    public StateInfo Next => _next?.State.InfoAt(_nextTime) ?? default;

    public bool IsInTransition => _next is not null;

    public IEnumerable<StateBehaviour> Behaviours => _nodes.Select(node => node.Behaviour).OfType<StateBehaviour>();

    /// <summary>Goes back to before the default state, exiting nothing.</summary>
    public void Rewind()
    {
        // With nothing entered, the next Advance calls no OnStateExit and passes a default
        // StateInfo as the state left.
        _entered = null;
        Jump(_nodes[0], 0);
    }

    /// <summary>Jumps to the state with that hash of its name or path; false when there is none.</summary>
    public bool TryJump(int hash, float normalizedTime)
    {
        foreach (var node in _nodes)
        {
            var info = node.State.InfoAt(0);
            if (info.FullPathHash == hash || info.NameHash == hash)
            {
                Jump(node, normalizedTime * node.State.Seconds);
                return true;
            }
        }

        return false;
    }

    public void Advance(float seconds, Pose pose)
    {
        var isFirstFrame = _mustEnter;
        if (isFirstFrame)
        {
            // Cleared before the callbacks, so that a jump made in one of them sets it again and
            // is noticed below.
            _mustEnter = false;
            Enter(_current, _entered?.State.InfoAt(0) ?? default, Current);
        }

        var wasBlending = IsInTransition;
        var before = wasBlending ? _nextTime : _time;
        // During a blend only the incoming state makes clip calls and gets updates.
        var playing = _next ?? _current;
        _time += seconds;
        _nextTime += seconds;
        pose.MakeCalls(playing.State.Clip, before, before + seconds);
        if (!isFirstFrame && !_mustEnter)
        {
            playing.Behaviour?.OnStateUpdate(_animator, wasBlending ? Next : Current, _index);
        }

        if (_mustEnter)
        {
            // A callback has restarted or deactivated the animator.
            return;
        }

        // A blend is never interrupted, and its target is current for a frame: watchers see each state come and go.
        if (!wasBlending)
        {
            // Transitions from any state come first, and the first that passes ends the search, so
            // at most one starts per step.
            _ = TryExits(_fromAnywhere, before) || TryExits(_current.Exits, before);
        }
        else if (_nextTime >= _blendSeconds)
        {
            FinishBlend();
        }
    }

    public void Shape(Pose pose)
    {
        if (_next is null)
        {
            pose.Take(_current.State.Clip, _time);
        }
        else
        {
            // Start ends blends of no length at once, so the divisor is above 0. At 0.1 s of 0.4 s
            // the progress is 0.25 and the weight about 0.15.
            var weight = Ease.InOut.At(_nextTime / _blendSeconds);
            pose.Take(_current.State.Clip, _time, _next.State.Clip, _nextTime, weight);
        }
    }

    private void Jump(Node node, float time)
    {
        _current = node;
        _time = time;
        _next = null;
        _mustEnter = true;
    }

    private bool TryExits(Exit[] exits, float before)
    {
        foreach (var (target, transition) in exits)
        {
            var when = transition.When;
            // Without a trigger to use up, a transition from any state into the current one could
            // pass again in step after step.
            var wouldRestartForever = transition.From == StateMachine.Any && target == _current
                && !Array.Exists(when.Tests, static test => test.IsUsedUp);
            // TryPass must come last, because it uses up triggers; before the moment is reached
            // they have to stay set.
            if (!wouldRestartForever && HasReached(when.Moment, before) && _animator.TryPass(when))
            {
                Start(target, transition.BlendSeconds);
                return true;
            }
        }

        return false;
    }

    private bool HasReached(float? normalizedTime, float before)
    {
        if (normalizedTime is null)
        {
            return true;
        }

        var state = _current.State;
        var moment = normalizedTime.Value * state.Seconds;
        // A looping clip must pass the moment in this very step; otherwise any time from it
        // onwards will do. For 0.9 of a 2 s state the moment is 1.8 s.
        return state.Clip.Loops ? state.Clip.Passes(moment, before, _time) : _time >= moment;
    }

    private void Start(Node target, float blendSeconds)
    {
        // Taken first, because FinishBlend replaces the current state and its time.
        var left = Current;
        _next = target;
        _nextTime = 0;
        _blendSeconds = blendSeconds;
        if (blendSeconds <= 0)
        {
            FinishBlend();
        }

        Enter(target, left, target.State.InfoAt(0));
    }

    private void FinishBlend()
    {
        _current = _next!;
        // The target keeps the time it played while blending in, so its clip runs on without a
        // jump.
        _time = _nextTime;
        _next = null;
    }

    private void Enter(Node target, StateInfo left, StateInfo entered)
    {
        var old = _entered;
        _entered = target;
        old?.Behaviour?.OnStateExit(_animator, left, _index);
        // A rewind inside OnStateExit clears _entered, and the target is then not entered.
        if (_entered == target)
        {
            target.Behaviour?.OnStateEnter(_animator, entered, _index);
        }
    }

    private readonly record struct Exit(Node Target, Transition Transition);

    private sealed class Node(MachineState state, StateBehaviour? behaviour)
    {
        public MachineState State => state;

        public StateBehaviour? Behaviour => behaviour;

        /// <summary>
        /// Filled in once all nodes exist, since exits point at other nodes; a state without
        /// transitions keeps the empty array.
        /// </summary>
        public Exit[] Exits { get; set; } = [];
    }
}
