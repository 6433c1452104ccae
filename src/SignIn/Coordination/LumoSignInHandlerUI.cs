using Stage.Canvas;
using Stage.Device;
using IBannerBlocker = TarvikGames.AdvertisementPlugin.IBannerBlocker;
using IInterstitialBlocker = TarvikGames.AdvertisementPlugin.IInterstitialBlocker;

namespace Velmar.Lumo;

/// <summary>
/// The coordinator of the sign-in windows: it wires their buttons, follows the access manager, watches the connection
/// and holds advertising back while any of them is open. The scene must keep it across loads.
/// </summary>
public sealed partial class LumoSignInHandlerUI
    : Component, ILumoSignInHandlerUI, IRoutineHost, IInterstitialBlocker, IBannerBlocker
{
    private const float InternetCheckSeconds = 1;

    internal ScreenshotProtector _screenshotProtector = null!;
    internal NotifyWindowHandler _notifyWindowHandler = new();
    internal GameOrientation _gameOrientation = new();
    internal PhoneNumberFormatting _numbersInputField = null!;
    internal CanvasButton _signInContinueButton = null!;
    internal CanvasButton _enterCodeContinueButton = null!;
    internal CanvasButton[] _signInButtons = [];
    internal CanvasButton[] _switchOrientationButtons = [];
    internal CanvasButton[] _closeButtonsFromSettings = [];
    internal AnalyticsSender _analyticsSender = new();
    internal TextPlaceholder[] _phoneNumberPlaceholders = [];
    internal SmsRetrieverManager _smsRetrieverManager = null!;

    private SignInFuctionsUI _signInFuctionsUI = null!;
    private LumoAccessManager _lumoAccessManager = null!;

    static LumoSignInHandlerUI() => GameStatics.OnReset(() => Instance = null);

    public event Action? AllWindowsClosed;

    /// <summary>There is none unless the gate has switched the layer on.</summary>
    public static LumoSignInHandlerUI? Instance { get; private set; }

    public bool IsAnyWindowEnabled => _notifyWindowHandler.IsAnyWindowEnabled;

    public bool InterstitialDisplayBlocked => IsAnyWindowEnabled;

    public bool BannerDisplayBlocked => IsAnyWindowEnabled;

    /// <summary>In the order in which a button that stands in several lists runs its handlers.</summary>
    private IEnumerable<(CanvasButton Button, Action Handler)> Wiring =>
    [
        (_enterCodeContinueButton, OnEnterCodeContinueClicked),
        (_signInContinueButton, OnSignInContinueClicked),
        .. _signInButtons.Select(button => (button, (Action)OpenSignWindow)),
        .. _switchOrientationButtons.Select(button => (button, (Action)OpenChangeOrientationWindow)),
        .. _closeButtonsFromSettings.Select(button => (button, (Action)ContinueGame)),
    ];

    /// <summary>Readies the windows and opens the spinner. No window has a use for the arguments.</summary>
    public void Construct(string storeName, AnalyticsInfo? analyticsInfo)
    {
        _smsRetrieverManager.Construct();
        _notifyWindowHandler.Construct(_gameOrientation, _screenshotProtector, _smsRetrieverManager);
        OpenProcessOnWindow();
    }

    /// <summary>Ends when the device is online and the windows have their remote values.</summary>
    public IEnumerator Initialize()
    {
        if (!Internet.IsReachable)
        {
            OpenWindow(WindowType.NoEnternet);
            yield return Internet.WaitUntilReachable();
        }

        _notifyWindowHandler.CloseWindow(WindowType.NoEnternet);
        RemoteConfigText[] labels = [.. Entity.FindComponents<RemoteConfigText>()];
        yield return Wait.Until(() =>
            _notifyWindowHandler.EnterCodeWindowInitialized && labels.All(label => label.Initialized));
    }

    public void StartService(LumoAccessManager accessManager)
    {
        Instance ??= this;
        _lumoAccessManager = accessManager;
        _signInFuctionsUI = new SignInFuctionsUI(_notifyWindowHandler, accessManager);
        _analyticsSender.Construct();
        foreach ((CanvasButton button, Action handler) in Wiring)
        {
            button.Clicked.Add(handler);
        }

        CloseAllWindows();
        accessManager.ResetLogin += OpenSignWindow;
        accessManager.SignInSuccessfully += OnSignInSuccessfully;
    }

    public void Dispose()
    {
        if (_lumoAccessManager is null)
        {
            return;
        }

        foreach ((CanvasButton button, Action handler) in Wiring)
        {
            button.Clicked.Remove(handler);
        }

        _lumoAccessManager.ResetLogin -= OpenSignWindow;
        _lumoAccessManager.SignInSuccessfully -= OnSignInSuccessfully;
        _notifyWindowHandler.Dispose();
        _analyticsSender.Dispose();
    }

    /// <summary>Starts watching the connection, for good.</summary>
    public void DownloadRemoteSettings() => StartRoutine(EnternetChecking());

    public void OpenProcessOnWindow() => OpenWindow(WindowType.ProccessOn);

    public void CloseProcessOnWindow() => _notifyWindowHandler.CloseWindow(WindowType.ProccessOn);

    public void OpenWindow(WindowType type) => _notifyWindowHandler.OpenWindow(type);

    public void CloseAllWindows() => _notifyWindowHandler.CloseAllWindows(AllWindowsClosed);

    public void OpenSignWindow()
    {
        _notifyWindowHandler.OpenSignInWindow();
        AnalyticsLumoService.SendEnterPhoneWindow();
    }

    /// <summary>While the countdown runs no new code is asked for, whichever number was typed.</summary>
    public void OnSignInContinueClicked()
    {
        // The button answers only to a whole number, but a tap can land in the frame that shortens it.
        if (!_numbersInputField.InputDone)
        {
            return;
        }

        _smsRetrieverManager.ReloadRetriever();
        string digits = _numbersInputField.Number;
        ShowPhone(PhoneNumber.FormatNumber(digits));
        _signInFuctionsUI.OnSignInClicked(
            digits, _smsRetrieverManager.HashCode, skipRegistration: !_notifyWindowHandler.ZeroSecondsCodeTimer);
    }

    public void OnEnterCodeContinueClicked() => _notifyWindowHandler.CloseWindow(WindowType.EnterOtpCode);

    /// <summary>The windows themselves say when advertising may go on.</summary>
    public void RemoveRestriction()
    {
    }

    private IEnumerator EnternetChecking()
    {
        while (true)
        {
            if (!Internet.IsReachable)
            {
                OpenWindow(WindowType.NoEnternet);
                Log.Error("NO CONNECTION");
            }
            else if (_notifyWindowHandler.HasOpenedWindow(WindowType.NoEnternet))
            {
                _notifyWindowHandler.CloseWindow(WindowType.NoEnternet);
            }

            yield return Wait.RealSeconds(InternetCheckSeconds);
        }
    }

    private void OnSignInSuccessfully()
    {
        _screenshotProtector.TryDisableScreenshots();
        _numbersInputField.Clear();
        _signInFuctionsUI.OnSignInSuccesfully();
        SetPhone();
        _notifyWindowHandler.OpenHelloWindow();
    }

    private void SetPhone() => ShowPhone(Preferences.Has(LumoAccessManager.PhoneNumber)
        ? PhoneNumber.FormatNumber(Preferences.GetString(LumoAccessManager.PhoneNumber))
        : "N/A");

    private void ShowPhone(string text) => Array.ForEach(_phoneNumberPlaceholders, label => label.ReplaceValue(text));
}
