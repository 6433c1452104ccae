/*
 * Runs a gag as a chain of callbacks on the active hero. StartAnimationEvent claims the hero and
 * starts a routine that, after the delay, finds the hero's state behaviour, hooks its events and
 * sends the hero walking. The arrival sets the trigger, entering the state pins the hero and
 * starts the slot actions, and leaving it releases the hero. Abandon is the way out when the
 * routine stops before taking over. The static IsAnimationEventStarted shuts out other events, and
 * _isExited guards this one until its clean-up is done. Handlers remove themselves as they fire,
 * so the next run can hook the same behaviour afresh.
 */
using EngineDI;
using EngineDI.SceneObjectBinding;
using Stage.Animation;
using Tovi.Statistics;

namespace Tovi.Mossle;

/// <summary>
/// A gag at a spot of the map. It takes the active hero over, walks it to its place, triggers the hero's state
/// of the gag's name, and hands the hero back when that state is left. Only one runs at a time.
/// </summary>
public class AnimationEvent : SceneObject
{
    internal string _animationName = "";
    internal float _startAnimationEventDelay;

    /// <summary>Holds something that Borri picks up at the marked moment of the state.</summary>
    internal MapSlot? _theObjectInteractWithSlot;

    internal SparedAnimation[] _sparedAnimations = [];

    // The others use Borri's actions while theirs are unset, but not when theirs are empty.
    internal PutActiveHeroInSlotAction[]? _borriPutInSlotActions;
    internal PutActiveHeroInSlotAction[]? _fumlaPutInSlotActions;
    internal PutActiveHeroInSlotAction[]? _vudPutInSlotActions;

    internal Entity? _borriEnterPoint;
    internal Entity? _fumlaEnterPoint;
    internal Entity? _vudEnterPoint;
    internal Transform? _exitPoint;
    internal Transform? _fumlaExitPoint;
    internal Transform? _vudExitPoint;
    internal Transform? _outsidePoint;

    private const float ControlDelaySeconds = 0.5f;

    /// <summary>
    /// Where the hero walks to and is pinned when the state begins; the event's own transform until
    /// a run finds an enter point.
    /// </summary>
    private Transform _beginAnimationPosition = null!;
    private PutActiveHeroInSlotAction[] _putInSlotActions = [];
    private Entity? _lastFollowObject;
    private Entity? _theObjectInteractWithInstance;
    private StateAnimationEvent? _animationEvent;
    private PlayerControl? _animatedHero;
    /// <summary>
    /// Read once per run, when the start delay is over, and cleared by each start so that an old
    /// cancel cannot end a new run.
    /// </summary>
    private bool _cancel;
    /// <summary>
    /// True between runs. Both ways out lower the shared flag before they raise this one.
    /// </summary>
    private bool _isExited = true;

    /// <summary>
    /// The flag is static and outlives the scene's objects, so a reset has to lower it; left up, it
    /// would turn every start away.
    /// </summary>
    static AnimationEvent() => GameStatics.OnReset(() => IsAnimationEventStarted = false);

    public event Action? AnimationEventStarted;

    public static bool IsAnimationEventStarted { get; private set; }

    [Dependency]
    public StatsCollector StatsCollector { get; set; } = null!;

    [Dependency]
    public FollowObject FollowObject { get; set; } = null!;

    public BindingList OnStarAnimation { get; } = [];

    public BindingList OnStopAnimation { get; } = [];

    /// <summary>The name of the hero's trigger and of its state's behaviour.</summary>
    public string AnimationName
    {
        get => _animationName;
        set => _animationName = value;
    }

    public bool IsRunning => !_isExited;

    /// <summary>The hero of this run, or of the last.</summary>
    public PlayerControl? AnimatedHero => _animatedHero;

    public Transform? ExitPoint => _exitPoint;

    public Transform? FumlaExitPoint => _fumlaExitPoint;

    public Transform? VudExitPoint => _vudExitPoint;

    /// <summary>Where the hero is saved as standing while the event runs.</summary>
    public Transform? OutsidePoint => _outsidePoint;

    /// <summary>
    /// Valid only once a start has found an active hero; the handlers and Abandon rely on that.
    /// </summary>
    private PlayerControl Hero => _animatedHero!;

    /// <summary>A hero's animator sits two levels below the hero.</summary>
    public static PlayerControl GetPlayerControlFromAnimator(Animator animator) =>
        animator.Transform.Parent!.Parent!.Require<PlayerControl>();

