/*
 * Puts the game through disks that fill, refuse writes or hand back damaged data, and checks that
 * play goes on and that the next start still works. Two of the tests drive the real program as a
 * process of its own, and the others step a game inside the test. Tests that need a place on disk
 * use _folder, which is made for each test and deleted by Dispose. Saving is made to fail by
 * planting a symbolic link at preferences.new.json, and Logged counts what the real program wrote
 * to game.log. The last test takes its kinds of damage from Damages and applies them through
 * Damaged and File.WriteAllBytes.
 */
using System.Text;
using Content;
using Content.MiniGames;
using Sandbox;
using Stage.Desktop.Storage;
using Tovi.Mossle;
using Tovi.State;
using Workbench.Monkeys;
using Workbench.Play;

namespace Journeys.Toddlers;

public sealed class DiskTroubleTests : IDisposable
{
    /// <summary>
    /// Held in one field because Damaged recognises it by comparing delegates; a fresh bytes =&gt;
    /// bytes elsewhere would not be equal to it.
    /// </summary>
    private static readonly Func<byte[], byte[]> Spared = bytes => bytes;

    private readonly string _folder = Directory.CreateTempSubdirectory("mossle-disk-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_real_program_killed_while_it_saves_starts_with_the_old_game_or_the_new_one()
    {
        using var killer = new SaveKiller(seed: 1);

        killer.Kill(times: 3);
    }

    [Fact]
    public void The_real_program_plays_on_when_its_messages_and_its_saves_go_to_a_full_disk()
    {
        // JSON cut off in the middle, so that the very first load meets a damaged file.
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), "{\"first_run\": ");
        // Every write to /dev/full fails for want of space, so a save that goes through this link
        // cannot succeed.
        File.CreateSymbolicLink(Path.Combine(_folder, "preferences.new.json"), "/dev/full");
        using var game = RealProgram.WritingErrorsTo(
            "/dev/full",
            ["--data", _folder, "--size", "320x240", "--scene", "Fishing"],
            ("SDL_VIDEO_DRIVER", "offscreen"));

        // Only the error stream goes to /dev/full. The log file still lies in _folder, which is
        // why it can be watched here.
        game.WaitUntil(() => Logged("Updated banner for scene: Fishing") == 1);
        game.Terminate();

