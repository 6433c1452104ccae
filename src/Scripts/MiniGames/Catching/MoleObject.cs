/*
 * Runs one creature through its appearances, with the animator setting the pace. Appear opens it
 * to taps and fires "Out"; then either Hit reports a catch or leaving the "miss" state reports a
 * miss. Entering "idle" ends the appearance. The events are static, so listeners hear every
 * creature and must check which one is passed, as Hole does.
 */
using Stage.Animation;
using Stage.Physics;
using Stage.Widgets;
using Tovi.Audio;

namespace Tovi.Mossle;

/// <summary>A creature that comes out of its hole to be tapped. Its animator decides how long it stays.</summary>
public sealed class MoleObject : Component
{
    // Added to the picture's name while it shows as caught or as missed.
    internal string _cathchedSuffix = "";
    internal string _missedSuffix = "";

    internal BindingList _catchedEvents = [];
    internal Sound SoundShow = Sound.None;
    internal Sound SoundHide = Sound.None;
    internal Sound SoundCathced = Sound.None;

    private SpriteWidget _sprite = null!;
    private string _spriteName = "";
    private Animator _animator = null!;
    private Hole? _hole;
    private bool _hit;

    /// <summary>
    /// Static events outlive a scene, so their listeners are dropped when the game's statics are
    /// reset.
    /// </summary>
    static MoleObject() => GameStatics.OnReset(() => Missed = Disappeared = Catched = null);

    public static event Action<MoleObject>? Missed;

    public static event Action<MoleObject>? Disappeared;

    public static event Action<MoleObject>? Catched;

    public SpriteWidget Sprite => _sprite;

    /// <summary>The picture without a suffix. Setting it also shows it.</summary>
    public string SpriteName
    {
        get => _spriteName;
        // Stores the plain name as well, so later suffixes are added to the new picture.
        set => _sprite.SpriteName = _spriteName = value;
    }

    public Hole? Hole => _hole;

    /// <summary>From <see cref="Appear"/> until it is back at rest.</summary>
    public bool IsVisible { get; private set; }

    public void Appear()
    {
        IsVisible = true;
        SetTouchable(true);
        ShowPicture();
        _animator.SetTrigger("Out");
        _hit = false;
        SoundShow.Play();
    }

    /// <summary>Counts once for each appearance.</summary>
    public void Hit()
    {
        if (_hit)
        {
            return;
        }

        // Set before the events run, so a second tap in the same appearance is ignored until
        // Appear clears it.
        _hit = true;
        _animator.SetTrigger("Hit");
        if (_cathchedSuffix.Length > 0)
        {
            // Only the shown picture changes: "Fish" with the suffix "_Hit" shows "Fish_Hit",
            // while SpriteName still gives "Fish".
            ShowPicture(_cathchedSuffix);
        }

        SetTouchable(false);
        Catched?.Invoke(this);
        SoundCathced.Play();
        _catchedEvents.Run();
    }

    protected override void OnCreated()
    {
        _sprite = GetInChildren<SpriteWidget>(includeInactive: true)!;
        _spriteName = _sprite.SpriteName;
        _animator = GetInChildren<Animator>(includeInactive: true)!;
        _hole = GetInParents<Hole>();
        // An animator without a "miss" state is accepted; such a creature never raises Missed.
        if (StateAnimationEvent.Find(_animator, "miss") is { } miss)
        {
            miss.StateEnter += OnMissing;
            miss.StateExit += OnMissed;
        }

        StateAnimationEvent.Find(_animator, "idle")?.StateEnter += OnIdle;
    }

    private void OnMissing(Animator animator, StateInfo state, int layer)
    {
        if (_missedSuffix.Length > 0)
        {
            ShowPicture(_missedSuffix);
        }
    }

    private void OnMissed(Animator animator, StateInfo state, int layer)
    {
        SetTouchable(false);
        Missed?.Invoke(this);
        SoundHide.Play();
    }

    private void OnIdle(Animator animator, StateInfo state, int layer)
    {
        ShowPicture();
        // Must come before Disappeared, whose listener in Catch looks for hidden creatures and
        // should find this one among them.
        IsVisible = false;
        // A "Hit" the animator has not used would otherwise stay set and could fire in the next
        // appearance.
        _animator.ResetTrigger("Hit");
        Disappeared?.Invoke(this);
    }

    private void ShowPicture(string suffix = "") => _sprite.SpriteName = _spriteName + suffix;

    private void SetTouchable(bool isTouchable) => Require<Collider>().IsEnabled = isTouchable;
}
