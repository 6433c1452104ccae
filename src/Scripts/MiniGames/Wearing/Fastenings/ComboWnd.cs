namespace Tovi.Mossle;

/// <summary>Several fastenings in one window, which is complete when they all are, in whatever order.</summary>
public class ComboWnd : WearSubMinigame
{
    /// <summary>The combination itself is one of them.</summary>
    private WearSubMinigame[] _subWindows = [];

    private int _completedCounter;

    protected override void OnCreated()
    {
        base.OnCreated();
        _subWindows = AllInChildren<WearSubMinigame>();
        Array.ForEach(_subWindows, window => window.Completed += SubWindow_Completed);
    }

    private void SubWindow_Completed()
    {
        _completedCounter++;
        if (_completedCounter == _subWindows.Length - 1)
        {
            OnCompleted();
        }
    }
}
