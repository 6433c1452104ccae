/*
 * Holds a hero's state on the map: who controls it, whether an animation has hold of it, what it
 * carries and which zones it stands in. Setting IsControlled makes it the map's active hero and
 * notes where it started; once it has walked far enough, SendOthersHomeIfFarEnough uses that point
 * to send the other heroes home. PlayAtHomeAnimatoin prepares the way out of a home, whose
 * animation then reports back through two events. IsCurrentlyAnimated keeps Steer from moving the
 * hero meanwhile.
 */
using EngineDI;
using EngineDI.SceneObjectBinding;
using Stage.Animation;
using Stage.Physics;
using Stage.Rendering;
using Tovi.Animation;
using Tovi.Audio;
using Tovi.UI;
using Tovi.UserInput;

namespace Tovi.Mossle;

/// <summary>One hero on the map: steered by the child, walked by a script, or waiting at home.</summary>
public sealed partial class PlayerControl : SceneObject, IBumpListener
{
    /// <summary>Once a new hero is this many units from where it started, the others go back to their homes.</summary>
    public const float MovementDistanceThreshold = 10;

    /// <summary>How a hero stands on the open map: leaning towards the camera's line of sight.</summary>
    public static readonly Quaternion StandingRotation = Quaternion.Euler(18, 0, 0);

    internal Entity? _shadowProjectorTemplate;
    internal Entity _shadowTarget = null!;
    internal Entity _mesh = null!;
    internal Entity _handSlot = null!;

    private const string ExitFromHomeState = "changeChar_fromHome";

    /// <summary>
    /// A zone stays listed from the start of its actions until the hero leaves it, which is what
    /// limits them to one run per visit.
    /// </summary>
    private readonly List<InteractiveZone> occupiedInteractiveZones = [];
    private bool isControlled;
    private bool isCurrentlyAnimated;
    private bool isAtHome;
    private bool isInAerostat;
    /// <summary>
    /// Null when there is nothing left to send home: the hero is not controlled, or the others have
    /// already gone.
    /// </summary>
    private Vector3? becameControlledPoint;
    private Entity? takenObject;
    /// <summary>
    /// Cloned without a parent, so it does not move or switch off with the hero; MoveShadow and
    /// SetShadowEnabled do that.
    /// </summary>
    private Entity? shadowProjectorInstance;
    private CharacterController controller = null!;
    private StateAnimationEvent? fromHomeStateAnimationEvent;

    public event Action? ExtitFromHomeAnimationComplete;

    public event Action? ExtitFromHomeAnimationFrameReached;

    /// <summary>Raised in every frame with a touch while the map is enabled, also by heroes at home.</summary>
    public event Action? Touched;

    [Dependency]
    public UIController UiController { get; set; } = null!;

    [Dependency]
    public IInputController InputController { get; set; } = null!;

    [Dependency]
    public Camera Camera { get; set; } = null!;

    public HeroTypes HeroType { get; set; }

    public Animator Animator
    {
        // Looked up on first use, so it is ready even if the hero is asked for it before
        // OnCreated.
        get => field ??= GetInChildren<Animator>(includeInactive: true)!;
        set;
    }

    public CharacterController CharacterController => controller;

    public BaseAnimationController? BaseAnimationController => _mesh.GetInChildren<BaseAnimationController>();

    /// <summary>The scripted event that the hero takes part in, or took part in last.</summary>
    public AnimationEvent? CurrentAnimationEvent { get; set; }

    public bool IsInInteractiveZone { get; set; }

    /// <summary>Setting it makes this the map's active hero.</summary>
    public bool IsControlled
    {
        get => isControlled;
        set
        {
            isControlled = value;
            if (value)
            {
                EndlessLandscape.Instance.ActiveHero = this;
                GameMain.CurrentHero = HeroType;
                // Setting true again keeps the first starting point. A hero must be in place
                // before it gets control, as in InitActiveHero, or the distance is measured from
                // the wrong spot.
                becameControlledPoint ??= Transform.Position;
            }
            else
            {
                // Losing control leaves the map's ActiveHero as it was; the next hero to gain
                // control replaces it.
                becameControlledPoint = null;
                currentSpeed = 0;
            }
        }
    }

