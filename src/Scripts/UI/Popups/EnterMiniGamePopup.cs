/*
 * Asks whether to play and answers through OnPlay: Enter sends true, Close sends false. SetEntry
 * picks the picture by name. Meanwhile Tick watches the time since the last Interact and starts
 * the scale tweener once the player has been idle for long enough.
 */
using Stage.Widgets;

namespace Tovi.UI;

/// <summary>A picture and a play button: the question at a minigame's entrance and at a hero's home.</summary>
public sealed class EnterMiniGamePopup : WindowPopup
{
    /// <summary>Seconds without a touch before the window draws attention to itself.</summary>
    public const float InteractionDelay = 1;

    internal SpriteWidget _gameSprite = null!;
    internal Entry[] _entries = [];
    internal ScaleTweener _tweenScale = null!;

    private string _miniGameName = "";
    private float _lastInteractionTime;
    private bool _animating;
    private bool _isEntering;

    /// <summary>The answer: true to play.</summary>
    public event Action<bool>? OnPlay;

    /// <summary>
    /// An unknown name leaves the picture as it was, while two entries of the same name make
    /// SingleOrDefault throw.
    /// </summary>
    public void SetEntry(string entryName)
    {
        _miniGameName = entryName;
        if (_entries.SingleOrDefault(each => each.EntryName == entryName) is { } entry)
        {
            _gameSprite.SpriteName = entry.SpriteName;
        }
    }

    public void Interact()
    {
        _lastInteractionTime = Clock.Time;
        _animating = _tweenScale.IsEnabled = false;
    }

    public void Enter()
    {
        if (_isEntering)
        {
            return;
        }

        // Set before anything else happens, so a second press neither hides another popup nor
        // answers twice.
        _isEntering = true;
        // Hidden before the answer goes out, so a popup that a listener opens is not the one taken
        // down.
        UiController.HideCurrentPopup();
        Log.Info("enter_mini_game_" + _miniGameName);
        OnPlay?.Invoke(true);
    }

    public override void Close()
    {
        base.Close();
        Log.Info("close_popup_enter_mini_game_" + _miniGameName);
        OnPlay?.Invoke(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Interact();
    }

    protected override void Tick()
    {
        base.Tick();
        // After a touch at 10 s the tweener starts on the first tick past 11 s; the flag stops
        // later ticks from restarting it.
        if (!_animating && Clock.Time > _lastInteractionTime + InteractionDelay)
        {
            _animating = true;
            _tweenScale.PlayForward();
        }
    }

    public sealed record Entry(string EntryName, string SpriteName);
}
