/*
 * Opens windows in two ways. Those that need nothing but their type are found in _windows, while
 * those that take callbacks or other arguments are reached through their own fields. Construct
 * hands the code window and the orientation window what they depend on, and comes before either is
 * used. The verdict on a typed code goes back to the code window through Response.
 */
namespace Velmar.Lumo;

/// <summary>The register of the sign-in windows. A type that no window carries is silently passed over.</summary>
public sealed class NotifyWindowHandler
{
    /// <summary>
    /// A window in one of these fields is found by its type only if _windows holds it too.
    /// </summary>
    internal SignInWindowPresenter _signInWindow = null!;
    internal NotifyWindowPresenter _failWindow = null!;
    internal ProcessWindowPresenter _proccesOnWindow = null!;
    internal HelloWindowPresenter _helloWindow = null!;
    internal NotifyWindowPresenter _noEnternetWindow = null!;
    internal InputWindowPresenter _enterCodeWindow = null!;
    internal LumoProfileWindow _lumoProfileWindow = null!;
    internal DeleteAccountWindowPresenter _deleteAccountWindow = null!;
    internal OrientationChangeWindowPresenter _orientationChangeWindow = null!;

    /// <summary>Only these are looked up, counted as open and closed together.</summary>
    internal List<WindowPresenter> _windows = [];

    public bool IsAnyWindowEnabled => _windows.Exists(static window => window.Enabled);

    /// <summary>
    /// While this is false the coordinator skips a new registration, as the countdown for the last
    /// code is still running.
    /// </summary>
    public bool ZeroSecondsCodeTimer => _enterCodeWindow.ZeroSeconds;

    public bool EnterCodeWindowInitialized => _enterCodeWindow.Initialized;

    public void Construct(
        GameOrientation gameOrientation,
        ScreenshotProtector screenshotProtector,
        SmsRetrieverManager smsRetrieverManager)
    {
        ArgumentNullException.ThrowIfNull(gameOrientation);
        ArgumentNullException.ThrowIfNull(screenshotProtector);
        _orientationChangeWindow.Construct(gameOrientation, _noEnternetWindow);
        _enterCodeWindow.Construct(smsRetrieverManager);
    }

    public void Dispose() => _enterCodeWindow.Dispose();

    /// <summary>
    /// The first match wins if two windows carry the same type.
    /// </summary>
    public WindowPresenter? GetWindowByType(WindowType type) => _windows.Find(window => window.Type == type);

    public void OpenWindow(WindowType type) => GetWindowByType(type)?.Enable();

    public void CloseWindow(WindowType type) => GetWindowByType(type)?.Disable();

    /// <summary>True for a window that exists, shown or not.</summary>
    public bool HasOpenedWindow(WindowType type) => GetWindowByType(type) is { IsActiveAndEnabled: true };

    public void CloseAllWindows(Action? onClosed)
    {
        _windows.ForEach(window => window.Disable());
        // Called last, when the windows have been disabled, and also when none was open to begin
        // with.
        onClosed?.Invoke();
    }

    public void OpenSignInWindow(Action? closeCallback = null) => _signInWindow.Enable(closeCallback);

    public void OpenInputOtpCodeWindow(string phone, string appHash, Action<string> onInputDone, Action onBackClicked)
    {
        _enterCodeWindow.Enable(phone, appHash, onInputDone, onBackClicked);
        // Cleared once a code has been requested; a failed request does not come through here.
        _signInWindow.Clear();
    }

    public void OpenDeleteAccountWindow(Action onDeleteAccount) => _deleteAccountWindow.Enable(onDeleteAccount);

    public void OpenHelloWindow() => _helloWindow.Enable(afterSignIn: true);

    public void Response(bool accepted) => _enterCodeWindow.Response(accepted);

    public void ActivateOtpCodeSetter() => _enterCodeWindow.ActivateOtpCodeSetter();
}
