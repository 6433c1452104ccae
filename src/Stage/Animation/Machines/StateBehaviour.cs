namespace Stage.Animation;

/// <summary>
/// Code that goes with one state. Every animator makes its own instance and keeps it for life. When a transition
/// starts, the old state exits and then the new one enters; deactivating the entity exits nothing.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, StateInfo state, int layer)
    {
    }

    /// <summary>Called on every frame after the one of the entry, up to and including that of the exit.</summary>
    public virtual void OnStateUpdate(Animator animator, StateInfo state, int layer)
    {
    }

    public virtual void OnStateExit(Animator animator, StateInfo state, int layer)
    {
    }
}
