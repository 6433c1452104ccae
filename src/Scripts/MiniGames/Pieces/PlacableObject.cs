/*
 * Runs a drag from pick-up to landing and keeps the piece's look, parent and slot colliders in
 * step with it. OnCreated and Begin record the slots and the resting state; OnDragStarted then
 * lifts the sprites and opens the matching slots. The drag ends in OnDragReleased, which places
 * the piece or sends it home, or in OnDragCancelled, which Tick and OnPause can also reach. Both
 * call EndDrag first, which undoes the changes made for the drag before the outcome is applied.
 * PlaceToPlaceHolder also serves callers that place a piece without a drag.
 */
using Stage.Physics;
using Stage.Widgets;
using Tovi.Audio;

namespace Tovi.Mossle;

/// <summary>
/// A picture that the child drags to a slot of the same id. Dropped there it slides in; dropped anywhere else it
/// slides home. Its entity carries its main sprite and its box collider.
/// </summary>
public partial class PlacableObject : Draggable
{
    internal float _zOffsetWhenDragging;

    /// <summary>The picture while it is dragged and once it is placed. Empty keeps the picture at rest.</summary>
    internal string _correctSpriteName = "";

    internal Vector3 _offset;
    internal Entity? _highlightEffect;

    private const int DraggedDepthLift = 20;

    private string _incorrectSpriteName = "";
    private SpriteWidget[] _sprites = [];
    /// <summary>
    /// Shares its index with _sprites, so EndDrag can set each depth back exactly instead of
    /// subtracting the lift.
    /// </summary>
    private int[] _initialSpriteDepthes = [];
    private int _initialHeight;
    private int _initialWidth;
    private Tweener[] _tweeners = [];
    private MinigameBase? _level;
    private Constructor? _constructor;
    private PlaceHolder[] _placeHolders = [];
    private PlaceHolder[] _correspondingPlaceHolders = [];
    private Transform? _initialParent;
    private bool _isDragging;
    private int _numberOfMistakes;
    private float _timeSinceDragStarted;

    public event Action<PlacableObject>? DragStarted;

    /// <summary>Follows every <see cref="DragStarted"/>, however the drag ends.</summary>
    public event Action? DragFinished;

    /// <summary>Raised by forced placements too.</summary>
    public event Action<PlacableObject>? Placed;

    public int Id { get; set; }

    public bool IsPlaced { get; private set; }

    /// <summary>The slot that it was last put in.</summary>
    public PlaceHolder? PlaceHolder { get; private set; }

    public BoxCollider BoxCollider => field ??= Require<BoxCollider>();

    public IReadOnlyList<PlaceHolder> CorrespondingPlaceHolders => _correspondingPlaceHolders;

    private SpriteWidget MainSprite => _sprites[0];

    /// <summary>
    /// False, with nothing changed, unless the slot has this piece's id. A forced placement makes no sound.
    /// </summary>
    public bool PlaceToPlaceHolder(PlaceHolder? placeHolder, bool forcePlace = false, bool instantPlace = false)
    {
        if (!placeHolder.IsAlive() || placeHolder.Id != Id)
        {
            return false;
        }

        TakeLookFor(placeHolder);
        // A forced placement may have no release behind it, so it sets the flag itself; Tick calls
        // Settle only while this flag is set.
        _dragReleased |= forcePlace;
        // The slot's local position becomes the target below, which is right only once both share
        // a parent.
        Transform.SetParent(placeHolder.Transform.Parent, keepWorld: true);
        _targetPosition = placeHolder.Transform.LocalPosition.XY;
        BoxCollider.IsEnabled = false;
        if (instantPlace)
        {
            Transform.LocalPosition = placeHolder.Transform.LocalPosition;
        }

        Transform.LocalRotation = placeHolder.Transform.LocalRotation;
        PlaceHolder = placeHolder;
        // Handlers of Placed run while IsPlaced is still false and before this call has marked the
        // slot busy.
        OnPlaced();
        placeHolder.OnPlacableObjectAccepted(this, forcePlace);
        IsPlaced = true;
        return true;
    }

    /// <summary>Goes home under the parent that it has now, and frees every slot of its id.</summary>
    public void ReturnToInitialPosition(bool instantly)
    {
        GoHome(instantly);
        TakeRestingLook();
        BoxCollider.IsEnabled = true;
        foreach (PlaceHolder slot in _correspondingPlaceHolders)
        {
            slot.Unhide();
            slot.IsBusy = false;
        }

        IsPlaced = false;
    }

    /// <summary>
    /// Puts the piece on its parent's origin at scale one, not at InitialPosition, and leaves
    /// sprite, collider and slots as they are. WearTutorial ends its demonstration with it.
    /// </summary>
    public void ReturnToInitialParent()
    {
        Transform.SetParent(_initialParent, keepWorld: true);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
    }

    public void Highlight() => Highlighting.Show(Transform, _highlightEffect, _tweeners);

    public void HighlightCorrrespoindingPlaceholder() =>
        Array.Find(_correspondingPlaceHolders, static slot => slot.IsAlive() && !slot.IsBusy)?.Highlight();

    public void SetSpritesSize(int height, int width)
    {
        foreach (SpriteWidget sprite in _sprites)
        {
            (sprite.Height, sprite.Width) = (height, width);
        }
    }

