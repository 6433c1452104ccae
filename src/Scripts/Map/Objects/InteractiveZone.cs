/*
 * Filters the trigger callbacks of a sphere down to those of suitable heroes and runs the matching
 * list. Enter and stay yield to a directly nested zone that contains the visitor, while exit does
 * not. _standTimer carries the standing time from one stay callback to the next and is cleared by
 * movement or an exit.
 */
using Stage.Physics;

namespace Tovi.Mossle;

/// <summary>
/// A trigger sphere that runs its lists as the controlled hero enters, stays, stands still and leaves.
/// </summary>
public class InteractiveZone : ActivatableObject, IZoneListener
{
    /// <summary>Who may enter. Staying and standing are open to every hero.</summary>
    internal List<HeroTypes> _availableFor = [.. Enum.GetValues<HeroTypes>()];

    /// <summary>The zone runs its lists. This is apart from being shown or hidden.</summary>
    internal bool _isactive = true;

    /// <summary>
    /// When false, a nested zone is ignored and this one also reacts inside it.
    /// </summary>
    internal bool _canBeOverridenByNestedInteractiveZones = true;

    private const float StandSeconds = 0.5f;

    private SphereCollider? _sphereCollider;
    private float _standTimer;

    /// <summary>Raised on every accepted entry, even while the lists are switched off.</summary>
    public event Action? Entered;

    public BindingList OnEnter { get; } = [];

    public BindingList OnExit { get; } = [];

    public BindingList OnStay { get; } = [];

    public BindingList OnStand { get; } = [];

    public IReadOnlyList<HeroTypes> AvailableFor => _availableFor;

    public InteractiveZone? ChildInteractiveZone { get; private set; }

    /// <summary>
    /// Hides the base method instead of overriding it: this switches the lists, whereas the
    /// IsActive setter or a call through ActivatableObject still shows or hides the entity.
    /// </summary>
    public new void Activate() => _isactive = true;

    public new void Deactivate() => _isactive = false;

    /// <summary>
    /// A distance equal to the radius counts as outside, as does any place when there is no sphere.
    /// </summary>
    public bool IsInTrigger(Transform other) =>
        _sphereCollider is not null && Vector3.Distance(other.Position, Transform.Position) < _sphereCollider.Radius;

    void IZoneListener.OnZoneEnter(Collider visitor)
    {
        // A hero without control is let in only during an AerostatEvent. The nested zone takes
        // precedence here even if its lists are switched off, unlike in OnZoneStay.
        if (visitor.Get<PlayerControl>() is not { Entity.IsActive: true } hero
            || !_availableFor.Contains(hero.HeroType)
            || !(hero.IsControlled || hero.CurrentAnimationEvent is AerostatEvent)
            || IsInNestedZone(visitor))
        {
            return;
        }

        if (_isactive)
        {
            OnEnter.Run();
        }

        Entered?.Invoke();
    }

    void IZoneListener.OnZoneStay(Collider visitor)
    {
        if (!_isactive
            || visitor.Get<PlayerControl>() is not { IsControlled: true, Entity.IsActive: true } hero
            || (IsInNestedZone(visitor) && ChildInteractiveZone!._isactive))
        {
            return;
        }

        // With callbacks 0.2 seconds apart the timer reads 0.2, 0.4 and 0.6, so the third one
        // passes the limit of 0.5. It is not reset then, so the hero is told again on each
        // callback until it moves.
        _standTimer = hero.CurrentSpeed == 0 ? _standTimer + Clock.Delta : 0;
        if (_standTimer > StandSeconds)
        {
            hero.OnStayInInteractiveZone(OnStand, this);
        }

        OnStay.Run();
    }

    void IZoneListener.OnZoneExit(Collider visitor)
    {
        _standTimer = 0;
        if (visitor.Get<PlayerControl>() is { } hero)
        {
            // The hero is told even while the lists are off, and without a check of control, which
            // it may have lost inside.
            hero.OnExitInteractiveZone(this);
            if (_isactive)
            {
                OnExit.Run();
            }
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _sphereCollider = Get<SphereCollider>();
        // Looks at direct children once, at creation, and takes the first zone; deeper or later
        // ones are not seen.
        ChildInteractiveZone = Transform.Children
            .Select(child => child.Get<InteractiveZone>())
            .FirstOrDefault(zone => zone is not null);
    }

    private bool IsInNestedZone(Collider visitor) =>
        _canBeOverridenByNestedInteractiveZones && (ChildInteractiveZone?.IsInTrigger(visitor.Transform) ?? false);
}
