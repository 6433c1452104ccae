/*
 * Shows and hides an entity through its animators, with _isActive as the wanted state and
 * Entity.IsActive as the visible one. Activate sets both at once. Deactivate clears the first, and
 * the entity goes off later, in StateExit, or immediately if an animator has no exit event to wait
 * for.
 */
using Stage.Animation;

namespace Tovi.Mossle;

/// <summary>Comes and goes through its animators' "IsVisible", and stays until its going has played out.</summary>
public class ActivatableObject : SimpleActivableObject
{
    private const string VisibleFlag = "IsVisible";
    private const float HideDelaySeconds = 2;

    private bool _isActive;
    private Animator[] _animators = [];

    public override bool IsActive
    {
        get => _isActive;
        set
        {
            if (value)
            {
                Activate();
            }
            else
            {
                Deactivate();
            }
        }
    }

    public virtual void Activate()
    {
        _isActive = Entity.IsActive = true;
        _animators = AllInChildren<Animator>();
        Array.ForEach(_animators, animator => animator.SetBool(VisibleFlag, true));
    }

    public virtual void Deactivate()
    {
        // _isActive starts false, so this does nothing before the first Activate, even if the
        // entity is switched on.
        if (!_isActive)
        {
            return;
        }

        _isActive = false;
        _animators = AllInChildren<Animator>();
        if (_animators.Length == 0)
        {
            EntitySetActiveFalse();
        }

        foreach (Animator animator in _animators)
        {
            animator.SetBool(VisibleFlag, false);
            if (animator.Behaviours<StateAnimationEvent>().FirstOrDefault() is { } state)
            {
                // Removing first keeps a single subscription however often the object is hidden,
                // since StateExit never detaches itself.
                state.StateExit -= StateExit;
                state.StateExit += StateExit;
            }
            else
            {
                EntitySetActiveFalse();
            }
        }
    }

    public void EntitySetActiveFalse() => Entity.IsActive = false;

    public IEnumerator WaitAndHide()
    {
        yield return Wait.Seconds(HideDelaySeconds);
        EntitySetActiveFalse();
    }

    /// <summary>
    /// Also called for exits while the object is shown, which the check ignores. With several
    /// animators the first exit after Deactivate hides the entity.
    /// </summary>
    public void StateExit(Animator animator, StateInfo state, int layer)
    {
        if (!_isActive)
        {
            EntitySetActiveFalse();
        }
    }
}
