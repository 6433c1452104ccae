using AccountClient.DTO;
using AccountClient.Program;
using AccountClient.Utility;
using Stage.Device;

namespace Velmar.Lumo;

/// <summary>Knows whether a player is signed in, and signs them in and out. The free edition has none.</summary>
public sealed class LumoAccessManager : Component, ILumoAccessManager, IRoutineHost
{
    /// <summary>The preference with the digits of the last phone that asked for a code.</summary>
    public const string PhoneNumber = "PhoneNumber";

    private const string StartDataSend = "StartDataSend";
    private const string UniqueId = "UniqueId";

    internal string _ip = "";
    internal string _additiveId = "";

    private RequestHandler _requestHandler = null!;
    private TimespentService? _timespentService;
    private RoutineHandle? _timespentWait;
    private Action<bool>? _otpCodeAccepted;
    private string _uniqueId = "";

    static LumoAccessManager() => GameStatics.OnReset(() => Instance = null);

    public event Action? SignInSuccessfully;

    public event Action? AuthorizationSuccessfully;

    public event Action? ResetLogin;

    public event Action? AccountDeleted;

    public static LumoAccessManager? Instance { get; internal set; }

    /// <summary>There is an access manager, and its player is signed in.</summary>
    public static bool IsSignedIn => Instance is { Authenficated: true };

    public static string AppId => App.Identifier;

    /// <summary>Null until a phone is known, and again after a failed request for a code.</summary>
    public LoginData? LoginData { get; private set; }

    public bool Authenficated { get; internal set; }

    public void Initialize()
    {
        if (!AccountApi.Initialized)
        {
            AccountApi.Initialize(_ip, AppId);
        }

        Instance ??= this;
    }

    public IEnumerator Construct()
    {
        _requestHandler = new RequestHandler();
        new DeeplinkHandler().Init();
        Entity.KeepAcrossLoads();
        _uniqueId = Preferences.Has(UniqueId) ? Preferences.GetString(UniqueId) : Installation.Identifier + _additiveId;
        if (Preferences.Has(PhoneNumber))
        {
            LoginData =
                new LoginData { phone = Preferences.GetString(PhoneNumber), device_id = _uniqueId, app_id = AppId };
            StartTimespentAnalytics();
        }

        yield return null;
        if (!Preferences.Has(StartDataSend))
        {
            SendStartData(phone: "").Forget();
        }
    }

    /// <summary>
    /// With a stored pair it ends either signed in, or with the pair cleared and <see cref="ResetLogin"/>.
    /// </summary>
    public IEnumerator TryQuickAccess()
    {
        yield return TokenLifeHelper.HasTokens
            ? _requestHandler.QuickAccess(() => ResetLogin?.Invoke(), OnSignInSuccessfully)
            : null;
    }

    /// <summary>Asks for a one-time code.</summary>
    /// <param name="otpCodeRequest">Hears whether a code is on its way.</param>
    /// <param name="otpCodeAccepted">Hears the answer to each login that follows.</param>
    /// <param name="skipRegistration">Sends nothing, because an earlier code still stands.</param>
    public async Task Regist(
        string phoneNumber,
        string appHash,
        Action<bool> otpCodeRequest,
        Action<bool> otpCodeAccepted,
        Action onFail,
        bool skipRegistration)
    {
        _otpCodeAccepted = otpCodeAccepted;
        Preferences.SetString(PhoneNumber, phoneNumber);
        LoginData =
            await _requestHandler.Regist(phoneNumber, appHash, _uniqueId, AppId, otpCodeRequest, skipRegistration);
        if (LoginData is null)
        {
            onFail();
        }

        StartTimespentAnalytics();
    }

    public void SendOtpCode(string enteredOtpCode)
    {
        LoginData?.otp_code = enteredOtpCode;
        Login();
    }

    public void Login()
    {
        if (LoginData is null)
        {
            Log.Error("[LumoAccessManager] Login data is null");
            return;
        }

        _requestHandler.Login(LoginData, OnSignInSuccessfully, _otpCodeAccepted).Forget();
    }

    /// <summary>Reports once, when the backend has answered. A deletion that fails changes nothing.</summary>
    public async Task DeleteAccount(Action<bool> onComplete)
    {
        bool isDeleted = !TokenLifeHelper.HasTokens || await _requestHandler.DeleteAccount();
        if (isDeleted)
        {
            SignOut();
        }

        onComplete(isDeleted);
    }

    /// <summary>It counts as sent whatever the answer.</summary>
    public async Task SendStartData(string phone)
    {
        await _requestHandler.SendStartData(DeviceServices.Current.Machine.Name, phone, Clock.UtcNow);
        Preferences.SetString(StartDataSend, "send");
    }

    /// <summary>Starts the one play-time reporter as soon as a phone is known.</summary>
    public void StartTimespentAnalytics()
    {
        if (_timespentService is null && _timespentWait is not { IsRunning: true })
        {
            _timespentWait = StartRoutine(WaitForPhone());
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            _timespentService?.OnStartedApp();
        }
        else
        {
            _timespentService?.OnAppFocusFalse();
        }
    }

    private IEnumerator WaitForPhone()
    {
        yield return Wait.Until(() => LoginData is not null);
        _timespentService = new TimespentService(this, LoginData!.phone ?? "", _uniqueId, AppId);
        _timespentService.OnStartedApp();
    }

    private void OnSignInSuccessfully()
    {
        Authenficated = true;
        SignInSuccessfully?.Invoke();
        Log.Info("Authentication successfully");
        AuthorizationSuccessfully?.Invoke();
    }

    /// <summary>Leaves nothing of the account for the reports to name or for the next account to load.</summary>
    private void SignOut()
    {
        _timespentService?.Stop();
        _timespentService = null;
        LoginData = null;
        Preferences.Delete(PhoneNumber);
        CloudPrefs.DeleteAll();
        Authenficated = false;
        AccountDeleted?.Invoke();
        TokenLifeHelper.ClearTokens();

        // At once, or a game that is killed now would start again signed in to an account that is gone.
        Preferences.Save();
    }
}
