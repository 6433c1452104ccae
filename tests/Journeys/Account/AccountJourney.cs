/*
 * Gives the account journeys their sandbox servers, devices and common checks. Servers is made
 * with the instance but started only when Setup is first read, so a test arranges the start of the
 * servers before it asks for a device. Devices made later use the same setup and so the same
 * account server, which lets one device find what another has saved. Dispose stops the servers;
 * the games belong to the tests.
 */
using System.Text;
using Content;
using Journeys.Services;
using Newtonsoft.Json.Linq;
using Sandbox;
using Stage.Device;
using Tovi.Mossle;
using Velmar.Lumo;
using Workbench.Play;

namespace Journeys.Accounts;

/// <summary>A sandbox without popups, and the steps that the journeys through the account edition share.</summary>
public abstract class AccountJourney : IDisposable
{
    /// <summary>
    /// Every device signs in with this one number, so all of them share one account and one cloud
    /// copy.
    /// </summary>
    protected const string Phone = "79161234567";

    private GameSetup? _setup;

    protected SandboxServers Servers { get; } = new() { Promotion = { Gate = { IsOpen = false } } };

    protected AccountBackend Backend => Servers.Account;

    protected GameSetup Setup => _setup ??= Servers.Start().For(Edition.Account);

    protected static bool IsSignedIn => LumoAccessManager.IsSignedIn;

    /// <summary>The analytics events so far, without those of the advertising layer.</summary>
    protected static string[] Events =>
    [
        .. ((RecordingAnalytics)DeviceServices.Current.Analytics).Events
            .Select(each => each.Name)
            .Where(name => !name.StartsWith("Ad ")),
    ];

    /// <summary>
    /// Null means either that the account does not exist or that it has saved nothing yet.
    /// </summary>
    protected string? CloudText => Backend.Find(Phone)?.Saves.GetValueOrDefault(AppFacts.DefaultIdentifier);

    /// <summary>
    /// Unpacks the game from the Base64 text in the GameSaves field. It needs a saved copy and
    /// throws when CloudText is null.
    /// </summary>
    protected string CloudGame =>
        Encoding.UTF8.GetString(Convert.FromBase64String((string)JObject.Parse(CloudText!)["GameSaves"]!));

    public void Dispose()
    {
        Servers.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Leaving the game for a moment saves it.</summary>
    protected static void SaveByPausing(Game game)
    {
        game.World.Pause(true);
        game.World.Pause(false);
        // The upload runs over several frames, so the server has the copy only after this.
        game.StepSeconds(1);
    }

    protected static void AssertPlaysAs(HeroTypes hero, Game game)
    {
        game.AssertTheChildPlays();
        Assert.Equal(hero, game.Hero.HeroType);
    }

    protected Game Device(HeroTypes hero = HeroTypes.Borri) => Game.OnTheMap(hero, setup: Setup);

    /// <summary>
    /// The caller owns the game and must dispose of it. The welcome window is closed here, so the
    /// game is ready for play.
    /// </summary>
    protected Game SignedInDevice(HeroTypes hero = HeroTypes.Borri)
    {
        Game game = Device(hero);
        game.Robot.SignIn(Backend, Phone);
        game.Robot.LeaveWelcome();
        return game;
    }

    /// <summary>
    /// Counts since the servers started, and by part of the path; a test that wants only new visits
    /// has to subtract an earlier count.
    /// </summary>
    protected int Visits(string pathPart) => Backend.Visits.Count(visit => visit.Path.Contains(pathPart));

    protected void TypeWrongCode(Game game)
    {
        game.StepUntil(() => game.SignInWindows._enterCodeWindow.Enabled);
        // A fixed code could by chance be the right one: if "0000" was sent, "1111" is typed. A
        // code must have been asked for before, or Last throws.
        game.Robot.TypeOnKeypad(Backend.Sent.Last().Code == "0000" ? "1111" : "0000");
    }
}
