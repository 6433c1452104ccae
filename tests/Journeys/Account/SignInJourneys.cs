/*
 * Plays sign-in by phone number and one-time code from start to end against a simulated backend,
 * then checks the windows, the recorded analytics events, the stored data and the requests the
 * backend got. A test launches a game, drives the windows through game.Robot and steps game time
 * so that countdowns and slow answers can run. Faults and SMS delivery are set on Backend before
 * the step they should affect, so their place in the sequence matters. LeaveWelcome follows an
 * accepted code, and SaveByPausing makes the game save before stored data is read.
 */
using System.Text;
using System.Text.RegularExpressions;
using AccountClient.DTO;
using Journeys.Services;
using Sandbox;
using Stage.Device;
using Stage.Widgets;
using Tovi.Mossle;
using Velmar.Lumo;
using Workbench.Play;

namespace Journeys.Accounts;

public sealed class SignInJourneys : AccountJourney
{
    /// <summary>The back key closes the phone window as its close button does, and reaches nothing beneath.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_run_is_played_without_signing_in_even_after_a_look_at_the_phone_window(bool byTheBackKey)
    {
        using Game game = Game.Launch(Setup);
        game.Robot.Press("Play");
        game.Robot.OpenAccount();
        if (byTheBackKey)
        {
            // The key is pressed once the window can be touched; sooner, it would not be the phone
            // window that answers it.
            game.StepUntil(() => WidgetAim.FindTouchable("ClosePhone") is not null);
            game.Robot.PressBackKey();
            game.Step();
            Assert.Null(WidgetAim.FindTouchable("ClosePhone"));
            Assert.False(game.World.IsQuitRequested);
        }
        else
        {
            game.Robot.Press("ClosePhone");
        }

        // Closing the phone window uncovers another window, which has to be closed as well before
        // the map is reached.
        game.Robot.Press("Close");
        game.StepUntil(() => game.IsOnTheMap);

        Assert.Null(game.Map.ActiveHero);
        game.Robot.StartFreshGame();
        game.AssertTheChildPlays();
        game.RelaunchToTheMap();

        // Read after the relaunch, so one request for starting data covers both runs, and a player
        // without an account sends no cloud save.
        Assert.Equal((1, 0), (Visits("start-save-data"), Visits("cloudsave")));
        Assert.Equal(["App run"], Events);
    }

    [Fact]
    public void A_wrong_code_and_then_the_right_one_sign_in_and_a_new_account_keeps_the_local_game()
    {
        using Game game = Device(HeroTypes.Vud);
        InputWindowPresenter window = game.SignInWindows._enterCodeWindow;
        // Moves the hero and lets it come to rest, so that the position compared later exists in
        // the running game and in no save made by this test.
        game.Robot.Steer(Vector2.UnitX, seconds: 1.5f);
        game.StepSeconds(2);
        Vector3 unsaved = game.Hero.Transform.Position;

        game.Robot.OpenAccount();
        game.Robot.AskForCode("55161234567");
        TypeWrongCode(game);
        // Waits for the message and for the field as well, because digits typed while the field is
        // still locked would be lost.
        game.StepUntil(() => window._wrongCodeTextTop.IsActive && window._inputField.IsInteractive);
        Assert.False(IsSignedIn);
        // The window is marked secure while a code can be entered, and the mark must be gone after
        // the welcome.
        Assert.True(DeviceServices.Current.SecureWindow.IsSecure);
        game.Robot.TypeCodeFrom(Backend);
        game.Robot.LeaveWelcome();

        Assert.InRange(Vector3.Distance(unsaved, game.Hero.Transform.Position), 0, 0.1f);
        Assert.False(DeviceServices.Current.SecureWindow.IsSecure);
        // The whole list is compared in order, so an extra, missing or repeated event fails. The
        // second attempt is logged as "Again", apart from the first.
        Assert.Equal(
            [
                "App run", "Enter Phone Window", "On Entered Phone", "Enter Otp Code Window", "On Entered Otp Code",
                "On Entered Wrong Otp Code", "On Entered Otp Code Again", "On Entered Correct Otp Code",
                "Change Orientation Window", "Player Rotate Device",
            ],
            Events);
        AssertPlaysAs(HeroTypes.Vud, game);
        SaveByPausing(game);
        // The save made on pausing must be the same text on the device and in the cloud, which
        // shows that the new account took over the local game.
        Assert.Equal(Preferences.GetString("MapState"), CloudGame);
    }