    public virtual void StartAnimationEvent()
    {
        if (IsAnimationEventStarted || !_isExited)
        {
            return;
        }

        _animatedHero = EndlessLandscape.Instance.ActiveHero;
        if (_animatedHero is null)
        {
            Log.Error("Animated hero is null");
            return;
        }

        _cancel = _isExited = false;
        // Forgotten at each start, so that a run without camera positions does not send the camera
        // back to what an earlier run had stored.
        _lastFollowObject = null;
        PutActiveHeroInSlotAction[]? actions =
            ForHero(_borriPutInSlotActions, _fumlaPutInSlotActions, _vudPutInSlotActions) ?? _borriPutInSlotActions;
        if (actions is null)
        {
            Log.Error("Can't find PutInSlotActions for " + Hero.HeroType);
        }

        // With no actions at all, the error is logged but the gag still plays, just without slots.
        _putInSlotActions = actions ?? [];
        StartRoutine(StartAnimationEventRoutine(_startAnimationEventDelay));
        Hero.CurrentAnimationEvent = this;
        // Both kinds of listener run before the shared flag goes up, and still read
        // IsAnimationEventStarted as false.
        OnStarAnimation.Run();
        AnimationEventStarted?.Invoke();
        IsAnimationEventStarted = true;
        Log.Info("Start Animation Event");
    }

    /// <summary>Calls off a start that still waits for its delay. A run that is past that goes on.</summary>
    public virtual void CancelAnimationEvent()
    {
        _cancel = true;
        OnStopAnimation.Run();
    }

    public void PutActiveHeroInSlot(PutActiveHeroInSlotAction action)
    {
        // Without a slot this detaches the hero from the one it was in, before it is stood at the
        // event's own position.
        Hero.Transform.Parent = action.Slot;
        if (action.Slot is null)
        {
            Hero.Transform.Position = Transform.Position;
            Hero.Transform.Rotation = PlayerControl.StandingRotation;
        }
        else
        {
            Hero.Transform.ResetLocal();
        }
    }

    public IEnumerator PutActiveHeroInSlotRoutine(PutActiveHeroInSlotAction action)
    {
        if (action.Delay > 0)
        {
            yield return Wait.Seconds(action.Delay);
        }

        PutActiveHeroInSlot(action);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _beginAnimationPosition = Transform;
        IsAnimationEventStarted = false;
    }

    protected override void Begin()
    {
        // Only the slot's first child counts as the thing to pick up; an empty slot leaves the
        // instance null.
        if (_theObjectInteractWithSlot?.Transform.Children is [var thing, ..])
        {
            _theObjectInteractWithInstance = thing.Entity;
        }
    }

    /// <summary>Ends a run that never took the hero over.</summary>
    protected virtual void Abandon()
    {
        IsAnimationEventStarted = false;
        _isExited = true;
        Hero.CurrentAnimationEvent = null;

        // An event that ended just before this one began has left it to this one to give the hero back.
        if (EndlessLandscape.Instance.ActiveHero == Hero)
        {
            Hero.IsControlled = true;
        }
    }

    /// <summary>
    /// Any type but Fumla and Vud gets Borri's value. A null comes back as null, and the caller
    /// picks the fallback.
    /// </summary>
    private T ForHero<T>(T borri, T fumla, T vud) => Hero.HeroType switch
    {
        HeroTypes.Fumla => fumla,
        HeroTypes.Vud => vud,
        _ => borri,
    };

    private IEnumerator StartAnimationEventRoutine(float delay)
    {
        // Even a zero delay passes through this yield, so StartAnimationEvent gets to raise the
        // shared flag before the routine goes on.
        yield return Wait.Seconds(delay);
        if (_cancel)
        {
            Abandon();
            yield break;
        }

        // Comes after the cancel check, so a start that was called off is not counted.
        StatsCollector.CharacterGagActivated(Hero.Entity.Name, _animationName);
        _animationEvent = StateAnimationEvent.Find(Hero.Animator, _animationName);
        if (_animationEvent is null)
        {
            Log.Error("StateAnimationEvent with name " + _animationName + " didn't find");
            // A cancelled start has run this list already, in CancelAnimationEvent; here nothing
            // has, so it must run before Abandon.
            OnStopAnimation.Run();
            Abandon();
            yield break;
        }

        // Control goes first, because the arrival handler ignores a hero that is still steered.
        // The handlers are hooked before MoveTo, so even an arrival reported from within that call
        // is heard.
        Hero.IsControlled = false;
        Hero.TargetReached += ActiveHeroOnTargetReached;
        ListenTo(_animationEvent);
        _beginAnimationPosition =
            ForHero(_borriEnterPoint, _fumlaEnterPoint, _vudEnterPoint)?.Transform ?? _beginAnimationPosition;
        Hero.MoveTo(_beginAnimationPosition.Position);
    }

    private void ListenTo(StateAnimationEvent state)
    {
        state.StateExit += AnimationEventOnStateExit;
        state.StateEnter += AnimationEventOnStateEnter;
        if (Hero.HeroType == HeroTypes.Borri && _theObjectInteractWithSlot is not null)
        {
            state.AnimationEventFrameReached += TakeObjectAnimationFrameReached;
        }

        if (state is InterruptableStateAnimationEvent loop)
        {
            loop.Interrupted += AnimationInterrupted;
            loop.Interrupting += AnimationInterrupting;
        }
    }

