/*
 * Keeps one hero at home and swaps it with the active hero once the question is accepted. Init
 * places the occupant; CheckExchangeHero asks, OnEnter takes the answer, and ExchangeWith sends
 * the active hero away while ExitFromHome starts the occupant's leaving animation. Two events of
 * that animation finish the job: one hands over the held object, the other frees the leaver, gives
 * it control and moves in a hero from the pool. Until that last step _playerControl has to go on
 * naming the leaver.
 */
using EngineDI;
using EngineDI.SceneObjectBinding;
using Stage.Animation;
using Stage.Physics;
using Tovi.Audio;
using Tovi.State;
using Tovi.Statistics;
using Tovi.UI;

namespace Tovi.Mossle;

/// <summary>
/// A hero's place at home on one tile, and the change in which that hero takes over from the active one.
/// </summary>
public sealed class StaticHero : SceneObject
{
    /// <summary>Where the replaced hero walks to before it disappears.</summary>
    internal Transform _exitPosition = null!;

    /// <summary>Parts of the home that get a bool, named after the hero, while the hero is in.</summary>
    internal Animator[] _sparedAnimations = [];

    internal Entity? _interactableObjectSlot;
    internal Transform? _cameraPositionAtStart;

    private PlayerControl? _playerControl;
    /// <summary>
    /// Stays null as long as no exchange has run, which the end of the exit reads as nobody having
    /// been replaced.
    /// </summary>
    private PlayerControl? _exchangeWithHero;
    private CheckEnterToMiniGame _checkEnterToMiniGame = null!;
    /// <summary>
    /// True from the accepted question to the end of the leaving animation, so that no second
    /// question is asked in between.
    /// </summary>
    private bool _isExitingFromHome;

    public event Action? ExitedFromHome;

    [Dependency]
    public UIController UiController { get; set; } = null!;

    [Dependency]
    public StatsCollector StatsCollector { get; set; } = null!;

    [Dependency]
    public IStateSerializer StateSerializer { get; set; } = null!;

    public HeroTypes HeroType { get; set; }

    /// <summary>What the hero holds while at home.</summary>
    public Entity? InteractableObject { get; private set; }

    /// <summary>
    /// Null until Init has run, despite the type. It names a different hero once an exit completes,
    /// so code that spans the exit must keep its own reference.
    /// </summary>
    public PlayerControl PlayerControl => _playerControl!;

    public PlayerControl? CorrespondingDynamicHero { get; private set; }

    public Animator? Animator { get; private set; }

    public Transform CameraPositionAtStart => _cameraPositionAtStart ?? Transform;

    private static EndlessLandscape Map => EndlessLandscape.Instance;

    public void Init(PlayerControl hero)
    {
        MoveIn(hero);
        hero.Transform.ResetLocal();
        hero.Entity.IsActive = true;
        hero.IsControlled = false;
        foreach (Transform part in hero.AllInChildren<Transform>(includeInactive: true))
        {
            part.Entity.Layer = Layers.Default;
        }

        hero.PlayAtHomeAnimatoin(true);
        CorrespondingDynamicHero = Map.Heroes[(int)HeroType];
    }

    public void OnEnabledChanged(bool enabled)
    {
        Log.Info("Enable " + Entity.Name);
        Log.Info((_playerControl is not null).ToString());
        // The entity can be enabled before a hero has moved in, hence the null check.
        _playerControl?.PlayAtHomeAnimatoin(true);
        TellSparedAnimators(enabled);
    }

    public void CheckExchangeHero()
    {
        if (UiController.IsMapDisabled || _isExitingFromHome)
        {
            return;
        }

        // An earlier question may have gone unanswered.
        _checkEnterToMiniGame.OnEnter -= OnEnter;
        _checkEnterToMiniGame.OnEnter += OnEnter;
        _checkEnterToMiniGame.CheckEnter(HeroType.ToString());
    }

    /// <summary>
    /// Unsubscribes on either answer, so a refusal leaves nothing attached and the question can be
    /// asked again.
    /// </summary>
    public void OnEnter(bool change)
    {
        _checkEnterToMiniGame.OnEnter -= OnEnter;
        if (change)
        {
            _isExitingFromHome = true;
            ExchangeWith();
        }
    }

