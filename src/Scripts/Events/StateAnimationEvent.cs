using Stage.Animation;

namespace Tovi.Mossle;

/// <summary>Reports that its animator state is entered, has reached a chosen moment, and is left.</summary>
public class StateAnimationEvent : StateBehaviour
{
    internal string _animationName = "";

    /// <summary>The moment, as a share of the state's length.</summary>
    internal float _frameToRaiseEvent;

    internal float _transitionDuration;

    private bool _frameReached;

    static StateAnimationEvent() => GameStatics.OnReset(() => Instance = null);

    public StateAnimationEvent() => Instance = this;

    public event Action<Animator, StateInfo, int>? StateEnter;

    public event Action<Animator, StateInfo, int>? StateExit;

    public event Action<Animator>? AnimationEventFrameReached;

    /// <summary>The one that was created last.</summary>
    public static StateAnimationEvent? Instance { get; private set; }

    public static float TransitionDuration => Instance?._transitionDuration ?? 0;

    public string AnimationName
    {
        get => _animationName;
        init => _animationName = value;
    }

    /// <summary>The animator's one behaviour of that name, if it has one.</summary>
    public static StateAnimationEvent? Find(Animator animator, string animationName) =>
        animator.Behaviours<StateAnimationEvent>().SingleOrDefault(state => state.AnimationName == animationName);

    public override void OnStateEnter(Animator animator, StateInfo state, int layer)
    {
        _frameReached = false;
        StateEnter?.Invoke(animator, state, layer);
    }

    public override void OnStateUpdate(Animator animator, StateInfo state, int layer)
    {
        if (!_frameReached && state.NormalizedTime >= _frameToRaiseEvent)
        {
            _frameReached = true;
            AnimationEventFrameReached?.Invoke(animator);
        }
    }

    public override void OnStateExit(Animator animator, StateInfo state, int layer) =>
        StateExit?.Invoke(animator, state, layer);
}