    private void ActiveHeroOnTargetReached(PlayerControl hero)
    {
        // An arrival while the hero is steered does not belong to this walk; the handler stays
        // hooked for the next one.
        if (hero.IsControlled)
        {
            return;
        }

        hero.TargetReached -= ActiveHeroOnTargetReached;
        hero.Animator.SetTrigger(_animationName);
        if (hero.HeroType == HeroTypes.Vud)
        {
            // Vud needs a second trigger: for a gag named "Swing" both "Swing" and "Swing_Sprites"
            // are set.
            hero.Animator.SetTrigger(_animationName + "_Sprites");
        }

        foreach (SparedAnimation spared in _sparedAnimations)
        {
            if (spared.SparedAnimator is not null)
            {
                StartRoutine(StartSparedAnimationEventRoutine(spared.SparedAnimator, spared.SparedAnimationDelay));
            }

            if (spared.AnimationCameraPosition is not null)
            {
                // With several camera positions the last one is followed, but ??= keeps the object
                // from before the first, and that is what the exit restores.
                _lastFollowObject ??= FollowObject.FollowObj;
                FollowObject.FollowObj = spared.AnimationCameraPosition.Entity;
            }
        }
    }

    private IEnumerator StartSparedAnimationEventRoutine(Animator animator, float delay)
    {
        if (delay != 0)
        {
            yield return Wait.Seconds(delay);
        }

        // The trigger bears the name of the hero's entity, so the other character can answer each
        // hero in its own way.
        animator.SetTrigger(Hero.Entity.Name);
    }

    private void AnimationEventOnStateEnter(Animator animator, StateInfo state, int layer)
    {
        // Unhooked at once, so that entering the state again in the same run neither moves the
        // hero back nor repeats the slot actions.
        _animationEvent!.StateEnter -= AnimationEventOnStateEnter;
        PlayerControl hero = GetPlayerControlFromAnimator(animator);
        hero.IsCurrentlyAnimated = true;
        hero.Transform.Position = _beginAnimationPosition.Position;
        hero.CharacterController.IsEnabled = false;
        hero.SetRotation(_beginAnimationPosition.Rotation);
        StartSlotActions(AnimationStages.Enter);
    }

    private void TakeObjectAnimationFrameReached(Animator animator)
    {
        _animationEvent!.AnimationEventFrameReached -= TakeObjectAnimationFrameReached;
        GetPlayerControlFromAnimator(animator).TakeObject(_theObjectInteractWithInstance);
    }

    private void AnimationInterrupting()
    {
        (_animationEvent as InterruptableStateAnimationEvent)?.Interrupting -= AnimationInterrupting;
        foreach (SparedAnimation spared in _sparedAnimations)
        {
            spared.SparedAnimator?.SetBool(Hero.Entity.Name, false);
        }
    }

    private void AnimationInterrupted()
    {
        (_animationEvent as InterruptableStateAnimationEvent)?.Interrupted -= AnimationInterrupted;
        // This is the one place that starts the Exit actions, so they run only for an
        // interruptable state.
        StartSlotActions(AnimationStages.Exit);
    }

    private void StartSlotActions(AnimationStages stage)
    {
        foreach (PutActiveHeroInSlotAction action in _putInSlotActions.Where(action => action.AnimationStage == stage))
        {
            StartRoutine(PutActiveHeroInSlotRoutine(action));
        }
    }

    private void AnimationEventOnStateExit(Animator animator, StateInfo state, int layer)
    {
        // Lowered before the listeners of OnStopAnimation run, so one of them may start another
        // event.
        IsAnimationEventStarted = false;
        if (_lastFollowObject is not null)
        {
            FollowObject.FollowObj = _lastFollowObject;
        }

        _animationEvent!.StateExit -= AnimationEventOnStateExit;
        if (_theObjectInteractWithSlot is not null)
        {
            Hero.ReturnObject(_theObjectInteractWithSlot.Entity);
        }

        // The hero runs this, since a finished construction may hide the event before the delay is over.
        Hero.StartRoutine(WaiSetPlayerContollable(Hero));
        Hero.CharacterController.IsEnabled = true;
        Hero.IsCurrentlyAnimated = false;
        Hero.ResetRotation();
        Hero.Transform.Parent = null;
        Hero.Transform.Rotation = PlayerControl.StandingRotation;
        OnStopAnimation.Run();
        // A hero without an exit point of its own uses _exitPoint; if that is unset too, the hero
        // stays where the gag left it.
        if ((ForHero(_exitPoint, _fumlaExitPoint, _vudExitPoint) ?? _exitPoint) is { } exit)
        {
            Hero.Transform.Position = exit.Position;
        }

        // Raised last, so a listener of OnStopAnimation cannot restart this same event in the
        // middle of its clean-up.
        _isExited = true;
    }

    /// <summary>
    /// If the state is left at 10.0 s and another event starts at 10.3 s, the check at 10.5 s finds
    /// the flag up and leaves the hero to that event.
    /// </summary>
    private static IEnumerator WaiSetPlayerContollable(PlayerControl hero)
    {
        yield return Wait.Seconds(ControlDelaySeconds);

        // Another event may have taken the hero meanwhile, and would wait for ever for one that is being steered.
        if (!IsAnimationEventStarted)
        {
            hero.IsControlled = true;
        }
    }
}
