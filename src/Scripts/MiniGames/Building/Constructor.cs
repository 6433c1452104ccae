/*
 * Counts placed pieces and finishes the level when the count equals the number of pieces.
 * OnCreated sorts slots and pieces by id; Begin subscribes to the pieces and may then fill some
 * slots at random. Each Placed event goes to CountPlacement, which calls Done. Starting a drag
 * disables the colliders of the pieces, and finishing it enables those still unplaced.
 * ConstructorTutorial borrows the same count through Demonstrate and TakeBackPlacement.
 */
namespace Tovi.Mossle;

/// <summary>A level that is done when every piece is in its slot. It has one slot for each piece.</summary>
public class Constructor : MinigameBase
{
    internal readonly BindingList _onDoneAction = [];
    internal int _preinstalledItemsAmount;
    internal float _timeToHighlight = 3;
    internal float _numberOfMistakesToHighlight = 2;

    /// <summary>The result window shows this name's "_Complete" and "_Shadow" pictures.</summary>
    internal string _completeTextureName = "";

    private PlaceHolder[] _placeHolders = [];
    /// <summary>
    /// Filled by the first read or by OnCreated, so ConstructorTutorial can read the pieces in its
    /// own OnCreated whichever of the two runs first.
    /// </summary>
    private PlacableObject[]? _placableObjects;
    private int _placedObjectsCnt;
    private bool _isDemonstrating;

    /// <summary>The level starts with some pieces in place, chosen at random.</summary>
    public bool PlaceRandomObjectsToSlots { get; set; }

    /// <summary>The seconds of dragging after which the piece's slot lights up.</summary>
    public float TimeToHighlight => _timeToHighlight;

    public float NumberOfMistakesToHighlight => _numberOfMistakesToHighlight;

    /// <summary>In the order of their ids.</summary>
    public IReadOnlyList<PlaceHolder> PlaceHolders => _placeHolders;

    /// <summary>In the order of their ids.</summary>
    public IReadOnlyList<PlacableObject> PlacableObjects => _placableObjects ??= FindPieces();

    public int PlacedObjectsCnt => _placedObjectsCnt;

    /// <summary>
    /// Gives null for an unknown id, but throws if two slots share the id.
    /// </summary>
    public PlaceHolder? GetPlaceHolder(int id) => _placeHolders.SingleOrDefault(slot => slot.Id == id);

    public override void Done()
    {
        // The completion actions run once, however often Done is called.
        if (!IsDone)
        {
            base.Done();
            _onDoneAction.Run();
        }
    }

    /// <summary>Places a piece for show. It counts until it is taken back, but never completes the level.</summary>
    internal void Demonstrate(PlacableObject piece, PlaceHolder slot)
    {
        // The flag covers just this call. With three of four pieces placed, a demonstration raises
        // the count to four without ending the level; TakeBackPlacement makes it three again, and
        // the player's own fourth piece then ends it.
        _isDemonstrating = true;
        piece.PlaceToPlaceHolder(slot, forcePlace: true);
        _isDemonstrating = false;
    }

    internal void TakeBackPlacement() => _placedObjectsCnt--;

    /// <summary>No second piece can be taken while one is dragged.</summary>
    internal void DisablePieces()
    {
        foreach (PlacableObject piece in PlacableObjects)
        {
            piece.BoxCollider.IsEnabled = false;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _placeHolders = [.. AllInChildren<PlaceHolder>().OrderBy(slot => slot.Id)];
        _placableObjects = FindPieces();
    }

    protected override void Begin()
    {
        MinigameName = "Constructor";
        base.Begin();
        // Subscribes CountPlacement before any random placing, so that pieces placed at the start
        // enter the count too.
        Init();
        foreach (PlacableObject piece in PlacableObjects)
        {
            piece.DragStarted += PlacableObjectDragStarted;
            piece.DragFinished += PlacableObjectDragFinished;
        }

        if (PlaceRandomObjectsToSlots)
        {
            PlaceRandomPieces();
        }
    }

    protected override void OnDestroyed() => UiController.OnGoBack -= UiControllerOnGoBack;

    protected override void ShowResultScreen()
    {
        base.ShowResultScreen();
        if (_miniGame is MiniGame.Constructor or MiniGame.Plastic)
        {
            GetInChildren<ConstructorResultWnd>()?.SetSpriteComplete(_completeTextureName);
        }
    }

    private PlacableObject[] FindPieces() => [.. AllInChildren<PlacableObject>().OrderBy(piece => piece.Id)];

    private void Init()
    {
        UiController.OnGoBack += UiControllerOnGoBack;
        foreach (PlacableObject piece in PlacableObjects)
        {
            piece.Placed += CountPlacement;
        }
    }

    private void PlaceRandomPieces()
    {
        // An index must be valid in both lists, and the number wanted is capped at the pairs, or
        // the loop below would never find enough different indexes. With five pieces, four slots
        // and six wanted, pairs is 4 and four indexes are drawn.
        int pairs = Math.Min(PlacableObjects.Count, _placeHolders.Length);
        List<int> chosen = [];
        while (chosen.Count < Math.Min(_preinstalledItemsAmount, pairs))
        {
            int index = Dice.Range(0, pairs);
            if (!chosen.Contains(index))
            {
                chosen.Add(index);
            }
        }

        // Piece and slot are matched by their position in the sorted lists, not by comparing ids.
        // A refused placement is logged and the rest go on.
        foreach (int index in chosen)
        {
            (PlacableObject piece, PlaceHolder slot) = (PlacableObjects[index], _placeHolders[index]);
            if (!piece.PlaceToPlaceHolder(slot, forcePlace: true, instantPlace: true))
            {
                Log.Error($"Can not place object with id {piece.Id} to slot with id {slot.Id}");
            }
        }
    }

    private void CountPlacement(PlacableObject piece)
    {
        _placedObjectsCnt++;
        if (_placedObjectsCnt == PlacableObjects.Count && !_isDemonstrating)
        {
            _levelLoader?.HideSelectMinigameButton();
            UiController.HideBackButton();
            Done();
        }
    }

    private void PlacableObjectDragStarted(PlacableObject piece) => DisablePieces();

    private void PlacableObjectDragFinished()
    {
        // Placed pieces stay disabled so they cannot be dragged out again, and destroyed ones are
        // skipped.
        foreach (PlacableObject piece in PlacableObjects.Where(piece => piece.IsAlive() && !piece.IsPlaced))
        {
            piece.BoxCollider.IsEnabled = true;
        }
    }

    private void UiControllerOnGoBack()
    {
        // Going back is handled once; OnDestroyed removes the handler if this never ran.
        UiController.OnGoBack -= UiControllerOnGoBack;
        DisablePieces();
    }
}