    public void OnPlaced() => Placed?.Invoke(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        _sprites = AllInChildren<SpriteWidget>();
        _initialSpriteDepthes = Array.ConvertAll(_sprites, sprite => sprite.Depth);
        _tweeners = AllInChildren<Tweener>();

        // The level before this one lives until the end of the frame, so the search stays within our own.
        _level = GetInParents<MinigameBase>();
        _constructor = GetInParents<Constructor>();
        // The first slot found, active or not, leads to its parent, and only slots under that
        // parent are collected. With no level or no slot, both lists are empty.
        Entity? slots = _level?.GetInChildren<PlaceHolder>(includeInactive: true)?.Transform.Parent?.Entity;
        _placeHolders = slots?.AllInChildren<PlaceHolder>(includeInactive: true) ?? [];
        _correspondingPlaceHolders = Array.FindAll(_placeHolders, slot => slot.Id == Id);
    }

    protected override void Begin()
    {
        base.Begin();
        _incorrectSpriteName = MainSprite.SpriteName;
        // The offset is applied before InitialPosition is read, so home includes it.
        Transform.LocalPosition += _offset;
        InitialPosition = Transform.LocalPosition.XY;
        (_initialHeight, _initialWidth) = (MainSprite.Height, MainSprite.Width);
        _initialParent = Transform.Parent;
    }

    protected override void Tick()
    {
        base.Tick();
        if (_isDragging)
        {
            WatchDrag();
        }

        if (_dragReleased)
        {
            Settle();
        }
    }

    protected override void OnPause(bool isPaused) => OnDragCancelled();

    protected override void OnDragStarted()
    {
        // Ending the tutorial can move this very piece back under its earlier parent, so it must
        // happen before the parent is noted on the next line.
        WearTutorial.Cancel();
        _initialParent = Transform.Parent;
        base.OnDragStarted();
        _isDragging = true;
        StopMoving();
        Array.ForEach(_sprites, static sprite => sprite.Depth += DraggedDepthLift);
        TakeLookFor(_correspondingPlaceHolders.FirstOrDefault());
        foreach (PlaceHolder slot in _placeHolders)
        {
            slot.BoxCollider.IsEnabled = slot.Id == Id;
        }

        Sound.PieceGet.Play();
        DragStarted?.Invoke(this);
    }

    protected override void OnDragMoved(Vector2 delta)
    {
        base.OnDragMoved(delta);
        Transform.LocalPosition = Transform.LocalPosition.WithZ(_zOffsetWhenDragging);
    }

    protected override void OnDragReleased(Entity? surface)
    {
        // Must come before the placement: EndDrag puts the piece back under its old parent, and if
        // run later it would pull a placed piece out from under the slot's parent.
        EndDrag();
        _dragReleased = true;
        // A drop on nothing gives a null slot, which is refused like a wrong id and so counts as a
        // mistake.
        if (PlaceToPlaceHolder(surface?.Get<PlaceHolder>()))
        {
            return;
        }

        CountMistake();
        _targetPosition = InitialPosition;
        TakeRestingLook();
        base.OnDragReleased(null);
        Sound.PieceLose.Play();
    }

    /// <summary>Losing the touch is not the child's mistake: the piece is simply home again.</summary>
    protected override void OnDragCancelled()
    {
        // Pauses arrive whether or not a drag is running, and EndDrag clears this flag, so a drag
        // that has already ended is not undone again.
        if (_isDragging)
        {
            EndDrag();
            base.OnDragReleased(null);
            ReturnToInitialPosition(instantly: true);
        }
    }

    private void EndDrag()
    {
        DragFinished?.Invoke();
        if (_initialParent.IsAlive())
        {
            Transform.SetParent(_initialParent, keepWorld: true);
        }

        for (int index = 0; index < _sprites.Length; index++)
        {
            _sprites[index].Depth = _initialSpriteDepthes[index];
        }

        MainSprite.Color = Color.White;
        _timeSinceDragStarted = 0;
        _isDragging = false;
        foreach (PlaceHolder slot in _placeHolders)
        {
            slot.BoxCollider.IsEnabled = false;
        }
    }

    private void WatchDrag()
    {
        _timeSinceDragStarted += Clock.Delta;
        // With TimeToHighlight at 5, a free slot lights up after 5 seconds of dragging and, since
        // the timer restarts, about every 5 seconds after that. Without a constructor the
        // comparison with null is false, and no hint comes.
        if (_timeSinceDragStarted >= _constructor?.TimeToHighlight)
        {
            HighlightCorrrespoindingPlaceholder();
            _timeSinceDragStarted = 0;
        }

        if (_level?.UiController.InputController.Touches.Count == 0)
        {
            OnDragCancelled();
        }
    }

    private void CountMistake()
    {
        _numberOfMistakes++;
        // Misses add up over separate drags: with a limit of 3, the third one lights up a free
        // slot and the count starts again from 0.
        if (_numberOfMistakes >= _constructor?.NumberOfMistakesToHighlight)
        {
            HighlightCorrrespoindingPlaceholder();
            _numberOfMistakes = 0;
        }
    }

    private void TakeLookFor(PlaceHolder? slot)
    {
        if (slot is not null)
        {
            SetSpritesSize(slot.Sprite.Height, slot.Sprite.Width);
        }

        if (_correctSpriteName != "")
        {
            MainSprite.SpriteName = _correctSpriteName;
        }
    }

    private void TakeRestingLook()
    {
        MainSprite.SpriteName = _incorrectSpriteName;
        SetSpritesSize(_initialHeight, _initialWidth);
    }
}
