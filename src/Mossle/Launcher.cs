/*
 * Play runs one session from start to end: it opens the data folder, log, window and world in that
 * order, connects the device services, starts the catalogue and then stays in the host's loop. The
 * using declarations are undone in reverse order, so the world goes before the window, the window
 * before the log and the folder, and the quit signals go last. Anything new that depends on one of
 * them has to be declared after it.
 */
using System.Globalization;
using Content;
using Content.MiniGames;
using Content.Services;
using Stage.Desktop;
using Stage.Desktop.Storage;
using Stage.Desktop.Windowing;
using Stage.Device;
using Stage.Rendering;

namespace Mossle;

/// <summary>Joins the game to this computer: its folder, its window and its devices.</summary>
internal static class Launcher
{
    public static void Play(Options options)
    {
        // A window closed while it is still being made, or while the game is closing, must end it in good order too.
        using var signals = new QuitSignals();
        // The reading overlaps the work on the settings, the folder and the window, and is joined
        // just before the world is built.
        Task readingAhead = Catalogue.ReadAhead();
        // Read before there is a window, but applied only once the world exists and the devices
        // are connected.
        GameSettings settings = options.SettingsFile is { } file ? SettingsFile.Read(file) : new GameSettings();
        using DataFolder folder = DataFolder.Open(options.DataFolder ?? DataFolder.DefaultPath(Catalogue.Title));
        using var log = new LogFile(folder.Path);
        Log.Written += PrintExceptions;
        var preferences = new PreferenceFile(folder.KeptPath, TellPlayer);
        if (folder.WhyNothingIsKept is { } reason)
        {
            TellPlayer(reason);
        }

        using GlWindow window = GlWindow.Open(Catalogue.Title, options.Size.Width, options.Size.Height, options.IsFullscreen);
        readingAhead.Wait();
        using var world = new World(new WorldOptions
        {
            DataFolder = folder.Path,
            PreferenceStore = folder.WhyNothingIsKept is null ? preferences : new UnkeptPreferences(preferences),
            Seed = options.Seed ?? Random.Shared.Next(),
            Width = window.PixelSize.Width,
            Height = window.PixelSize.Height,
            StartUtc = DateTime.UtcNow,
            TimeZone = TimeZoneInfo.Local,
        });
        // Logs the seed in use, so that a run whose seed was drawn at random can be repeated by
        // giving that seed as an option.
        Log.Info($"Seed: {world.Options.Seed}");

        Housekeeping.Start();
        ThisComputer.Describe(window);
        ConnectDevices(options);
        settings.Apply();
        Catalogue.Start(options.Edition);
        if (options.Scene is { } scene)
        {
            Shortcut.To(scene);
        }

        var host = new DesktopHost(window, world, signals);
        TitleWatch.Attach(host);
        host.Presented += SetIconOnceIdle;
        host.Run();

        // Painting the icon any sooner would hold up the first picture.
        void SetIconOnceIdle()
        {
            // Checked after each presented picture until the art is ready; the handler then
            // removes itself, so the icon is set once.
            if (Art.IsReady)
            {
                host.Presented -= SetIconOnceIdle;
                window.SetIcon(Art.Get(Catalogue.Icon));
            }
        }
    }

    private static void ConnectDevices(Options options)
    {
        DeviceServices device = DeviceServices.Current;
        device.App = device.App with { SystemLanguage = options.Language ?? SystemLanguage() };
        device.Browser = new SystemBrowser();
        device.Analytics = new FileAnalytics(Path.Combine(Folders.Data, "analytics.log"));
        device.Reminders = new FileReminders(Path.Combine(Folders.Data, "reminders.txt"));
        // With a data folder option, pictures stay under the game's data and the user's own
        // pictures folder is left alone.
        device.GalleryFolder =
            Path.Combine(options.DataFolder is null ? UsersPictures() : Folders.Data, Catalogue.Title);
        DeepLinks.Current.LaunchAddress = options.Link ?? "";

        // In real time, no frame waits for a server.
        Transfers.Current.HoldsFrames = false;
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist, where the default option would
    /// give an empty string.
    /// </summary>
    private static string UsersPictures() =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>A system with no language set counts as English.</summary>
    private static string SystemLanguage() => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName switch
    {
        "iv" or "c" => "English",
        var code => new CultureInfo(code).EnglishName,
    };

    /// <summary>
    /// The warning carries no exception, so PrintExceptions passes over it and the line is printed
    /// once.
    /// </summary>
    private static void TellPlayer(string line)
    {
        Log.Warning(line);
        StandardError.WriteLine(line);
    }

    private static void PrintExceptions(LogEntry entry)
    {
        if (entry.Exception is not null)
        {
            StandardError.WriteLine(entry.Exception);
        }
    }
}
