using Stage.Canvas;

namespace Velmar.Lumo;

/// <summary>The boot's bar. It never moves back, and creeps on by itself while there is no news.</summary>
public sealed class LoadingProgressBar : Component
{
    public const float Min = 0;
    public const float Max = 1;

    internal CanvasImage _progressBar = null!;
    internal ControlGroup _canvasGroup = null!;

    /// <summary>Passive progress per second, as a share of what is left.</summary>
    internal float _passiveProgress = 0.1f;

    private float _progress;
    private RoutineHandle? _routine;

    /// <summary>Shows a step's progress, from 0 to 1, within that step's stretch of the bar.</summary>
    public void SetProgress(float value, float min, float max)
    {
        float shown = (value - 1) * (max - min) + max;
        if (shown > _progress)
        {
            _progressBar.FillAmount = _progress = shown;
        }
    }

    public void Enable()
    {
        _canvasGroup.Alpha = 1;
        _progress = Min;
        _routine?.Stop();
        _routine = StartRoutine(Creep());
    }

    public void Disable()
    {
        _canvasGroup.Alpha = 0;
        _routine?.Stop();
        _routine = null;
    }

    protected override void OnCreated() => Entity.KeepAcrossLoads();

    private IEnumerator Creep()
    {
        while (_progress < Max)
        {
            SetProgress(_progress + (Max - _progress) * Scalar.Clamp01(Clock.Delta * _passiveProgress), Min, Max);
            yield return Wait.EndOfFrame;
        }
    }
}
