/*
 * Carries the code from entry to answer. Construct must come first, as it supplies the SMS source;
 * Enable then opens the window and starts the countdown. Key presses edit the text field, while an
 * SMS sets the code through the formatter. Tick watches the formatter and passes a newly completed
 * code to the callback, after which input is locked. Response takes the verdict: it closes the
 * window after a delay, or clears the code and unlocks input after a shake. When the countdown
 * ends, a resend button appears that requests another code for the same phone.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using AccountClient.DTO;
using AccountClient.Utility;
using Stage.Canvas;

namespace Velmar.Lumo;

/// <summary>
/// Takes the one-time code from the keypad or from an SMS, and hands it on as soon as it is complete. The input is
/// locked while an answer is awaited, and once the code has run out.
/// </summary>
public sealed partial class InputWindowPresenter : WindowPresenter
{
    private const float CloseWindowDelay = 1;

    internal ControlGroup _canvasGroup = null!;
    internal CodeFormatter _codeFormatter = null!;
    internal EnterCodeShaking _enterCodeShaking = null!;
    internal TextField _inputField = null!;
    internal TextTimer _repeatCodeTimer = null!;
    internal CustomKeyboard _keyboard = null!;
    internal CanvasButton _sendRepeatCodeButton = null!;
    internal CanvasButton _backButton = null!;
    internal CanvasButton _continueButton = null!;
    internal Entity _wrongCodeTextTop = null!;

    /// <summary>Takes the top one's place while the resend button is showing.</summary>
    internal Entity _wrongCodeTextBottom = null!;

    private SmsRetrieverManager _smsRetrieverManager = null!;
    private Action<string>? _onInputDone;
    private Action? _onBackClicked;
    private string _phone = "";
    private string _appHash = "";
    /// <summary>
    /// Whether the code was complete at the last tick, which lets Tick react to the change alone.
    /// </summary>
    private bool _checkedInputDone;
    private bool _wrongCodeTextActive;
    /// <summary>
    /// Follows the resend button's visibility. It also picks the place of the wrong-code text and
    /// switches on the expiry check in Tick.
    /// </summary>
    private bool _repeatCodeButtonActive;
    /// <summary>
    /// Starts out true so that the first SMS can fill in the code without a resend; that SMS spends
    /// it.
    /// </summary>
    private bool _canSetCode = true;

    public bool ZeroSeconds => _repeatCodeTimer.ZeroSeconds;

    public bool Initialized => _repeatCodeTimer.Initialized;

    /// <summary>The first group of exactly four or six digits, or "".</summary>
    public static string ExtractOtp(string message) => CodePattern().Match(message).Value;

    public void Construct(SmsRetrieverManager smsRetrieverManager)
    {
        ArgumentNullException.ThrowIfNull(smsRetrieverManager);
        _smsRetrieverManager = smsRetrieverManager;
        // Messages are heard from here on, even while the window is hidden.
        _smsRetrieverManager.SmsReceived += OnSmsReceived;
    }

    /// <summary>
    /// Needs Construct to have run, since that sets the manager used here.
    /// </summary>
    public void Dispose() => _smsRetrieverManager.SmsReceived -= OnSmsReceived;

    public override void Enable()
    {
    }

    public void Enable(string phone, string appHash, Action<string>? onInputDone, Action? onBackClicked)
    {
        (_phone, _appHash) = (phone, appHash);
        _keyboard.Enable();
        // Disable takes this handler off again. Two openings without a Disable between them would
        // enter each key twice.
        _keyboard.Clicked += OnClicked;
        // A null keeps the callback of an earlier opening.
        _onInputDone = onInputDone ?? _onInputDone;
        _onBackClicked = onBackClicked ?? _onBackClicked;
        _backButton.Entity.IsActive = true;
        _repeatCodeTimer.TimerExpired += OnRepeatCodeTimerExpired;
        _repeatCodeTimer.StartTimer();
        _codeFormatter.SetInteractable(true);

        // An SMS may have filled the cells before the window opens.
        _checkedInputDone = false;
        EnableCanvasGroup(_canvasGroup);
    }

    /// <summary>The countdown runs on.</summary>
    public override void Disable()
    {
        _keyboard.Clicked -= OnClicked;
        _keyboard.Disable();
        DisableCanvasGroup(_canvasGroup);
        Clear();
        SetRepeatButtonActive(false);
        _repeatCodeTimer.TimerExpired -= OnRepeatCodeTimerExpired;
    }

    public void Response(bool codeAccepted)
    {
        if (codeAccepted)
        {
            ResetCodeTimer();
            // The window now closes by itself; the next Enable brings the back button back.
            _backButton.Entity.IsActive = false;
            AnalyticsLumoService.SendOnEnteredCorrecOtpCodeWindow();
            CallLater(Disable, CloseWindowDelay);
            return;
        }

        // Must come before the text is shown, because Clear hides it.
        Clear();
        SetWrongTextActive(true);
        AnalyticsLumoService.SendOnEnteredWrongOtpCodeWindow();
        _wrongCodeTextActive = true;
        _enterCodeShaking.StartAnimation();
        // Input has been locked since OnInputDone and stays so until the shake is over.
        StartRoutine(UnlockAfterShake());
    }

    /// <summary>Lets the next SMS, and only that one, fill in the code.</summary>
    public void ActivateOtpCodeSetter() => _canSetCode = true;

    public void ResetCodeTimer()
    {
        _repeatCodeTimer.StopTimer();
        _repeatCodeTimer.ResetTimer();
        _repeatCodeTimer.ResetSeconds();
    }

    protected override CanvasButton? BackKeyButton => _backButton;

    protected override void OnCreated()
    {
        _keyboard ??= Entity.FindComponent<CustomKeyboard>()!;
        _continueButton.Clicked.Add(OnContinue);
        _sendRepeatCodeButton.Clicked.Add(OnRepeatClicked);
        _backButton.Clicked.Add(OnBackClicked);
    }

    protected override void Tick()
    {
        if (!Enabled)
        {
            return;
        }

        // Without the comparison, a code that stays complete would be handed on again at every
        // tick.
        bool isNewlyDone = _codeFormatter.InputDone && !_checkedInputDone;
        _checkedInputDone = _codeFormatter.InputDone;
        if (isNewlyDone)
        {
            OnInputDone();
        }

        // The wrong-code text goes as soon as a new entry begins.
        if (_wrongCodeTextActive && _inputField.Text != "")
        {
            SetWrongTextActive(false);
            _wrongCodeTextActive = false;
        }

        // Repeats at every tick while it holds, so the code stays empty and locked until a resend
        // takes the button away.
        if (_repeatCodeButtonActive && CodeExpired())
        {
            Clear();
            _codeFormatter.SetInteractable(false);
        }
    }

    protected override void OnDestroyed()
    {
        _continueButton.Clicked.Remove(OnContinue);
        _sendRepeatCodeButton.Clicked.Remove(OnRepeatClicked);
        _backButton.Clicked.Remove(OnBackClicked);
    }

    /// <summary>
    /// The boundaries rule out longer runs of digits: "code 123456" gives "123456", but "12345" and
    /// "1234567" give no match.
    /// </summary>
    [GeneratedRegex(@"\b(\d{4}|\d{6})\b")]
    private static partial Regex CodePattern();

    /// <summary>
    /// A date that cannot be parsed counts as not expired, and so does the exact moment of expiry.
    /// </summary>
    private static bool CodeExpired() =>
        DateTime.TryParse(Preferences.GetString(RequestHandler.CodeExpirationDateKey), out DateTime end)
        && Clock.Now > end;

    private void Clear()
    {
        SetWrongTextActive(false);
        _continueButton.Entity.IsActive = false;
        _codeFormatter.Clear();
    }

    private void SetWrongTextActive(bool active)
    {
        // At most one of the two shows, and false hides both.
        _wrongCodeTextTop.IsActive = active && !_repeatCodeButtonActive;
        _wrongCodeTextBottom.IsActive = active && _repeatCodeButtonActive;
    }

    private void SetRepeatButtonActive(bool active) =>
        _sendRepeatCodeButton.Entity.IsActive = _repeatCodeButtonActive = active;

    private IEnumerator UnlockAfterShake()
    {
        yield return Wait.While(() => _enterCodeShaking.Shaking);
        _codeFormatter.SetInteractable(true);
    }

    private void OnInputDone()
    {
        string code = _codeFormatter.InputText;
        // The parse is only a test. The code is passed on as text, so "0042" keeps its zeros.
        if (uint.TryParse(code, CultureInfo.InvariantCulture, out _))
        {
            _onInputDone?.Invoke(code);
            _codeFormatter.SetInteractable(false);
        }
    }

    private void OnClicked(int code)
    {
        // The field's own state is the lock, so keys pressed while an answer is awaited are
        // dropped.
        if (_inputField.IsInteractive)
        {
            string text = _inputField.Text;
            bool erases = code == CustomKeyMapping.Backspace && text != "";
            // Backspace turns "123" into "12". A key for which GetKey gives null appends nothing.
            _inputField.Text = erases ? text[..^1] : text + CustomKeyMapping.GetKey(code);
        }
    }

    private void OnSmsReceived(string message)
    {
        if (_canSetCode)
        {
            _canSetCode = false;
            _codeFormatter.SetCode(ExtractOtp(message));
        }
    }

    private void OnBackClicked() => _onBackClicked?.Invoke();

    private void OnContinue() => Disable();

    /// <summary>
    /// Offers a resend without locking the input: the present code can still be entered until its
    /// stored expiry date has passed.
    /// </summary>
    private void OnRepeatCodeTimerExpired()
    {
        SetRepeatButtonActive(true);
        _repeatCodeTimer.ResetTimer();
    }

    private void OnRepeatClicked()
    {
        // Taken away before the request starts, so that a second press cannot send another one
        // meanwhile.
        SetRepeatButtonActive(false);
        ActivateOtpCodeSetter();
        AnalyticsLumoService.SendRepeatOtpCodeRequestButtonClick();
        // The setter and the retriever are made ready before the request, so that they are in
        // place when the new SMS arrives.
        _smsRetrieverManager.ReloadRetriever();
        Resend().Forget();
    }

    private async Task Resend()
    {
        if (_appHash != "")
        {
            Log.Info($"SMS Retriever: repeat send code, phone = {PhoneMask.Hide(_phone)}, hash = {_appHash}");
        }

        Response response = await RequestHandler.RequestCode(_phone, _appHash);
        if (response.IsSuccess)
        {
            _repeatCodeTimer.StartTimer();
            // Lifts the lock that Tick sets on an expired code.
            _codeFormatter.SetInteractable(true);
        }
        else
        {
            Log.Error($"Repeat send sms Error : {response.Status}");
            // The answer may come after the window has closed, so the button returns only if the
            // window is still shown.
            SetRepeatButtonActive(Enabled);
        }
    }
}
