/*
 * Polls the level each tick and turns its state into a show: an idle hint, then the lump's finish
 * with its clip, then a closing clip. The lump's event, hooked in Begin, ends the hint for good.
 */
using Stage.Animation;
using Tovi.Audio;
using Tovi.Mossle;

namespace Content.MiniGames.Clay;

/// <summary>
/// Stages a clay level: the hint until the first touch, the clay taking its form, and the form's bow.
/// </summary>
internal sealed class ClayShow(Lump lump, Entity hint, ClipPlayer shaped, ClipPlayer finished) : Component
{
    private const float HintSeconds = 4;

    private float _idleSeconds;
    private bool _wasKneaded;
    private bool _isShaped;

    protected override void Begin()
    {
        lump.Kneaded += () => _wasKneaded = true;
        foreach (PlacableObject detail in AllInChildren<PlacableObject>())
        {
            detail.DragStarted += static dragged => dragged.HighlightCorrrespoindingPlaceholder();
        }
    }

    protected override void Tick()
    {
        PlasticMinigame level = Require<PlasticMinigame>();
        // Time stands still while the tutorial is open, so the hint's four seconds count only from
        // its closing.
        _idleSeconds += level.TutorialNotClosed ? 0 : Clock.Delta;
        hint.IsActive = !_wasKneaded && _idleSeconds > HintSeconds;
        // The latch keeps later ticks from finishing the lump and restarting the clip.
        if (level.IsShaped && !_isShaped)
        {
            _isShaped = true;
            lump.Finish();
            shaped.Play();
            if (!level.HasDetails)
            {
                Sound.PlastDone.Play();
            }
        }

        if (level.IsDone)
        {
            finished.Play();
            // Stops Tick, which would otherwise start the closing clip again.
            IsEnabled = false;
        }
    }
}
