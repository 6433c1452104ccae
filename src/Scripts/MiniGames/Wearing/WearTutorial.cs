namespace Tovi.Mossle;

/// <summary>
/// Shows a garment of the first panel going onto the hero. The level counts nothing until this has ended.
/// </summary>
public class WearTutorial : PlacableObjTuturialBase
{
    /// <summary>The garments under it are the ones to watch and demonstrate.</summary>
    internal Entity PantsContainer = null!;

    private static WearTutorial? _instance;

    private WearingMinigame _wear = null!;

    static WearTutorial() => GameStatics.OnReset(() => (_instance, IsCompleted) = (null, false));

    /// <summary>The tutorial that was shown last has ended.</summary>
    public static bool IsCompleted { get; private set; }

    /// <summary>Ends the running tutorial, if there is one.</summary>
    public static new void Cancel()
    {
        if (_instance is not null && !IsCompleted)
        {
            _instance.OnItemReturned(_instance.TutorialPlacableObject);
        }
    }

    public void Show()
    {
        (_instance, IsCompleted) = (this, false);
        _wear = Require<WearingMinigame>();
        StartRoutine(InitOnTheNextFrame());
    }

    /// <summary>It waits for <see cref="Show"/>, since there are no garments before the first panel.</summary>
    protected override void Begin()
    {
    }

    protected override void OnItemReturned(PlacableObject? piece)
    {
        piece?.ReturnToInitialParent();
        _wear.SubscribeToPlacedEvents();
        IsCompleted = true;
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    private IEnumerator InitOnTheNextFrame()
    {
        // The panel makes its garments on its own first frame.
        yield return null;
        yield return Wait.EndOfFrame;
        PlacableObjects = PantsContainer.AllInChildren<PlacableObject>();
        Init();
    }
}
