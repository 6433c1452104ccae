/*
 * Copies each frame's fingers into one reused list, passing their movement on without a threshold.
 */
using Stage.Input;

namespace Tovi.Mossle.UserInput;

/// <summary>The fingers as they are, with their smallest movements.</summary>
public class EngineTouchProvider : ITouchProvider
{
    private readonly List<Touch> _touches = [];

    public IReadOnlyList<Touch> Touches => _touches;

    public void ClearTouches() => _touches.Clear();

    public void Update()
    {
        _touches.Clear();
        foreach ((int id, FingerPhase phase, Vector2 position, Vector2 delta, float seconds) in Touchscreen.Fingers)
        {
            // A cancelled finger drops out of the list at once, so its touch disappears without a
            // frame marked as its last.
            if (phase != FingerPhase.Canceled)
            {
                _touches.Add(
                    new Touch(id, position, delta, seconds, phase == FingerPhase.Began, phase == FingerPhase.Ended));
            }
        }
    }
}
