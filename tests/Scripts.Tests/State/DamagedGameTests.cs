/*
 * Puts damaged saved games on a real disk and checks what PrefsStateSerializer loads and which
 * files remain beside the store. Open makes a new PreferenceFile over the same temporary folder,
 * as a new run of the game would, and all of them report to _reports. The files are prepared
 * first, because the TestWorld gets its store when it is built. StoredGame then reads the game
 * back out of a file that was set aside.
 */
using System.Text.Json;
using Newtonsoft.Json;
using Stage.Desktop.Storage;
using Tovi.Config;
using Tovi.Mossle;
using Tovi.State;

namespace Scripts.Tests.State;

/// <summary>A saved game that the file keeps whole but the game cannot read, on a real disk.</summary>
public sealed class DamagedGameTests : IDisposable
{
    /// <summary>
    /// One instance serves all tests and GoodJson, so a change to it would leak into the others.
    /// </summary>
    private static readonly GameState Good = new()
    {
        IsDurty = true,
        ActiveHero = HeroTypes.Vud,
        ActiveHeroPosition = new Vector3(3, 0, -40),
        VisitedAttractions = ["Fishing"],
        MapEnteringsCounter = 5,
    };

    private readonly string _folder = Directory.CreateTempSubdirectory("mossle-game-").FullName;
    private readonly List<string> _reports = [];

    /// <summary>
    /// The cases range from a type that must not be created and broken JSON to values of the wrong
    /// kind. 1e39 is valid JSON but exceeds the float maximum of about 3.4e38. The text 5 and the
    /// number 5 are separate cases, since a store may hold a number where the game expects text.
    /// </summary>
    public static TheoryData<object> Damages =>
    [
        """{"$type": "System.IO.FileInfo, System.IO.FileSystem", "fileName": "x"}""",
        """{"isDurty": tr""",
        "\u0001ё\u007f}{",
        """{"isDurty": true, "activeHero": "Dragon"}""",
        """{"isDurty": true, "visitedAttractions": 5}""",
        """{"isDurty": true, "activeHeroPosition": {"x": "NaN", "y": 0, "z": 0}}""",
        """{"isDurty": true, "activeHeroPosition": {"x": 1e39, "y": 0, "z": 0}}""",
        "null",
        "",
        "5",
        5,
        .. Unusable,
    ];

    /// <summary>Games that read well but hold a number that the map cannot use.</summary>
    public static IEnumerable<string> Unusable =>
        from member in (string[])
        [
            """ "activeHeroPosition": {"x": 1e6, "y": 0, "z": 0} """,
            """ "activeHeroPosition": {"x": 1e9, "y": 0, "z": 0} """,
            """ "activeHeroPosition": {"x": 1e18, "y": 0, "z": 0} """,
            """ "activeHeroPosition": {"x": -1e6, "y": 0, "z": 0} """,
            """ "activeHeroPosition": {"x": 0, "y": 0, "z": -131073} """,
            """ "activeHeroPosition": {"x": 0, "y": 101, "z": 0} """,
            """ "activeHeroPosition": {"x": 0, "y": -1e6, "z": 0} """,
            """ "activeHero": 3 """,
            """ "activeHero": -1 """,
            """ "mapEnteringsCounter": -1 """,
            """ "mapEnteringsCounter": 2147483647 """,
        ]
        select $$"""{"isDurty": true, {{member.Trim()}}}""";

    private static string GoodJson =>
        JsonUtils.GetJsonString(Good, TypeNameHandling.All, DictionaryFriendlyContractResolver.Shared);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_game_that_cannot_be_read_gives_way_to_the_last_good_one_which_the_next_save_keeps(object damage)
    {
        // The first save puts a good game on disk and the second replaces it with the damaged one,
        // so the good one survives only as the kept copy.
        Open().TrySave(new Dictionary<string, object> { ["MapState"] = GoodJson, ["first_run"] = 1 });
        Open().TrySave(new Dictionary<string, object> { ["MapState"] = damage, ["first_run"] = 1 });
        using var world = new TestWorld(options => options with { PreferenceStore = Open() });
        var serializer = Entity.Create("SceneController").Add<PrefsStateSerializer>();

        GameState loaded = serializer.Load()!;
        Assert.Equivalent(Good, loaded, strict: true);
        // The counter goes from 5 to 6, so the next Load shows that the recovered game can be
        // saved and read again.
        loaded.MapEnteringsCounter++;
        serializer.Save(loaded);
        Assert.Equal(6, serializer.Load()!.MapEnteringsCounter);

        // Two loads and a save give a single warning, so the recovery is not announced again once
        // it is done.
        Assert.Contains("last good copy", Assert.Single(world.Messages(LogLevel.Warning)));
        Assert.Empty(world.Messages(LogLevel.Error));
        // Still the text with counter 5: the save of 6 has not replaced the last good copy.
        Assert.Equal(GoodJson, StoredGame("preferences.last-good.json"));
        // Formatting turns the number 5 into text, to match StoredGame, which returns text for
        // strings and numbers alike.
        Assert.Equal($"{damage}", StoredGame("preferences.damaged-1.json"));
        Assert.Contains("damaged-1", Assert.Single(_reports));
    }

    [Fact]
    public void Without_a_good_copy_the_game_starts_afresh_and_keeps_the_damaged_one_aside()
    {
        Open().TrySave(new Dictionary<string, object> { ["MapState"] = "{\"isDurty\": tr" });
        using var world = new TestWorld(options => options with { PreferenceStore = Open() });
        var serializer = Entity.Create("SceneController").Add<PrefsStateSerializer>();

        Assert.Null(serializer.Load());
        // The second load returns null again but must not log a second error.
        Assert.Null(serializer.Load());
        serializer.Save(Good);

        Assert.Contains("starts afresh", Assert.Single(world.Messages(LogLevel.Error)));
        Assert.Equal("{\"isDurty\": tr", StoredGame("preferences.damaged-1.json"));
        Assert.False(File.Exists(Path.Combine(_folder, "preferences.last-good.json")));
    }

    private string StoredGame(string file)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(_folder, file)));
        // ToString gives a JSON string without its quotes and a number as written.
        return document.RootElement.GetProperty("MapState").ToString();
    }

    private PreferenceFile Open() => new(_folder, _reports.Add);
}