    public bool IsCurrentlyAnimated
    {
        get => isCurrentlyAnimated;
        set
        {
            isCurrentlyAnimated = value;
            EndlessLandscape.Instance.AttractionPointer.SetVisible(!value);
        }
    }

    public bool IsInAerostat
    {
        get => isInAerostat;
        set
        {
            isInAerostat = value;
            Animator.SetBool("IsInAerostat", value);
        }
    }

    public void OnTouched()
    {
        Touched?.Invoke();
        // Any hero raises its own event, but only the active one passes the touch to the map,
        // where hidden entrances use it to measure their distance.
        if (EndlessLandscape.Instance.ActiveHero == this)
        {
            EndlessLandscape.Instance.ReportActiveHeroTouched();
        }
    }

    public void OnExtitFromHomeAnimationFrameReached() => ExtitFromHomeAnimationFrameReached?.Invoke();

    public void OnExtitFromHomeAnimationComplete() => ExtitFromHomeAnimationComplete?.Invoke();

    /// <summary>
    /// There is no shadow before Begin or without a template, and the separate entity may be
    /// destroyed before its hero.
    /// </summary>
    public void SetShadowEnabled(bool isEnabled) => shadowProjectorInstance.OrNull()?.IsActive = isEnabled;

    public void TakeObject(Entity? thing)
    {
        // The hand holds one thing at a time; while it is full, a second is ignored and stays
        // where it is.
        if (thing is not null && takenObject is null)
        {
            takenObject = thing;
            PutIn(_handSlot, thing);
        }
    }

    public void ReturnObject(Entity slot)
    {
        if (takenObject is not null)
        {
            PutIn(slot, takenObject);
            takenObject = null;
        }
    }

    public void PlayAtHomeAnimatoin(bool atHome)
    {
        // Steer calls this with false in every touched frame, so a call that changes nothing must
        // have no effect.
        if (atHome == isAtHome)
        {
            return;
        }

        Animator.SetBool("IsAtHome", atHome);
        if (atHome)
        {
            _mesh.Transform.LocalRotation = Transform.LocalRotation = Quaternion.Identity;
            // The exit is watched from the moment the hero goes in, so the handlers are in place
            // whenever it is called out.
            fromHomeStateAnimationEvent = StateAnimationEvent.Find(Animator, ExitFromHomeState);
            if (fromHomeStateAnimationEvent is { } exit)
            {
                // A home that was hidden and shown again never got as far as the exit.
                exit.StateExit -= FromHomeStateExit;
                exit.StateExit += FromHomeStateExit;
                exit.AnimationEventFrameReached -= FromHomeFrameReached;
                exit.AnimationEventFrameReached += FromHomeFrameReached;
            }

            // Going out changes only the animator's flag. The hero counts as animated until
            // FromHomeStateExit, so it cannot be steered halfway through the door.
            IsCurrentlyAnimated = true;
        }

        isAtHome = atHome;
    }

    /// <summary>Runs a zone's actions once the hero stands still, once per visit.</summary>
    public void OnStayInInteractiveZone(BindingList actions, InteractiveZone zone)
    {
        if (isControlled && actions.Count > 0 && !occupiedInteractiveZones.Contains(zone))
        {
            // Listed before the routine starts, because the zone may report the hero again while
            // the routine still waits for it to stop.
            occupiedInteractiveZones.Add(zone);
            StartRoutine(ActionInInteractiveZoneRoutine(actions));
        }
    }

    public void OnExitInteractiveZone(InteractiveZone zone) => occupiedInteractiveZones.Remove(zone);

