using System.Globalization;
using AccountClient.DTO;
using AccountClient.Program;
using AccountClient.Utility;
using Stage.Device;

namespace Velmar.Lumo;

/// <summary>Turns the backend's answers into callbacks and stored keys, for the access manager.</summary>
internal sealed class RequestHandler
{
    /// <summary>The preference with the local time at which the latest code stops being valid.</summary>
    public const string CodeExpirationDateKey = "CodeExpirationDateKey";

    private const int CodeExpirationMinutes = 2;

    /// <summary>Has the backend send a code, and notes how long that is valid.</summary>
    public static async Task<Response> RequestCode(string phone, string appHash)
    {
        Response response = await (appHash == ""
            ? AccountApi.Regist(phone)
            : AccountApi.Regist(new RequestHashOtpData(phone, appHash)));
        if (response.IsSuccess)
        {
            DateTime end = Clock.Now.AddMinutes(CodeExpirationMinutes);
            Preferences.SetString(CodeExpirationDateKey, end.ToString(CultureInfo.CurrentCulture));
        }

        return response;
    }

    /// <summary>Gives the record to log in with, or null if no code could be requested.</summary>
    public async Task<LoginData?> Regist(
        string phoneNumber,
        string appHash,
        string uniqueId,
        string appId,
        Action<bool> otpCodeRequest,
        bool skipRegistration)
    {
        if (!skipRegistration)
        {
            if (appHash != "")
            {
                string phone = PhoneMask.Hide(phoneNumber);
                Log.Info($"SMS Retriever: create RequestHashOtpData, phone = {phone}, hash = {appHash}");
            }

            if (await RequestCode(phoneNumber, appHash) is { IsSuccess: false } failure)
            {
                otpCodeRequest(false);
                Log.Error($"Regist Error : {failure.Status}");
                return null;
            }
        }

        otpCodeRequest(true);
        return new LoginData { phone = phoneNumber, otp_code = "0", device_id = uniqueId, app_id = appId };
    }

    /// <summary>A code is right only if it has bought a readable pair.</summary>
    public async Task Login(LoginData data, Action onSignInSuccessfully, Action<bool>? otpCodeAccepted)
    {
        Response response = await AccountApi.Login(data);
        if (!response.IsSuccess)
        {
            Log.Info($"ValidationError : {response.Status}");
            otpCodeAccepted?.Invoke(false);
        }
        else if (Tokens.ReadFrom(response) is { } pair)
        {
            otpCodeAccepted?.Invoke(true);
            SaveLoadLocalDataService.Save(pair, TokenLifeHelper.Tokens);
            onSignInSuccessfully();
        }
        else
        {
            Log.Error("The answer to the login cannot be read as a token pair");
            otpCodeAccepted?.Invoke(false);
        }
    }

    /// <summary>Any failure clears the pair, or the boot would wait for a sign-in that cannot come.</summary>
    public async Task QuickAccess(Action onResetLogin, Action onSignInSuccessfully)
    {
        if (await HasLiveToken())
        {
            onSignInSuccessfully();
        }
        else
        {
            TokenLifeHelper.ClearTokens();
            onResetLogin();
        }
    }

    /// <summary>Tells whether the backend has deleted the account.</summary>
    public async Task<bool> DeleteAccount()
    {
        string token = await TokenLifeHelper.GetUsableToken(TokenLifeHelper.GetTokens());
        if (token == "")
        {
            Log.Error("Account deletion fail: Tokens has expired");
            return false;
        }

        Response response = await AccountApi.DeleteAccount(token);
        if (!response.IsSuccess)
        {
            Log.Error($"Account deletion fail: {response.Status}");
        }

        return response.IsSuccess;
    }

    public async Task SendStartData(string deviceName, string phone, DateTime dateTime)
    {
        Response response =
            await AccountApi.SendStartData(new StartUserData(deviceName, dateTime, phone, App.Identifier));
        if (response.IsSuccess)
        {
            string body = PhoneMask.HideIn(response.body, phone);
            Log.Info($"#RequestHandler# Data send with {response.reasonPhrase}, data {body}");
        }
    }

    private static async Task<bool> HasLiveToken()
    {
        if (TokenLifeHelper.GetTokens() is not { } pair)
        {
            Log.Error("Tokens don't exist. Quick access is unavailable");
            return false;
        }

        string token = await TokenLifeHelper.GetUsableToken(pair);
        if (token == "")
        {
            return false;
        }

        Response response = await AccountApi.SampleAuth(token);
        if (!response.IsSuccess)
        {
            Log.Error($"Quick access Validation Error: {response.reasonPhrase}: {response.Status}");
        }

        return response.IsSuccess;
    }
}
