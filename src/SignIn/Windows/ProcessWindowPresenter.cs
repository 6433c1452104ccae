/*
 * Shows and hides one group, and turns its image at each tick while shown.
 */
using Stage.Canvas;

namespace Velmar.Lumo;

/// <summary>The spinner, which keeps touches away while the player waits.</summary>
public sealed class ProcessWindowPresenter : WindowPresenter
{
    private const float DegreesPerFrame = 2;

    internal ControlGroup _canvasGroup = null!;
    internal CanvasImage _loadingImage = null!;

    public override void Enable() => EnableCanvasGroup(_canvasGroup);

    public override void Disable() => DisableCanvasGroup(_canvasGroup);

    protected override void Tick()
    {
        if (Enabled)
        {
            // Goes by ticks and not by time: a full turn takes 180 ticks, or 3 seconds at 60 a
            // second.
            _loadingImage.Transform.LocalRotation *= Quaternion.Euler(0, 0, DegreesPerFrame);
        }
    }
}
