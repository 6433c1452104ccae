/*
 * Turns one view's Enabled and Disabled events into static events, so that listeners need no
 * reference to the view. Initialize attaches the handlers and OnDestroyed detaches them. The first
 * living instance stays, and a later one destroys its own entity on creation.
 */
namespace CrossPromo.Program;

/// <summary>Tells whoever wants to stand still for a popup when one opens and closes.</summary>
public sealed class GamePause : Component
{
    private static GamePause? s_instance;

    private IViewPresenter? _viewPresenter;

    static GamePause()
    {
        GameStatics.OnReset(() =>
        {
            s_instance = null;
            GamePaused = null;
            GameUnpaused = null;
        });
    }

    public static event Action? GamePaused;

    public static event Action? GameUnpaused;

    /// <summary>
    /// Meant for one call per instance: OnDestroyed detaches only from the view given last.
    /// </summary>
    public void Initialize(IViewPresenter view)
    {
        _viewPresenter = view;
        view.Enabled += OnViewEnabled;
        view.Disabled += OnViewDisabled;
    }

    protected override void OnCreated()
    {
        if (s_instance.IsAlive())
        {
            Entity.Destroy();
        }
        else
        {
            s_instance = this;
        }
    }

    protected override void OnDestroyed()
    {
        _viewPresenter?.Enabled -= OnViewEnabled;
        _viewPresenter?.Disabled -= OnViewDisabled;
    }

    private static void OnViewEnabled() => GamePaused?.Invoke();

    private static void OnViewDisabled() => GameUnpaused?.Invoke();
}
