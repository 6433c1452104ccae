/*
 * Runs the real program in a process of its own, mostly on a virtual display, and judges it from
 * outside: by its exit code, what it prints, the colours on the screen, its log and its saved
 * files. Display commands stand in for the player's mouse and keys, and the tests wait for lines
 * in game.log before they go on. That log is carried over from one run to the next in the same
 * data folder, so counts cover all runs so far. A game must have ended before its saved files are
 * read.
 */
using System.Runtime.Versioning;
using Newtonsoft.Json.Linq;
using Sandbox;
using Tovi.UI;
using Workbench.Play;

namespace Journeys.Window;

public sealed class RealWindowTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("mossle-window-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>
    /// The last row adds no words, so nothing is wrong with the options and the missing display is
    /// what gets refused.
    /// </summary>
    [Theory]
    [InlineData("--wrong", "--wrong")]
    [InlineData("--size 12", "--size")]
    [InlineData("--seed many", "many")]
    [InlineData("--language Elvish", "Elvish")]
    [InlineData("--scene Chess", "Chess")]
    [InlineData("--settings /no/such/file.json", "file.json")]
    [InlineData("", "no display")]
    public void Bad_input_gets_one_clear_line(string words, string expected)
    {
        // Splitting makes "--size 12" two arguments, as a shell would, and the empty text none.
        using var game = new RealProgram(["--data", _data, .. words.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);

        AssertRefused(game, expected);
    }

    [Fact]
    public void The_help_names_every_option_within_a_hundred_columns()
    {
        const int Columns = 100;
        using var game = new RealProgram(["--help"]);

        (int code, string printed) = game.End();

        Assert.Equal(0, code);
        Assert.Contains("--scene <MINIGAME>", printed);
        Assert.All(printed.Split('\n'), line => Assert.True(line.Length <= Columns, $"{line.Length}: {line}"));
    }

    [Fact]
    public void A_computer_without_OpenGL_3_3_gets_one_clear_line()
    {
        using var display = new VirtualDisplay();
        // The override makes Mesa report OpenGL 2.1, so the refusal can be tested on a computer
        // with a newer one.
        using var game =
            new RealProgram(["--data", _data], ("DISPLAY", display.Name), ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        AssertRefused(game, "OpenGL 3.3");
    }

    [Fact]
    public void A_window_closed_the_moment_it_shows_ends_the_game_in_good_order()
    {
        using var display = new VirtualDisplay();
        using RealProgram game = Start(display);

        // The game is still making its world behind the window.
        game.WaitUntil(() => display.Do("search --name ^Mossle$") != "");
        game.Terminate();

        // Closing early must be neither an error nor a reason to print anything.
        Assert.Equal((0, ""), game.End());
    }

    [Fact]
    public void A_child_walks_with_the_mouse_and_finds_the_hero_there_after_a_restart()
    {
        using var display = new VirtualDisplay();
        using (RealProgram game = Start(display))
        {
            game.WaitUntil(() => Logged("Push popup: InfoWindow") == 1);

            // The info window's close button stands red at the top right, and its play button green below.
            game.WaitUntil(() => IsReddish(display.ColourAt(995, 110)) && IsGreenish(display.ColourAt(600, 580)));
            // Started on the same data folder while the first copy still runs. It must be turned
            // away without disturbing the first, which the following steps go on using.
            using (RealProgram second = Start(display))
            {
                AssertRefused(second, "already running");
            }

            game.WaitUntil(
                () => Logged("CurrentPopup before: InfoWindow") == 1, () => display.Do("mousemove 640 590 click 1"));
            // The button is held and not clicked, because the hero walks for as long as it is
            // down. The point lies well to the right, which is why x is expected to have grown.
            display.Do("mousemove 1000 520 mousedown 1");
            game.WaitUntil(() => Logged("Move all static heroes to their homes") == 1);
            display.Do("mouseup 1");
            game.Terminate();
            Assert.Equal((0, ""), game.End());
        }

        // Read only after End has returned, when the program can no longer be writing the file.
        JToken walkedTo = SavedGame()["activeHeroPosition"]!;
        Assert.True((float)walkedTo["x"]! > 5, $"The hero stands at {walkedTo}.");

        using (RealProgram game = Start(display))
        {
            game.WaitUntil(() => Logged("Push popup: SettingsWindow") > 0, () => display.Do("mousemove 76 76 click 1"));
            // Keys go to the window that has the focus, so the game's window is found and focused
            // before Escape is sent.
            display.Do($"windowfocus --sync {display.Do("search --name Mossle")} key Escape");
            game.WaitUntil(() => Logged("CurrentPopup before: SettingsWindow") > 0);

            // The map takes the key once its buttons are back, which a busy machine can be slow to show.
            game.WaitUntil(() => Logged(MapPopup.BackKeyQuits) > 0, () => display.Do("key Escape"));
            // No Terminate here: the back key on the map has to end the program by itself.
            Assert.Equal((0, ""), game.End());
        }

        // Counted over both runs: the info window came up only in the first, and a saved state was
        // loaded only in the second.
        Assert.Equal((1, 1), (Logged("Push popup: InfoWindow"), Logged("Game state loaded")));
        Assert.Equal(2, (int)SavedGame()["mapEnteringsCounter"]!);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void Everything_in_the_data_folder_is_the_players_alone_whatever_the_umask_and_an_older_game_left()
    {
        using var servers = new SandboxServers();
        using var display = new VirtualDisplay();
        // Not created here, so the program has to make the folder itself, with the right mode.
        string data = Path.Combine(_data, "fresh");
        string[] arguments = ["--data", data, "--seed", "1", "--settings", servers.Start().SettingsPath];
        // A umask of 000 takes nothing away, so the modes on disk are exactly those the program
        // asks for.
        PlayBriefly(RealProgram.WithUmask("000", arguments, ("DISPLAY", display.Name)), data, run: 1);
        AssertOwnerOnly(data);

        // As an older game, which gave every file the umask's modes, would have left it, with full logs.
        File.WriteAllText(Path.Combine(data, "game.old.log"), "");
        File.WriteAllText(Path.Combine(data, "analytics.log.old"), "");
        foreach (string path in Directory.GetFileSystemEntries(data, "*", SearchOption.AllDirectories).Append(data))
        {
            // Opens everything to other readers: a file goes from 600 to 644 and a folder from 700
            // to 744. The second run has to close them again.
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        PlayBriefly(RealProgram.WithUmask("000", arguments, ("DISPLAY", display.Name)), data, run: 2);
        AssertOwnerOnly(data);
    }

    /// <summary>Until this run shows the map and popups have been cached, and then in good order to the end.</summary>
    private void PlayBriefly(RealProgram game, string data, int run)
    {
        // Takes over the game it is given and disposes of it, so the caller need not.
        using (game)
        {
            string cache = Path.Combine(data, "files");
            // The log keeps the lines of earlier runs, so the second run waits for the second Hud
            // line. The cache folder is looked into only after that line has come, since listing a
            // missing folder throws.
            game.WaitUntil(() => Logged("Push popup: Hud", data) == run && Directory.EnumerateFiles(cache).Any());
            game.Terminate();
            Assert.Equal(0, game.End().Code);
        }
    }

    [UnsupportedOSPlatform("windows")]
    private static void AssertOwnerOnly(string data)
    {
        string[] entries = [data, .. Directory.GetFileSystemEntries(data, "*", SearchOption.AllDirectories)];
        // Path and mode are joined into one text, so a failure names the entry that is wrong:
        // folders must be 700 and files 600.
        string[] expected = [.. entries.Select(path => $"{path} {(Directory.Exists(path) ? "700" : "600")}")];
        string[] modes = [.. entries.Select(path => $"{path} {Convert.ToString((int)File.GetUnixFileMode(path), 8)}")];

        Assert.Equal(expected, modes);
        // Makes sure that the folder held the files that matter, and that the modes were not
        // compared over next to nothing.
        Assert.Contains(Path.Combine(data, "preferences.json"), entries);
        Assert.Contains(Path.Combine(data, "game.log"), entries);
    }

    /// <summary>
    /// Red must lead both others by more than 80, which leaves room for shading: (200, 100, 90)
    /// passes and (200, 130, 90) does not.
    /// </summary>
    private static bool IsReddish((byte Red, byte Green, byte Blue) colour) =>
        colour.Red > colour.Green + 80 && colour.Red > colour.Blue + 80;

    private static bool IsGreenish((byte Red, byte Green, byte Blue) colour) =>
        colour.Green > colour.Red + 40 && colour.Green > colour.Blue + 40;

    /// <summary>
    /// Expects exactly one line of output. A line break at the end would count as a second, empty
    /// line, so the text from End has to come without one.
    /// </summary>
    private static void AssertRefused(RealProgram game, string expected)
    {
        (int code, string printed) = game.End();
        Assert.NotEqual(0, code);
        Assert.Contains(expected, Assert.Single(printed.Split('\n')));
    }

    private RealProgram Start(VirtualDisplay display) =>
        new(["--data", _data, "--seed", "1"], ("DISPLAY", display.Name));

    /// <summary>
    /// The map state is JSON kept as text inside the JSON of the preferences, so it has to be
    /// parsed twice.
    /// </summary>
    private JObject SavedGame() =>
        JObject.Parse((string)JObject.Parse(File.ReadAllText(Path.Combine(_data, "preferences.json")))["MapState"]!);

    private int Logged(string text) => Logged(text, _data);

    /// <summary>
    /// A log that does not exist yet counts as 0, so waiting can begin before the program has
    /// written anything.
    /// </summary>
    private static int Logged(string text, string data)
    {
        string path = Path.Combine(data, "game.log");
        return File.Exists(path) ? File.ReadLines(path).Count(line => line.Contains(text)) : 0;
    }
}
