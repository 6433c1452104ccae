namespace Tovi.Mossle;

/// <summary>The demonstration of the <see cref="Constructor"/> beside it, whose count it leaves as it was.</summary>
public class ConstructorTutorial : PlacableObjTuturialBase
{
    private Constructor _constructor = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _constructor = Require<Constructor>();
        PlacableObjects = _constructor.PlacableObjects;
    }

    protected override void Demonstrate(PlacableObject piece, PlaceHolder slot) =>
        _constructor.Demonstrate(piece, slot);

    protected override void OnItemReturned(PlacableObject? piece)
    {
        base.OnItemReturned(piece);
        _constructor.TakeBackPlacement();
    }

    protected override void Cancel()
    {
        if (TutorialPlacableObject is { IsPlaced: true } piece)
        {
            OnItemReturned(piece);
        }

        base.Cancel();

        // The piece that has just gone home must wait, like the rest, for the end of the drag that sent it there.
        _constructor.DisablePieces();
    }
}
