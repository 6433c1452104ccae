/*
 * Passes the "Construct" and "Destroy" triggers on to the animators of its namesakes in the
 * landscape, never to its own. Begin collects those peers and subscribes to the animation event
 * and the click that start a change; OwlState also calls Construct directly.
 */
using Stage.Animation;
using Tovi.Animation;

namespace Tovi.Mossle;

/// <summary>Has the same construction on the other tiles built and knocked down together with this one.</summary>
public sealed class SyncAnimationAcrossTiles : Component
{
    private AnimationEvent? _animationEvent;
    private SyncAnimationAcrossTiles[] _correspondingAnimators = [];

    public Animator? Animator { get; private set; }

    public void Construct() => TriggerOthers("Construct");

    public void Destroy() => TriggerOthers("Destroy");

    protected override void Begin()
    {
        _animationEvent = Transform.Parent?.Parent?.GetInChildren<AnimationEvent>(includeInactive: true);
        _correspondingAnimators = Array.FindAll(
            EndlessLandscape.Instance.AllInChildren<SyncAnimationAcrossTiles>(),
            other => other != this && other.Entity.Name == Entity.Name);
        _animationEvent?.AnimationEventStarted += Construct;
        GetInParents<AnimationOnClick>()?.Clicked += Destroy;
        Animator = Get<Animator>();
    }

    /// <summary>
    /// A peer is passed over while its Animator is null, which it is until its own Begin.
    /// </summary>
    private void TriggerOthers(string trigger) =>
        Array.ForEach(_correspondingAnimators, other => other.Animator?.SetTrigger(trigger));
}
