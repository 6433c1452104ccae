/*
 * Puts one switch in front of the injected touch provider: while it is off, Update leaves the
 * provider alone, so the list emptied by switching off is not refilled.
 */
using EngineDI;

namespace Tovi.UserInput;

public class InputController : IInputController
{
    private bool _isEnabled = true;

    /// <summary>
    /// Filled after construction; switching off before then would fail on null.
    /// </summary>
    [Dependency]
    public ITouchProvider TouchProvider { get; set; } = null!;

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            if (!value)
            {
                ResetTouches();
            }
        }
    }

    public IReadOnlyList<Touch> Touches => TouchProvider.Touches;

    public float DeltaZoom => TouchProvider.DeltaZoom;

    public void ResetTouches() => TouchProvider.ClearTouches();

    public void Update()
    {
        if (_isEnabled)
        {
            TouchProvider.Update();
        }
    }
}