    [Fact]
    public void A_resent_code_comes_by_SMS_and_no_log_or_file_holds_a_secret()
    {
        // Made here and handed to the setup, so that the test can read the stored values itself
        // afterwards.
        var preferences = new MemoryPreferenceStore();
        using Game game = Game.OnTheMap(HeroTypes.Borri, setup: Setup with { Preferences = preferences });
        game.Robot.OpenAccount();
        game.Robot.AskForCode(Phone);
        TypeWrongCode(game);
        // Lets the countdown run out, after which Resend can be pressed.
        game.StepSeconds(60);

        // Delivery is switched on for the second code alone. No code is typed after Resend, so
        // LeaveWelcome succeeds only if the SMS itself signs the player in.
        Backend.DeliversSms = true;
        game.Robot.Press("Resend");
        game.Robot.LeaveWelcome();
        game.AssertTheChildPlays();
        SaveByPausing(game);

        Tokens pair = TokenLifeHelper.GetTokens()!;
        // Latin-1 turns any byte into one character, so binary files can be read too and plain
        // ASCII secrets in them stay searchable.
        IEnumerable<string> files = Directory.GetFiles(Folders.Data, "*", SearchOption.AllDirectories)
            .Select(file => File.ReadAllText(file, Encoding.Latin1));
        string events = string.Concat(((RecordingAnalytics)DeviceServices.Current.Analytics).Events);
        string kept =
            string.Join('\n', [events, string.Join('\n', game.Logs), string.Concat(preferences.Values), .. files]);
        // Proves that the gathered text does hold the trace of the SMS; without this, the checks
        // for absence below would also pass on empty text.
        Assert.Contains("sms received", kept);
        Assert.All([pair.access!, pair.refresh!, "Your Mossle code"], secret => Assert.DoesNotContain(secret, kept));

        // Four digits may also turn up by chance inside a longer number, a date or an address.
        Assert.All(Backend.Sent, sms => Assert.DoesNotMatch(new Regex($@"(?<![\w./+]|\d:){sms.Code}(?![\w/+])"), kept));
    }

    [Fact]
    public void The_lines_that_name_the_phone_show_only_its_last_two_digits_and_nothing_else_holds_it()
    {
        var preferences = new MemoryPreferenceStore();
        using Game game = Game.OnTheMap(HeroTypes.Borri, setup: Setup with { Preferences = preferences });
        game.Robot.OpenAccount();
        game.Robot.AskForCode(Phone);
        // After the countdown a resend is possible, and it produces the "repeat send code" line
        // checked below.
        game.StepSeconds(60);
        game.Robot.Press("Resend");
        game.Robot.TypeCodeFrom(Backend);
        game.Robot.LeaveWelcome();
        // Longer than the 60 seconds of one play time report, so a request carrying the phone
        // number is made before the logs are searched.
        game.StepSeconds(65);
        SaveByPausing(game);

        string[] lines = [.. game.Logs.Select(entry => entry.Message)];
        // Nine asterisks and the last two digits: a number ending in 67 gives *********67.
        string masked = "*********" + Phone[^2..];
        Assert.All(
            [
                $"SMS Retriever: create RequestHashOtpData, phone = {masked}, hash = ",
                $"SMS Retriever: repeat send code, phone = {masked}, hash = ",
                $"Phone: {masked} Device_id: ",
            ],
            start => Assert.Contains(lines, line => line.StartsWith(start, StringComparison.Ordinal)));
        Assert.NotEqual(0, Visits("timespent-user-app"));

        // The game needs the number itself to sign in again; everything else shows it masked or not at all.
        IEnumerable<string> files = Directory.GetFiles(Folders.Data, "*", SearchOption.AllDirectories)
            .Select(file => File.ReadAllText(file, Encoding.Latin1));
        string events = string.Concat(((RecordingAnalytics)DeviceServices.Current.Analytics).Events);
        // The entry that must hold the full number is left out of the search and checked
        // separately.
        IEnumerable<object> kept =
            preferences.Values.Where(entry => entry.Key != "PhoneNumber").Select(entry => entry.Value);
        Assert.Equal(Phone, preferences.Values["PhoneNumber"]);
        Assert.DoesNotContain(Phone, string.Join('\n', [events, .. lines, string.Concat(kept), .. files]));
    }

    [Fact]
    public void The_countdown_outlasts_a_restart_and_holds_back_a_new_code()
    {
        using Game game = Device();
        game.Robot.OpenAccount();
        game.Robot.AskForCode(Phone);
        // Taken at the first request, so that the wait is measured across the restart.
        DateTime asked = Clock.UtcNow;
        game.StepSeconds(10);

        game.RelaunchToTheMap();
        game.Robot.OpenAccount();
        game.Robot.AskForCode(Phone);
        game.StepUntil(() => game.SignInWindows._enterCodeWindow._sendRepeatCodeButton.Answers);

        // A countdown begun anew by the restart would end at 70 seconds or later: the 10 already
        // spent plus about 60.
        Assert.InRange((Clock.UtcNow - asked).TotalSeconds, 57, 61);
        // Asking again during the countdown sends no second SMS, so the code typed next is the
        // first one.
        Assert.Single(Backend.Sent);
        game.Robot.TypeCodeFrom(Backend);
        game.Robot.LeaveWelcome();
        game.AssertTheChildPlays();
    }

    [Fact]
    public void A_code_that_has_run_out_locks_the_cells_and_a_resent_one_has_a_validity_of_its_own()
    {
        using Game game = Device();
        game.Robot.OpenAccount();
        game.Robot.AskForCode(Phone);
        // Just past the validity of the first code, which locks the input field.
        game.StepSeconds(122);
        Assert.False(game.SignInWindows._enterCodeWindow._inputField.IsInteractive);

        game.Robot.Press("Resend");
        // By now some 187 seconds have passed since the first request but 65 since the resend, so
        // the code is accepted only if its validity counts from the resend.
        game.StepSeconds(65);
        game.Robot.TypeCodeFrom(Backend);

        game.Robot.LeaveWelcome();
    }