    public IEnumerator SmoothChangeObjectPositionRoutine(Entity thing, Vector3 from, Vector3 to)
    {
        float duration = StateAnimationEvent.TransitionDuration;
        // The loop ends on arrival, not on time, and does nothing if the thing is already there.
        // With a duration of 0.5, 0.25 s gives the halfway point; a duration of 0 goes straight to
        // the end.
        for (float elapsed = 0; !thing.Transform.LocalPosition.IsNear(to); elapsed += Clock.Delta)
        {
            thing.Transform.LocalPosition = from.LerpTo(to, duration > 0 ? elapsed / duration : 1);
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>A scripted animation ends by itself or by a touch, never by force.</summary>
    public void ForceAnimationExit()
    {
    }

    void IBumpListener.OnBump(Collider obstacle)
    {
        if (obstacle.Entity.Tag == "Tree")
        {
            Sound.LeafShaking.Play();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        controller = Require<CharacterController>();
    }

    protected override void Begin()
    {
        shadowProjectorInstance ??= _shadowProjectorTemplate?.Clone();
        MoveShadow();
        // Until a touch or a script sets a target, the hero's own place stands in for the world's
        // origin.
        TargetPosition = Transform.Position;
    }

    protected override void OnEnabled() => SetShadowEnabled(true);

    protected override void OnDisabled() => SetShadowEnabled(false);

    protected override void PhysicsTick()
    {
        // The ground is at height 0, and the downward pull in AimAt can take a walking hero below
        // it.
        if (Transform.Position.Y < 0)
        {
            Transform.Position = Transform.Position.WithY(0);
        }
    }

    // After the animation too, or the shadow would trail a frame behind its hero.
    protected override void LateTick() => MoveShadow();

    private static void PutIn(Entity slot, Entity thing)
    {
        // The thing takes on the slot's position and rotation instead of keeping its own place in
        // the world.
        thing.Transform.SetParent(slot.Transform, keepWorld: false);
        thing.Transform.ResetLocal();
    }

    private void MoveShadow() => shadowProjectorInstance?.Transform.Position = _shadowTarget.Transform.Position;

    private void FromHomeFrameReached(Animator animator)
    {
        // Unsubscribes itself, so each stay at home reports this frame once.
        fromHomeStateAnimationEvent!.AnimationEventFrameReached -= FromHomeFrameReached;
        OnExtitFromHomeAnimationFrameReached();
    }

    private void FromHomeStateExit(Animator animator, StateInfo state, int layer)
    {
        fromHomeStateAnimationEvent!.StateExit -= FromHomeStateExit;
        // Cleared before the event, so listeners find a hero that is free to walk.
        IsCurrentlyAnimated = false;
        OnExtitFromHomeAnimationComplete();
    }

    private IEnumerator ActionInInteractiveZoneRoutine(BindingList actions)
    {
        // Waits at least one frame, then until the speed is exactly zero. Steer gets there because
        // progress is clamped to the curve's first key, so that key's value has to be 0.
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (currentSpeed != 0);

        actions.Run();
    }

    private void SendOthersHomeIfFarEnough()
    {
        // From a start at the origin, a hero at (6, 0, 8) is exactly 10 units away and the others
        // still wait; any farther and they go.
        if (becameControlledPoint is not { } start
            || Vector3.Distance(start, Transform.Position) <= MovementDistanceThreshold)
        {
            return;
        }

        Log.Info("Move all static heroes to their homes");
        // Clearing the point makes this happen once for each time the hero gains control, not in
        // every later frame.
        becameControlledPoint = null;
        foreach (HeroTypes heroType in Enum.GetValues<HeroTypes>())
        {
            foreach (Tile tile in EndlessLandscape.Instance.Tiles)
            {
                // Giving the same type twice pairs each hero with its own home, on every tile, so
                // all the copies of the land agree.
                tile.SetStaticHeroTransform(heroType, heroType);
            }
        }
    }
}