        Assert.Equal(0, game.End().Code);
        // One of each: a second report fails the test just as a missing one does.
        Assert.Equal((1, 1), (Logged("is damaged"), Logged("play goes on")));
    }

    [Fact]
    public void A_saved_game_that_cannot_be_read_gives_way_to_the_one_before_it()
    {
        var file = new PreferenceFile(_folder, _ => { });
        using var game = Game.OnTheMap(HeroTypes.Fumla, setup: new GameSetup { Preferences = file });
        game.Robot.WaitForControl();
        game.Robot.Steer(Vector2.UnitX, seconds: 2);
        Vector3 spot = game.Hero.Transform.Position;
        // Were the hero still near the origin, the comparison after the relaunch could pass
        // without any spot having been restored.
        Assert.True(spot.Length() > 1, $"The hero stayed at {spot}.");
        // Pausing makes the game save, so this must come before the damage, or there would be no
        // walked-to spot in the file.
        game.World.Pause(true);
        var damaging = new PreferenceFile(_folder, _ => { });
        // Loads what the pause saved and writes it back with the number 5 as its map state: the
        // entry is present but holds no game.
        damaging.TrySave(new Dictionary<string, object>(damaging.Load()) { [PrefsStateSerializer.MapStateKey] = 5 });

        game.KillAndRelaunch();
        game.StepUntil(() => game.IsOnTheMap);

        Assert.Equal(HeroTypes.Fumla, game.Hero.HeroType);
        Assert.True(Vector3.Distance(spot, game.Hero.Transform.Position) < 0.5f, $"{game.Hero.Transform.Position}");
        Assert.Contains("last good copy", Assert.Single(game.Messages(LogLevel.Warning), line => line.Contains("saved")));
    }

    /// <summary>
    /// The two places fail at different moments: /dev/full opens and then fails the write, while a
    /// path below /proc/version cannot even be opened, as /proc/version is a file and not a folder.
    /// </summary>
    [Theory]
    [InlineData("/dev/full")]
    [InlineData("/proc/version/unwritable")]
    public void A_disk_that_fills_or_refuses_is_reported_once_and_play_goes_on(string badPlace)
    {
        List<string> reports = [];
        var file = new PreferenceFile(_folder, reports.Add);
        using var game = Game.OnTheMap(setup: new GameSetup { Preferences = file });
        // Planted only once the game is on the map, so the launch itself has a working disk.
        FileSystemInfo draft = File.CreateSymbolicLink(Path.Combine(_folder, "preferences.new.json"), badPlace);

        game.Robot.Enter(Minigames.All[0].Kind);
        game.Robot.Solve();
        game.Robot.WaitForResult();
        game.Robot.ReturnToMap();
        game.Robot.GetBackAndWalk();

        Assert.Contains("play goes on", Assert.Single(reports));
        // Shows that the saves really failed; without this the single report would prove little.
        Assert.DoesNotContain(PrefsStateSerializer.RecentLevelsKey, file.Load().Keys);
        // Deletes the link and not its target. The next pause then has a working disk, and the key
        // appears in the file only if the game kept its state in memory through the failures.
        draft.Delete();
        game.World.Pause(true);
        Assert.Contains(PrefsStateSerializer.RecentLevelsKey, file.Load().Keys);
    }

    [Fact]
    public void A_file_where_the_downloads_are_cached_is_set_aside_and_the_popups_come()
    {
        using var sandbox = new SandboxServers { Advertising = { Gate = { IsOpen = false } } };
        sandbox.Promotion.Values["caching"] = "true";
        using var game = Game.Launch(sandbox.Start().For(Edition.Free));
        // A plain file now holds the name that the cache folder needs. It is written before the
        // first walk, while no such folder exists yet.
        File.WriteAllText(Path.Combine(Folders.Data, "files"), "kept");

        game.Robot.GetBackAndWalk();
        game.StepSeconds(sandbox.Promotion.FirstSeconds);
        game.Robot.GetBackAndWalk();

        // The file has to survive under a new name with its content whole, and not be deleted to
        // make room.
        Assert.Equal("kept", File.ReadAllText(Path.Combine(Folders.Data, "files.damaged-1")));
        Assert.NotEmpty(Directory.GetFiles(Folders.Persistent, "*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("free")]
    [InlineData("account")]
    public void No_damage_to_what_the_game_has_stored_stops_the_next_start(string edition)
    {
        using var sandbox = new SandboxServers { Advertising = { Gate = { IsOpen = false } } };
        sandbox.Promotion.Values["caching"] = "true";
        // Lives outside the game, so the test can rewrite the preferences between one run and the
        // next.
        var store = new MemoryPreferenceStore();
        using var game = Game.Launch(
            sandbox.Start().For(Edition.Offered.Single(each => each.Name == edition)) with { Preferences = store });
        game.Robot.GetBackAndWalk();
        if (edition == Edition.Account.Name)
        {
            game.Robot.SignIn(sandbox.Account, "79161234567");
            game.Robot.LeaveWelcome();
        }

        game.Relaunch();
        // Both snapshots are taken once, before any damage, so each round starts from the same
        // good state and not from what the round before left.
        var preferences = store.Load().ToDictionary();
        Dictionary<string, byte[]> files = Directory.GetFiles(Folders.Data, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.ReadAllBytes);
        // With no files stored, the rounds that damage files would test nothing.
        Assert.NotEmpty(files);
        game.ExpectError("");

        // Apart, because a damaged key file hides whatever is wrong with the tokens.
        foreach ((Func<byte[], byte[]> toPreferences, Func<byte[], byte[]> toFiles) in
            Damages().SelectMany(damage => new[] { (damage, Spared), (Spared, damage) }))
        {
            // Seven kinds of damage, each used once on the preferences and once on the files, make
            // fourteen rounds. Both sides are written anew in each round, which also restores the
            // side that is spared.
            store.TrySave(preferences.ToDictionary(each => each.Key, each => Damaged(each.Value, toPreferences)));
            foreach ((string path, byte[] bytes) in files)
            {
                File.WriteAllBytes(path, toFiles(bytes));
            }

            game.KillAndRelaunch();
            game.Robot.GetBackAndWalk();
            game.StepSeconds(sandbox.Promotion.FirstSeconds);
            game.Robot.GetBackAndWalk();
            // A second start, in good order, also tries whatever the game stored after it met the
            // damage.
            game.Relaunch();
        }
    }

    /// <summary>
    /// Gives 0 while the log does not exist yet, so it can be polled from the moment the program
    /// starts.
    /// </summary>
    private int Logged(string text)
    {
        string path = Path.Combine(_folder, "game.log");
        return File.Exists(path) ? File.ReadLines(path).Count(line => line.Contains(text)) : 0;
    }

    /// <summary>
    /// Latin-1 pairs each byte with one character, so any damaged byte survives the way back into
    /// text. A damaged value comes back as a string even if it was a number: 15 with its digits
    /// turned to nines becomes the text "99".
    /// </summary>
    private static object Damaged(object value, Func<byte[], byte[]> damage) =>
        damage == Spared ? value : Encoding.Latin1.GetString(damage(Encoding.Latin1.GetBytes($"{value}")));

    /// <summary>
    /// The seed is fixed, so a failure can be repeated. The random kinds draw from one shared
    /// generator when they are called, so their bytes depend on the order of the calls, and a new
    /// kind that draws from it changes those after it.
    /// </summary>
    private static IEnumerable<Func<byte[], byte[]>> Damages()
    {
        var chance = new Random(1);
        yield return bytes => [];
        yield return bytes => bytes[..(bytes.Length / 2)];
        yield return bytes => [.. bytes.Select(_ => (byte)chance.Next())];
        // About one byte in a hundred is redrawn, so a short value often comes through unchanged.
        yield return bytes => [.. bytes.Select(each => chance.Next(100) == 0 ? (byte)chance.Next() : each)];
        // Keeps the syntax and spoils only the numbers: {"x":10} becomes {"x":99}.
        yield return bytes => [.. bytes.Select(each => char.IsAsciiDigit((char)each) ? (byte)'9' : each)];
        // This and the next kind are well-formed JSON with nothing in it, so parsing succeeds and
        // the trouble comes only when a field is looked for.
        yield return bytes => [.. "null"u8];
        yield return bytes => [.. "{}"u8];
    }
}
