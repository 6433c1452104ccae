/*
 * Gates a touch provider for the plain layer: Update refills its touches only while enabled.
 */
using EngineDI;

namespace Tovi.Mossle.UserInput;

public class InputController : IInputController
{
    [Dependency]
    public ITouchProvider TouchProvider { get; set; } = null!;

    public IReadOnlyList<Touch> Touches => TouchProvider.Touches;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                // Without this, the last frame's touches would stay readable for as long as input
                // is off.
                ResetTouches();
            }
        }
    } = true;

    public void ResetTouches() => TouchProvider.ClearTouches();

    public void Update()
    {
        if (IsEnabled)
        {
            TouchProvider.Update();
        }
    }
}
