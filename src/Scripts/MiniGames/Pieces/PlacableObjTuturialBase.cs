using EngineDI.SceneObjectBinding;

namespace Tovi.Mossle;

/// <summary>Shows once how a piece goes into its slot, and takes it out. The child's first drag ends it.</summary>
public class PlacableObjTuturialBase : SceneObject
{
    internal float _highlightObjectDelay = 3;
    internal float _highlightSlotDelay = 3;
    internal float _returnDelay = 3;

    private const float PlaceDelaySeconds = 3;

    private MinigameBase? _minigameBase;
    private bool _isPassed;
    private RoutineHandle? _tutorialRoutine;

    /// <summary>The pieces that it watches. A subclass sets them before <see cref="Init"/>.</summary>
    public IReadOnlyList<PlacableObject> PlacableObjects { get; protected set; } = [];

    /// <summary>The piece that it demonstrates, once it has chosen one.</summary>
    public PlacableObject? TutorialPlacableObject { get; private set; }

    public bool IsPassed => _isPassed;

    public void Init()
    {
        _tutorialRoutine = StartRoutine(ShowTutorialRoutine());
        foreach (PlacableObject piece in PlacableObjects)
        {
            piece.DragStarted += PlacableObjectDragStarted;
        }
    }

    /// <summary>Ends the demonstration. A piece that it has left in a slot is home at once.</summary>
    protected virtual void Cancel()
    {
        _tutorialRoutine?.Stop();
        _isPassed = true;
        if (TutorialPlacableObject is { IsPlaced: true } piece)
        {
            piece.ReturnToInitialPosition(instantly: true);
        }
    }

    protected override void Begin() => Init();

    /// <summary>A demonstration that ran to its end is about to send its piece home.</summary>
    protected virtual void OnItemReturned(PlacableObject? piece)
    {
    }

    protected virtual void Demonstrate(PlacableObject piece, PlaceHolder slot) =>
        piece.PlaceToPlaceHolder(slot, forcePlace: true);

    private void PlacableObjectDragStarted(PlacableObject dragged)
    {
        foreach (PlacableObject piece in PlacableObjects)
        {
            piece.DragStarted -= PlacableObjectDragStarted;
        }

        Cancel();
    }

    private IEnumerator ShowTutorialRoutine()
    {
        while (_minigameBase is null)
        {
            _minigameBase = GetInParents<MinigameBase>();
            yield return null;
        }

        while (_minigameBase.TutorialNotClosed)
        {
            yield return null;
        }

        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(_highlightObjectDelay);
        TutorialPlacableObject = PlacableObjects.FirstOrDefault(piece => !piece.IsPlaced);
        if (TutorialPlacableObject is { } shown)
        {
            yield return ShowPlacement(shown);
        }

        _isPassed = true;
    }

    private IEnumerator ShowPlacement(PlacableObject piece)
    {
        piece.Highlight();
        yield return Wait.Seconds(_highlightSlotDelay);
        if (piece.CorrespondingPlaceHolders is not [var slot, ..])
        {
            yield break;
        }

        slot.Highlight();
        yield return Wait.Seconds(PlaceDelaySeconds);
        Demonstrate(piece, slot);
        yield return Wait.Seconds(_returnDelay);
        OnItemReturned(piece);
        piece.ReturnToInitialPosition(instantly: false);
    }
}