    [Fact]
    public void The_keypad_is_deaf_while_a_login_is_under_way()
    {
        using Game game = Device();
        // Holds the login answer back for five seconds, so that the key presses below fall while
        // it is pending.
        Backend.SetFault(Fault.Slow(5), "login");
        game.Robot.OpenAccount();
        game.Robot.AskForCode(Phone);
        game.Robot.TypeCodeFrom(Backend);

        // If the keypad listened, erasing a digit and typing 1 would complete a four-digit code
        // again and send a second login, which the count below would show.
        game.Robot.Press("KeyErase");
        game.Robot.Press("Key1");

        game.Robot.LeaveWelcome();
        Assert.Equal(1, Visits("login"));
    }

    [Fact]
    public void An_SMS_that_overtakes_the_window_is_sent_also_on_a_second_sign_in()
    {
        using Game game = SignedInDevice();
        // Deleting the account signs the player out within the same run, so the next sign-in meets
        // whatever the first one left behind.
        game.Robot.Press("Settings");
        game.Robot.Press("DeleteAccount");
        game.Robot.Press("ConfirmDeletion");
        // Delays the answer to the request for a code, so that the SMS can come before the code
        // window.
        Backend.SetFault(Fault.Slow(2), "registration");
        game.Robot.Press("Account");
        game.Robot.AskForCode(Phone);

        // Two numbers are in the text: 1234567 must be passed over, and 654321 is cut to its first
        // four digits, 6543.
        DeviceServices.Current.Sms.Deliver("Order 1234567 aside, your code is 654321.");
        // The first sign-in accounts for one login, so the second visit is the one caused by this
        // SMS.
        game.StepUntil(() => Visits("login") == 2, withinSeconds: 5);

        Assert.Contains("\"otp_code\":\"6543\"", Backend.Visits.Last(visit => visit.Path.Contains("login")).Body);
    }

    /// <summary>
    /// One answer is no JSON at all; the other is valid JSON but lacks the access token.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("{\"refresh\":\"only\"}")]
    public void A_login_without_a_readable_pair_is_not_announced_as_right(string answer)
    {
        using Game game = Device();
        game.ExpectError("token pair");
        Backend.SetFault(Fault.Saying(answer), "login");
        game.Robot.OpenAccount();
        game.Robot.AskForCode(Phone);
        game.Robot.TypeCodeFrom(Backend);
        game.StepSeconds(2);

        // An unusable answer takes the same path as a wrong code, so the player can type the code
        // again.
        Assert.Equal("On Entered Wrong Otp Code", Events[^1]);
        Assert.False(IsSignedIn || TokenLifeHelper.HasTokens);
        // With the fault lifted, the same code signs in without a new request.
        Backend.SetFault(null, "login");
        game.Robot.TypeCodeFrom(Backend);
        game.Robot.LeaveWelcome();
    }

    [Fact]
    public void Failed_requests_for_a_code_leave_one_play_time_reporter()
    {
        using Game game = Device();
        game.ExpectError("Regist Error : ProtocolError");
        Backend.SetFault(Fault.Error, "registration");
        game.Robot.Press("Settings");
        // Two failures come before the success, so a reporter started by each attempt would make
        // three in the end.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            game.Robot.Press("Account");
            game.Robot.AskForCode(Phone);
            game.Robot.Press("CloseFailure");
        }

        Backend.SetFault(null, "registration");
        game.Robot.Press("Account");
        game.Robot.AskForCode(Phone);
        // Room for one 60-second report from each running reporter; Assert.Single then fails if
        // more than one is running.
        game.StepSeconds(65);

        Assert.Equal(
            $$"""{"phone":"{{Phone}}","app_id":"{{App.Identifier}}","seconds":60}""",
            Assert.Single(Backend.Visits, visit => visit.Path.Contains("timespent-user-app")).Body);
    }

    [Theory]
    [InlineData("https://school.example/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    public void A_link_in_the_terms_opens_the_backends_address_if_it_is_a_web_page(string address, bool opens)
    {
        // Set before the game starts, so that the terms are built with this address.
        Backend.Values["privacy"] = address;
        using Game game = Device();
        game.Robot.OpenAccount();
        game.StepSeconds(1.5f);
        Label terms = Entity.FindComponent<ClickablePrivacyText>()!._linkLabel;

        // Aims at the middle of the link's own area within the label, since the rest of the text
        // is not the link.
        game.Robot.Tap(terms.Entity.ScreenPoint(terms.AreaOfLink("policy")!.Value.Center));

        // A refused address must leave the browser's list empty; of the three cases, the https one
        // alone is opened.
        Assert.Equal(opens ? [address] : [], ((RecordingBrowser)DeviceServices.Current.Browser).Opened);
    }
}
