using Tovi.Audio;

namespace Tovi.Mossle;

/// <summary>
/// A level in which the child dresses a hero from one panel of garments after another. A garment counts once it is
/// on and fastened, and the level ends when as many have counted as the hero has slots.
/// </summary>
public class WearingMinigame : MinigameBase
{
    /// <summary>Inactive in the template, and shown in this order.</summary>
    internal WearingObjectsPanel[] _panels = [];

    /// <summary>Seconds before each panel comes.</summary>
    internal float v_WaitAndShowPanel = 0.5f;

    private PlaceHolder[] _placeHolders = [];
    private WearTutorial _wearTutorial = null!;
    private int _occupiedSlots;
    private int _currentPanelIndex;

    public int OccupiedSlots => _occupiedSlots;

    /// <summary>Starts the counting. The tutorial calls it as it ends, so that its own garment never counts.</summary>
    public void SubscribeToPlacedEvents()
    {
        foreach (PlaceHolder slot in _placeHolders)
        {
            slot.PlacableObjectAccepted += PlaceHolderOnPlacableObjectAccepted;
        }

        _panels[0].SubscribeToEvents();
        _panels[0].Hided += WearingMinigameHided;
    }

    public void Finished()
    {
        Sound.EndFasten.Play();
        Done();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _wearTutorial = Require<WearTutorial>();
        _placeHolders = AllInChildren<PlaceHolder>();
    }

    protected override void Begin()
    {
        UiController.OnGoBack += UiControllerOnGoBack;
        MinigameName = "Wearing";
        base.Begin();
        StartRoutine(WaitAndShowFirstPanel());
    }

    protected override void OnDestroyed() => UiController.OnGoBack -= UiControllerOnGoBack;

    private IEnumerator WaitAndShowFirstPanel()
    {
        yield return WaitAndShowPanel(0);
        _wearTutorial.Show();
    }

    private IEnumerator WaitAndShowPanel(int index)
    {
        yield return Wait.Seconds(v_WaitAndShowPanel);
        _panels[index].Entity.IsActive = true;
    }

    private void WearingMinigameHided(WearingObjectsPanel panel)
    {
        _currentPanelIndex++;
        panel.Hided -= WearingMinigameHided;
        if (_currentPanelIndex < _panels.Length)
        {
            StartRoutine(WaitAndShowPanel(_currentPanelIndex));
            _panels[_currentPanelIndex].Hided += WearingMinigameHided;
        }
    }

    private void PlaceHolderOnPlacableObjectAccepted(PlacableObject piece)
    {
        // A garment that a second finger still holds would count for this slot again.
        piece.PlaceHolder?.BoxCollider.IsEnabled = false;
        if (piece.Get<WearObject>() is { HasMinigame: true } garment)
        {
            garment.ShowSubminigameWindow();
            garment.SubMinigameWindowHided += CurrentWearObjectSubMinigameWindowHided;
        }
        else
        {
            CheckIsFinished();
        }
    }

    private void CurrentWearObjectSubMinigameWindowHided(WearObject garment)
    {
        garment.SubMinigameWindowHided -= CurrentWearObjectSubMinigameWindowHided;
        CheckIsFinished();
    }

    private void CheckIsFinished()
    {
        _occupiedSlots++;
        if (_occupiedSlots >= _placeHolders.Length)
        {
            Finished();
        }
    }

    private void UiControllerOnGoBack()
    {
        UiController.OnGoBack -= UiControllerOnGoBack;
        foreach (PlacableObject piece in AllInChildren<PlacableObject>(includeInactive: true))
        {
            piece.BoxCollider.IsEnabled = false;
        }
    }
}
