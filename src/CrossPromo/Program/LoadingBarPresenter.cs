using Stage.Canvas;

namespace CrossPromo.Program;

/// <summary>The bar that shows how far the first download of popup content has come.</summary>
public sealed class LoadingBarPresenter : Component
{
    internal Entity _progressBar = null!;
    internal CanvasImage _fill = null!;

    private int _max;
    private int _current;

    public void SetActive(bool show) => _progressBar.IsActive = show;

    public void SetMax(int max) => _max = max;

    /// <summary>Counts one step. The bar stays full once the maximum is reached.</summary>
    public void UpdateAdditiveProgress()
    {
        if (_max > 0)
        {
            UpdateProgress(++_current, _max);
        }
    }

    public void UpdateProgress(int current, int max) => _fill.FillAmount = max == 0 ? 1 : (float)current / max;

    protected override void OnCreated() => _fill.FillAmount = 0;
}
