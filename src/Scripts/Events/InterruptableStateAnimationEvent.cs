/*
 * Holds back the loop's exit until Interrupt has been called, by a touch or at once on entry.
 * Interrupt raises Interrupting, then looks for the exit state: if there is one, its entry raises
 * Interrupted and its end reports the exit; if not, the exit is reported first and Interrupted
 * follows.
 */
using Stage.Animation;

namespace Tovi.Mossle;

/// <summary>
/// The state of a gag that goes on until the child touches the screen. Its exit is reported only after that,
/// when the exit state, if there is one, has played.
/// </summary>
public sealed class InterruptableStateAnimationEvent : StateAnimationEvent
{
    internal bool _isAutoInetrruptedOnStart;

    private Animator _animator = null!;
    private StateInfo _stateInfo;
    private int _layerIndex;
    private PlayerControl? _playerControl;
    private StateAnimationEvent? _exitAnimation;

    public event Action? Interrupting;

    public event Action? Interrupted;

    public string ExitAnimationName { get; set; } = "";

    public StateAnimationEvent? ExitAnimation => _exitAnimation;

    public override void OnStateEnter(Animator animator, StateInfo state, int layer)
    {
        (_animator, _stateInfo, _layerIndex) = (animator, state, layer);
        base.OnStateEnter(animator, state, layer);
        _playerControl = AnimationEvent.GetPlayerControlFromAnimator(animator);
        _playerControl.Touched += Interrupt;
        // Comes last, since Interrupt needs the animator and the hero stored above, and listeners
        // must have seen the entry first.
        if (_isAutoInetrruptedOnStart)
        {
            Interrupt();
        }
    }

    /// <summary>
    /// Left empty so that the animator's own exit goes unreported; ReportExit calls the base
    /// version instead.
    /// </summary>
    public override void OnStateExit(Animator animator, StateInfo state, int layer)
    {
    }

    public void Interrupt()
    {
        OnInterrupting();
        _playerControl?.Touched -= Interrupt;
        _exitAnimation = Find(_animator, ExitAnimationName);
        if (_exitAnimation is null)
        {
            ReportExit();
            OnInterrupted();
        }
        else
        {
            _exitAnimation.StateEnter += ExitAnimationStateEnter;
            _exitAnimation.StateExit += ExitAnimationStateExit;
        }

        // The bool falls only after the exit state's handlers are in place.
        _animator.SetBool(_animationName, false);
    }

    public void OnInterrupting() => Interrupting?.Invoke();

    public void OnInterrupted() => Interrupted?.Invoke();

    /// <summary>
    /// Passes on the arguments kept from the entry, so listeners get the loop's state and not the
    /// exit state's.
    /// </summary>
    private void ReportExit() => base.OnStateExit(_animator, _stateInfo, _layerIndex);

    private void ExitAnimationStateEnter(Animator animator, StateInfo state, int layer)
    {
        _exitAnimation!.StateEnter -= ExitAnimationStateEnter;
        OnInterrupted();
    }

    private void ExitAnimationStateExit(Animator animator, StateInfo state, int layer)
    {
        _exitAnimation!.StateExit -= ExitAnimationStateExit;
        ReportExit();
    }
}
