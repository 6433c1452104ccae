using Sandbox;

namespace Workbench.Play;

// What a parent does in the sign-in windows.
public sealed partial class Robot
{
    public void TypeOnKeypad(string digits)
    {
        foreach (char digit in digits)
        {
            Press($"Key{digit}");
        }
    }

    /// <summary>From the map, through the settings, to the phone window or the profile.</summary>
    public void OpenAccount()
    {
        Press("Settings");
        Press("Account");
    }

    /// <summary>In the phone window.</summary>
    public void AskForCode(string phone)
    {
        TypeOnKeypad(phone);
        Press("GetCode");
    }

    /// <summary>In the code window, reads the latest SMS and types its code.</summary>
    public void TypeCodeFrom(AccountBackend backend)
    {
        game.StepUntil(() => game.SignInWindows._enterCodeWindow.Enabled);
        TypeOnKeypad(backend.Sent.Last().Code);
    }

    /// <summary>From the map to the welcome window.</summary>
    public void SignIn(AccountBackend backend, string phone)
    {
        OpenAccount();
        AskForCode(phone);
        TypeCodeFrom(backend);
        game.StepUntil(() => game.SignInWindows._helloWindow.Enabled);
    }

    /// <summary>From the welcome window back to a map that takes touches.</summary>
    public void LeaveWelcome()
    {
        Press("StartPlaying");
        game.StepUntil(() => game.IsOnTheMap && !game.SignInWindows.IsAnyWindowEnabled, withinSeconds: 200);
    }
}
