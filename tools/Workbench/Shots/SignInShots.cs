/*
 * Plays through signing in, the profile and account deletion once per language, against sandbox
 * servers that Visit starts for itself and disposes of at the end. Visit is one long script: each
 * step presses or types, lets the game run and takes a picture, so a step needs the window that
 * the one before it left open. Most steps go through the local SnapAfter.
 */
using Content;
using Sandbox;
using Stage.Device;
using Tovi.Mossle;
using Workbench.Play;

namespace Workbench.Shots;

/// <summary>Every sign-in window in both languages, as a parent meets them.</summary>
internal sealed class SignInShots : IShotSet
{
    private const string Phone = "79161234567";

    public IEnumerable<Shot> Shots =>
    [
        new("signin-en", shoot => Visit(shoot, "English")),
        new("signin-ru", shoot => Visit(shoot, "Russian")),
    ];

    private static void Visit(Shoot shoot, string language)
    {
        using var sandbox = new SandboxServers { Promotion = { Gate = { IsOpen = false } } };
        sandbox.Account.Values[AccountBackend.SmsDelayKey] = "10";
        GameSetup setup = sandbox.Start().For(Edition.Account) with { Language = language };
        using Game game = Game.OnTheMap(HeroTypes.Borri, setup: setup);
        Robot robot = game.Robot;
        game.ExpectError("Account deletion fail");
        game.ExpectError("NO CONNECTION");
        game.ExpectError("CloudSave -> fail to save");

        SnapAfter("-settings", 0.6f, "Settings");
        SnapAfter("-spinner", 0.6f, "Account");
        SnapAfter("-phone", 1);
        robot.TypeOnKeypad(Phone);
        game.StepSeconds(0.3f);
        shoot.SnapEveryShape("-phone-typed");
        SnapAfter("-code", 1, "GetCode", "Key1", "Key2");
        // Key1 and Key2 are already pressed, so 34 makes 1234; when that is the very code sent, 43
        // makes 1243 instead, and the code is wrong either way.
        robot.TypeOnKeypad(sandbox.Account.Sent.Last().Code == "1234" ? "43" : "34");
        SnapAfter("-code-wrong", 0.6f);
        SnapAfter("-code-resend", 10);
        robot.TypeCodeFrom(sandbox.Account);
        SnapAfter("-welcome", 1.2f);
        // The crop is centred on 640, the middle of a 1280 screen.
        shoot.Strip(count: 12, framesApart: 25, "-welcome-carousel", new Rect(438, 0, 404, 720));
        SnapAfter("-turn", 1.6f, "StartPlaying");
        SnapAfter("-settings-signed-in", 0.6f, "Settings");
        SnapAfter("-profile", 2, "Account");
        shoot.Strip(count: 4, framesApart: 99, "-profile-carousel", new Rect(438, 0, 404, 720));
        SnapAfter("-deletion", 1.8f, "CloseProfile", "DeleteAccount");
        // Set once the deletion window is open, so that ConfirmDeletion is what meets the error.
        sandbox.Account.SetFault(Fault.Error);
        SnapAfter("-failure", 0.8f, "ConfirmDeletion");
        robot.Press("CloseFailure");
        robot.Press("Close");
        DeviceServices.Current.IsOnline = false;
        SnapAfter("-no-internet", 1.5f);

        void SnapAfter(string suffix, float seconds, params string[] buttons)
        {
            Array.ForEach(buttons, robot.Press);
            game.StepSeconds(seconds);
            shoot.Snap(suffix);
        }
    }
}
