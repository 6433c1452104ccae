/*
 * Checks that saved preferences, data folders and the log survive damage, failed writes and things
 * that stand in their way. Each test works in its own temporary folder or in a test world's
 * folders. Open makes a new PreferenceFile each time, so a Load through it reads what is on disk
 * and not what an earlier instance remembers. Its reports gather in one list, which lets tests
 * count them.
 */
using Stage.Desktop;
using Stage.Desktop.Storage;

namespace Stage.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("mossle-storage-").FullName;
    private readonly List<string> _reports = [];

    private string PreferencesPath => Path.Combine(_folder, "preferences.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Preferences_reach_the_file_on_save_pause_and_quit()
    {
        using var world = new TestWorld(options => options with { PreferenceStore = Open() });

        Preferences.SetInt("saved", 7);
        // Setting a value changes only memory; the file follows on Save, pause or relaunch.
        Assert.Empty(Open().Load());
        Preferences.Save();
        Assert.Equal(7, Open().Load()["saved"]);

        Preferences.SetString("paused", "мох \"7\"");
        world.World.Pause(true);
        Assert.Equal("мох \"7\"", Open().Load()["paused"]);

        Preferences.Delete("saved");
        world.Relaunch();
        Assert.False(Preferences.Has("saved"));
        // "paused" holds a string, so asking for an int gives the fallback.
        Assert.Equal(-1, Preferences.GetInt("paused", -1));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"game\": \"ne")]
    [InlineData("[1]")]
    [InlineData("{\"game\": {}}")]
    [InlineData("{\"game\": 1, \"game\": 2}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        Open().TrySave(Game("old"));
        // The second save leaves "new" in the main file and moves "old" to the last good copy,
        // which is what the loads below must find.
        Open().TrySave(Game("new"));
        File.WriteAllText(PreferencesPath, damage);

        Assert.Equal("old", Open().Load()["game"]);
        Assert.Equal("old", Open().Load()["game"]);

        // Two loads make one report: the first has already moved the damaged file away.
        Assert.Contains("last good copy", Assert.Single(_reports));
        Assert.Equal(damage, File.ReadAllText(Path.Combine(_folder, "preferences.damaged-1.json")));
    }

    [Fact]
    public void A_save_that_fails_at_any_step_keeps_the_old_game_and_is_reported_once()
    {
        PreferenceFile file = Open();
        file.TrySave(Game("old"));

        foreach (SaveStep failing in Enum.GetValues<SaveStep>())
        {
            // A throw expression cannot stand alone as a lambda's body with a condition, so it
            // sits in a conditional whose value is discarded. The hook fails one step in each
            // round.
            file.BeforeStep = step => _ = step == failing ? throw new IOException("The disk is full.") : 0;
            Assert.False(file.TrySave(Game("new")));
            Assert.Equal("old", Open().Load()["game"]);
        }

        // The same fault in every round is reported only the first time.
        Assert.Contains("The disk is full.", Assert.Single(_reports));
        file.BeforeStep = null;
        Assert.True(file.TrySave(Game("new")));
        Assert.Equal("new", Open().Load()["game"]);
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.last-good.json")]
    [InlineData("preferences.new.json")]
    public void A_folder_where_a_file_belongs_is_set_aside_and_the_game_is_saved(string name)
    {
        // The inner folder makes the obstacle non-empty, and finding it again later shows that
        // nothing in it was deleted.
        string inTheWay = Directory.CreateDirectory(Path.Combine(_folder, name, "kept")).Parent!.FullName;

        Assert.True(Open().TrySave(Game("new")));
        Assert.True(Open().TrySave(Game("newer")));

        Assert.Equal("newer", Open().Load()["game"]);
        // With the main file gone, the load has to use the last good copy, which holds the save
        // before the last.
        File.Delete(PreferencesPath);
        Assert.Equal("new", Open().Load()["game"]);
        Assert.True(Directory.Exists(Path.Combine(_folder, "preferences.damaged-1.json", "kept")));
        Assert.Contains(inTheWay, Assert.Single(_reports));
    }

    [Fact]
    public void A_file_where_the_cache_folder_belongs_is_set_aside()
    {
        using var world = new TestWorld();
        File.WriteAllText(Path.Combine(Folders.Data, "files"), "kept");

        // Reading Folders.Persistent has to clear the way, as nothing else runs between the two
        // writes. Writing into it shows that it is now a real folder.
        File.WriteAllText(Path.Combine(Folders.Persistent, "download"), "");

        Assert.Equal("kept", File.ReadAllText(Path.Combine(Folders.Data, "files.damaged-1")));
        Assert.Contains("set aside", Assert.Single(world.Messages(LogLevel.Warning)));
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time_and_must_be_a_folder()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "running.lock", "kept"));
        using (DataFolder.Open(_folder))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Open(_folder)).Message);
        }

        // Opening again works only because the using block above has released the lock.
        DataFolder.Open(_folder).Dispose();
        Assert.True(Directory.Exists(Path.Combine(_folder, "running.lock.damaged-1", "kept")));

        File.WriteAllText(PreferencesPath, "{}");
        string underAFile = Path.Combine(PreferencesPath, "data");
        Assert.Contains(
            "cannot be written", Assert.Throws<StartupException>(() => DataFolder.Open(underAFile)).Message);
    }

    /// <summary>
    /// Linux's /sys takes no new files or folders. The first case is a folder that exists but
    /// refuses files, the second one that cannot even be created.
    /// </summary>
    [Theory]
    [InlineData("/sys")]
    [InlineData("/sys/mossle")]
    public void A_folder_that_refuses_writes_is_only_read_and_what_the_game_writes_goes_when_it_ends(string refusing)
    {
        string scratch;
        using (DataFolder folder = DataFolder.Open(refusing))
        {
            Assert.Contains("keeps nothing", folder.WhyNothingIsKept);
            Assert.Equal(refusing, folder.KeptPath);
            // Path is where the game may write, here a scratch folder; KeptPath still names the
            // folder that was asked for.
            scratch = folder.Path;
            File.WriteAllText(Path.Combine(scratch, "game.log"), "");
        }

        Assert.False(Directory.Exists(scratch));
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_size()
    {
        using (new LogFile(_folder))
        {
            for (int line = 0; line < 2000; line++)
            {
                // 2000 lines of over 1000 characters come to more than 2 million bytes. The number
                // at the end tells which lines were kept.
                Log.Info(new string('.', 1000) + line);
            }
        }

        // The log is closed by now, so the sizes and the last line are final.
        Assert.All(new DirectoryInfo(_folder).GetFiles(), file => Assert.InRange(file.Length, 1, LogFile.LargestBytes));
        Assert.EndsWith(".1999", File.ReadLines(Path.Combine(_folder, "game.log")).Last());
    }

    private static Dictionary<string, object> Game(string which) => new() { ["game"] = which };

    private PreferenceFile Open() => new(_folder, _reports.Add);
}