    public void ExchangeWith()
    {
        // Must be read before ActiveHero is overwritten below, or the occupant would be sent away
        // in place of the old hero.
        _exchangeWithHero = Map.ActiveHero!;
        _exchangeWithHero.IsControlled = false;
        // Subscribed ahead of MoveTo, so that even an arrival raised at once would be caught.
        _exchangeWithHero.TargetReached += ExchangeWithHeroTargetReached;
        _exchangeWithHero.MoveTo(_exitPosition.Position);
        _exchangeWithHero.BaseAnimationController?.Disable();
        Log.Info(_exchangeWithHero.Entity.Name);

        ExitFromHome();
        Map.ActiveHero = PlayerControl;
        Map.OnActiveHeroChanged();
    }

    /// <summary>
    /// Does not look at _isExitingFromHome. A caller must not start a second exit before the first
    /// completes, because both handlers would then be attached twice.
    /// </summary>
    public void ExitFromHome()
    {
        EndlessLandscape.FollowObject.FollowObj = PlayerControl.Entity;
        PlayerControl.PlayAtHomeAnimatoin(false);
        PlayerControl.ExtitFromHomeAnimationComplete += PlayerControlExtitFromHomeAnimationComplete;
        PlayerControl.ExtitFromHomeAnimationFrameReached += PlayerControlExtitFromHomeAnimationFrameReached;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Null if there is no slot or the slot has no children; otherwise the slot's first child.
        InteractableObject = _interactableObjectSlot?.Transform.Children is [var first, ..] ? first.Entity : null;
        Animator = GetInChildren<Animator>();
        _checkEnterToMiniGame = Require<CheckEnterToMiniGame>();
        _checkEnterToMiniGame.EntryName = HeroType.ToString();
    }

    protected override void OnEnabled() => OnEnabledChanged(true);

    protected override void OnDisabled() => _playerControl?.PlayAtHomeAnimatoin(false);

    /// <summary>
    /// Works on the hero it is given and on no state of this home, so the walk may end before or
    /// after the leaving animation does.
    /// </summary>
    private static void ExchangeWithHeroTargetReached(PlayerControl hero)
    {
        hero.TargetReached -= ExchangeWithHeroTargetReached;
        Map.PutHeroToPool(hero);
    }

    private void MoveIn(PlayerControl hero)
    {
        _playerControl = hero;
        hero.Transform.Parent = Transform;
        hero.Transform.LocalPosition = Vector3.Zero;
    }

    private void TellSparedAnimators(bool isAtHome)
    {
        foreach (Animator animator in _sparedAnimations)
        {
            animator.SetBool(HeroType.ToString(), isAtHome);
        }
    }

    /// <summary>
    /// Has to come before the completion event: it unsubscribes through PlayerControl, which names
    /// the next occupant afterwards.
    /// </summary>
    private void PlayerControlExtitFromHomeAnimationFrameReached()
    {
        PlayerControl.ExtitFromHomeAnimationFrameReached -= PlayerControlExtitFromHomeAnimationFrameReached;
        if (_interactableObjectSlot is not null)
        {
            PlayerControl.ReturnObject(_interactableObjectSlot);
        }

        TellSparedAnimators(false);
    }

    private void PlayerControlExtitFromHomeAnimationComplete()
    {
        _isExitingFromHome = false;
        // MoveIn below replaces _playerControl, so the leaver is held here for the steps that
        // follow it.
        PlayerControl leaver = PlayerControl;
        leaver.ExtitFromHomeAnimationComplete -= PlayerControlExtitFromHomeAnimationComplete;
        leaver.Transform.Parent = null;
        leaver.CharacterController.IsEnabled = true;
        leaver.Transform.Rotation = PlayerControl.StandingRotation;
        leaver.IsCurrentlyAnimated = false;
        leaver.ResetRotation();
        EndlessLandscape.FollowObject.FollowObj = leaver.Entity;

        MoveIn(Map.GetHeroFromPool(leaver.HeroType));
        leaver.Entity.IsActive = true;
        leaver.BaseAnimationController?.Enable();
        // After an exchange just the replaced hero's type is shown at home. With nobody replaced
        // every type is shown, the leaver's included, which is why the call that hides the
        // leaver's type has to follow this loop.
        foreach (
            HeroTypes stayer in _exchangeWithHero is { } replaced ? [replaced.HeroType] : Enum.GetValues<HeroTypes>())
        {
            Map.ShowAtHome(stayer, true);
        }

        leaver.IsControlled = true;
        Map.ShowAtHome(leaver.HeroType, false);
        Sound.CharacterChange.Play();
        ExitedFromHome?.Invoke();
    }
}
