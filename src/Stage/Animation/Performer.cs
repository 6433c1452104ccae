namespace Stage.Animation;

/// <summary>A component that poses its entity and the entity's descendants from clips, once a frame.</summary>
public abstract class Performer : Component
{
    // Cloned with the component, so that a copy of a moving thing keeps the true rest pose.
    private Pose? _pose;

    [NotCloned]
    internal bool IsListed { get; set; }

    private protected Pose Pose => _pose ??= new Pose(Entity);

    internal abstract void Advance(float seconds);

    protected override void OnEnabled() => World.Current.Service<AnimationSystem>().Add(this);
}
