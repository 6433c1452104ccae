/*
 * Ties a construction's animator to the saved flag chosen by its entity's name. OnCreated
 * subscribes to the idle states first, then Begin replays a standing construction by firing
 * "Construct" here and on the other tiles. From there the animator leads: entering an idle state
 * makes the handlers change the saved flag, the zone and IsDestroyed together.
 */
using Stage.Animation;

namespace Tovi.Mossle;

/// <summary>Keeps a clay construction, known by its entity's name, in step with the saved game.</summary>
public sealed class OwlState : Component
{
    /// <summary>Shown while the construction waits to be built.</summary>
    internal InteractiveZone _zone = null!;

    private Animator _animator = null!;
    private StateAnimationEvent _idleDestroyed = null!;
    private StateAnimationEvent _idleConstructed = null!;

    public bool IsDestroyed { get; private set; }

    public bool IsStateDestroyed
    {
        get => Entity.Name switch
        {
            "ClayOwl" => Saved.IsClayOwlDestroyed,
            "ClayHorse" => Saved.IsClayHorseDestroyed,
            "ClayTotem" => Saved.IsClayTotemDestroyed,
            "ClayRocket" => Saved.IsClayRocketDestroyed,
            _ => true,
        };
        set
        {
            // The change is judged by reading the flag again, not by comparing with value. An
            // unknown name reads true before and after, so nothing is refreshed; "ClayOwl" going
            // from true to false refreshes the unvisited attractions once.
            bool before = IsStateDestroyed;
            _ = Entity.Name switch
            {
                "ClayOwl" => Saved.IsClayOwlDestroyed = value,
                "ClayHorse" => Saved.IsClayHorseDestroyed = value,
                "ClayTotem" => Saved.IsClayTotemDestroyed = value,
                "ClayRocket" => Saved.IsClayRocketDestroyed = value,
                _ => true,
            };
            if (IsStateDestroyed != before)
            {
                EndlessLandscape.Instance.UpdateUnvisitedAttractions();
            }
        }
    }

    private static GameState Saved => EndlessLandscape.Instance.MapState;

    protected override void OnCreated()
    {
        _animator = Transform.Children[0].Require<Animator>();
        _idleDestroyed = IdleState("Destroyed");
        _idleConstructed = IdleState("Constructed");
        _idleDestroyed.StateEnter += Destroyed;
        // Entering and leaving share one handler; its IsDestroyed check lets only the first call
        // after a destruction act.
        _idleConstructed.StateExit += Constructed;
        _idleConstructed.StateEnter += Constructed;
    }

    protected override void Begin()
    {
        if (!IsStateDestroyed)
        {
            _animator.SetTrigger("Construct");
            GetInChildren<SyncAnimationAcrossTiles>()?.Construct();
        }
    }

    private StateAnimationEvent IdleState(string word) =>
        _animator.Behaviours<StateAnimationEvent>().First(state => state.AnimationName.Contains(word));

    private void Destroyed(Animator animator, StateInfo state, int layer)
    {
        if (!IsDestroyed)
        {
            // Assignments run from right to left, so the zone is already active when the saved
            // flag changes and the landscape recounts its attractions.
            IsStateDestroyed = _zone.Entity.IsActive = IsDestroyed = true;
        }
    }

    private void Constructed(Animator animator, StateInfo state, int layer)
    {
        if (!IsDestroyed)
        {
            return;
        }

        IsStateDestroyed = _zone.Entity.IsActive = IsDestroyed = false;
        // The zone was switched off just above, so the search must include inactive objects.
        if (_zone.GetInChildren<AttractiveObject>(includeInactive: true) is { } attraction)
        {
            EndlessLandscape.Instance.AttractiveObjectVisited(attraction);
        }
    }
}
