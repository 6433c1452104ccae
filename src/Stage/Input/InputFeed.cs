using System.Runtime.InteropServices;

namespace Stage.Input;

/// <summary>
/// Where a window or a robot reports what the player does, at any time between frames. Nothing is lost:
/// a press and its release that arrive together are spread over two frames. Fingers are reported where they really
/// are, however little they move: what counts as still is for the touch rules above to decide.
/// </summary>
public sealed class InputFeed
{
    private readonly List<Contact> _contacts = [];
    private readonly List<Finger> _fingers = [];
    private readonly List<Finger> _allFingers = [];
    private readonly List<IBackKeyLayer> _layers = [];
    private int _waitingBackPresses;
    private float _waitingScroll;

    /// <summary>Asked where each finger comes down; if it answers true, the game never sees that finger.</summary>
    public Func<Vector2, bool>? Swallows { get; set; }

    internal ReadOnlySpan<Finger> Fingers => CollectionsMarshal.AsSpan(_fingers);

    internal ReadOnlySpan<Finger> AllFingers => CollectionsMarshal.AsSpan(_allFingers);

    internal bool IsBackPressed { get; private set; }

    internal float ScrollNotches { get; private set; }

    public void Press(int id, Vector2 position)
    {
        Cancel(id);
        _contacts.Add(new Contact(id, position));
    }

    public void Move(int id, Vector2 position) => Held(id)?.Position = position;

    public void Release(int id) => Held(id)?.Ending = FingerPhase.Ended;

    public void Cancel(int id) => Held(id)?.Ending = FingerPhase.Canceled;

    public void PressBack() => _waitingBackPresses++;

    public void Scroll(float notches) => _waitingScroll += notches;

    /// <summary>A full-screen layer has come over all the others: the back key is its own until it goes.</summary>
    public void LayerShown(IBackKeyLayer layer)
    {
        _layers.Remove(layer);
        _layers.Add(layer);
    }

    public void LayerHidden(IBackKeyLayer layer) => _layers.Remove(layer);

    internal void CancelAll() => _contacts.ForEach(contact => contact.Ending ??= FingerPhase.Canceled);

    internal void TakeFrame()
    {
        IsBackPressed = _waitingBackPresses > 0 && !IsBackTakenByALayer();
        _waitingBackPresses = Math.Max(_waitingBackPresses - 1, 0);
        ScrollNotches = _waitingScroll;
        _waitingScroll = 0;

        _fingers.Clear();
        _allFingers.Clear();
        foreach (Contact contact in _contacts)
        {
            // A second press of one finger waits until its first has been reported to the end.
            if (!IsListed(contact.Id))
            {
                List(contact);
            }
        }

        _contacts.RemoveAll(static contact => contact.IsOver);
    }

    private bool IsBackTakenByALayer()
    {
        _layers.RemoveAll(static layer => layer is StageObject { IsDestroyed: true });
        if (_layers.Count == 0)
        {
            return false;
        }

        // A layer that fails with the key has still taken it: what lies beneath must not act on it.
        try
        {
            _layers[^1].OnBackKey();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        return true;
    }

    private void List(Contact contact)
    {
        Finger finger = contact.Report();
        if (finger.Phase == FingerPhase.Began)
        {
            contact.IsSwallowed = Swallows?.Invoke(finger.Position) ?? false;
        }

        _allFingers.Add(finger);
        if (!contact.IsSwallowed)
        {
            _fingers.Add(finger);
        }
    }

    private bool IsListed(int id)
    {
        foreach (Finger finger in _allFingers)
        {
            if (finger.Id == id)
            {
                return true;
            }
        }

        return false;
    }

    private Contact? Held(int id)
    {
        foreach (Contact contact in _contacts)
        {
            if (contact.Id == id && contact.Ending is null)
            {
                return contact;
            }
        }

        return null;
    }

    private sealed class Contact(int id, Vector2 start)
    {
        private Vector2 _reported = start;
        private bool _hasBegun;

        public int Id => id;

        public Vector2 Position { get; set; } = start;

        public FingerPhase? Ending { get; set; }

        public bool IsSwallowed { get; set; }

        public bool IsOver { get; private set; }

        public Finger Report()
        {
            if (!_hasBegun)
            {
                _hasBegun = true;
                return new Finger(id, FingerPhase.Began, _reported, Vector2.Zero, 0);
            }

            Vector2 delta = Position - _reported;
            _reported = Position;

            // The last stretch of a drag is reported as a move, so that the release happens where the finger is.
            FingerPhase phase = delta != Vector2.Zero ? FingerPhase.Moved : Ending ?? FingerPhase.Stationary;
            IsOver = phase == Ending;
            return new Finger(id, phase, _reported, delta, Clock.RealDelta);
        }
    }
}
