/*
 * Passes results between the access manager and the windows. OnSignInClicked swaps the phone
 * window for the spinner and hands Regist three callbacks: one opens the code window or the
 * failure, one passes the verdict on a code to that window, and one ends a failed request. A code
 * typed in that window goes to SendOtpCode.
 */
namespace Velmar.Lumo;

/// <summary>
/// The steps of a sign-in: from the phone to a request for a code, from the code to a login, and back.
/// </summary>
public sealed class SignInFuctionsUI(NotifyWindowHandler windows, LumoAccessManager access)
{
    /// <summary>
    /// Counts codes over the life of this object, not per request, so a first code for a second
    /// phone is also reported as entered again.
    /// </summary>
    private int inputOtpCodeCount;

    public void OnSignInClicked(string phone, string appHash, bool skipRegistration)
    {
        windows.CloseWindow(WindowType.SignIn);
        windows.OpenWindow(WindowType.ProccessOn);
        AnalyticsLumoService.SendOnEnteredPhoneWindow();
        windows.ActivateOtpCodeSetter();
        access.Regist(phone, appHash, OnRequested, OnOtpCodeAccepted, OnRequestFailed, skipRegistration).Forget();

        void OnRequested(bool hasOtpCode) => OnOtpCodeRequested(phone, appHash, hasOtpCode);
    }

    public void OnOtpCodeRequested(string phone, string appHash, bool hasOtpCode)
    {
        if (!hasOtpCode)
        {
            windows.OpenWindow(WindowType.Fail);
            return;
        }

        AnalyticsLumoService.SendEnterOtpCodeWindow();
        windows.CloseWindow(WindowType.ProccessOn);
        windows.OpenInputOtpCodeWindow(phone, appHash, OnInputDone, OnBackClicked);
    }

    public void OnOtpCodeAccepted(bool accepted) => windows.Response(accepted);

    public void OnSignInSuccesfully() => windows.CloseWindow(WindowType.SignIn);

    private void OnRequestFailed()
    {
        windows.OpenWindow(WindowType.Fail);
        windows.CloseWindow(WindowType.ProccessOn);
    }

    private void OnInputDone(string code)
    {
        access.SendOtpCode(code);
        if (inputOtpCodeCount++ == 0)
        {
            AnalyticsLumoService.SendOnEnteredOtpCodeWindow();
        }
        else
        {
            AnalyticsLumoService.SendOnEnteredOtpCodeAgainWindow();
        }
    }

    private void OnBackClicked()
    {
        windows.CloseWindow(WindowType.EnterOtpCode);
        // With a valid login the code window just closes.
        if (!access.Authenficated)
        {
            windows.OpenSignInWindow();
        }
    }
}
