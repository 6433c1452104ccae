/*
 * Checks how the game, scene states and recent levels are stored and read back through
 * PrefsStateSerializer and its helper. The local game lies under MapState as JSON; the cloud copy
 * lies under GameSaves as Base64 of the same kind of JSON and counts only after SignIn. Tests
 * write to these keys directly to plant a damaged or foreign copy. The world is declared before
 * the store because field initialisers run in that order and the store's entity is created in that
 * world.
 */
using System.Text;
using AccountClient.Utility;
using Newtonsoft.Json;
using Tovi.Config;
using Tovi.Mossle;
using Tovi.State;
using Velmar.Lumo;

namespace Scripts.Tests.State;

public sealed class SavedStateTests : IDisposable
{
    /// <summary>
    /// Names a system type that loading must refuse to create, both as the whole game and inside
    /// one of its lists.
    /// </summary>
    private const string ForbiddenType = """{"$type": "System.IO.FileInfo, System.IO.FileSystem", "fileName": "x"}""";

    private readonly TestWorld _world = new();
    private readonly PrefsStateSerializer _store = Entity.Create("SceneController").Add<PrefsStateSerializer>();

    public static TheoryData<string> Unreadable =>
    [
        "{\"isDurty\": tr",
        "[1, 2]",
        ForbiddenType,
        $$"""{"visitedAttractions": {{ForbiddenType}}}""",
        """{"activeHeroPosition": {"x": "NaN"}}""",
        .. DamagedGameTests.Unusable,
    ];

    /// <summary>The farthest that play takes a game, which must still load.</summary>
    public static TheoryData<string> Usable =>
    [
        """ "activeHeroPosition": {"x": 1e5, "y": 0, "z": -1e4} """,
        """ "activeHeroPosition": {"x": -131072, "y": 100, "z": 131072} """,
        """ "activeHeroPosition": {"x": 0, "y": -100, "z": 0}, "activeHero": 2 """,
        """ "mapEnteringsCounter": 2147483646 """,
    ];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_game_comes_back_whole_from_its_stored_form()
    {
        Assert.Null(_store.Load());
        var saved = new GameState
        {
            LastLaunchedVersion = "2026-01-01T10:00:00",
            ActiveHero = HeroTypes.Vud,
            ActiveHeroPosition = new Vector3(1.5f, 0, -20),
            VisitedAttractions = ["Fishing", "Гонг"],
            IsClayOwlDestroyed = false,
        };

        _store.Save(saved);
        string json = Preferences.GetString("MapState");

        Assert.Equivalent(saved, _store.Load(), strict: true);
        // Pins the stored form: line feeds on whatever platform, the type name first, enums as
        // numbers and floats with a decimal point.
        Assert.StartsWith("{\n  \"$type\": \"Tovi.Mossle.GameState, Scripts\",\n  \"lastLaunchedVersion\": ", json);
        Assert.Contains("\"activeHero\": 2,", json);
        Assert.Contains("\"z\": -20.0", json);
        Assert.Contains("\"$values\": [", json);
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_copy_is_logged_and_passed_over(string damage)
    {
        _store.Save(new GameState { MapEnteringsCounter = 7 });
        SignIn();
        CloudPrefs.SetString("GameSaves", Convert.ToBase64String(Encoding.UTF8.GetBytes(damage)));
        // The cloud copy fails and logs one error, then the local game with 7 is used.
        Assert.Equal(7, _store.Load()!.MapEnteringsCounter);

        // Now both copies are damaged, so this load logs two errors, which makes three with the
        // one before.
        Preferences.SetString("MapState", damage);
        Assert.Null(_store.Load());
        Assert.Equal(3, _world.Messages(LogLevel.Error).Count());
    }

    /// <summary>
    /// These values sit just inside the limits: -131072, 100 and 2147483646 load, while -131073,
    /// 101 and 2147483647 are among the unusable ones.
    /// </summary>
    [Theory]
    [MemberData(nameof(Usable))]
    public void A_game_as_far_as_play_takes_it_still_loads_from_either_copy(string field)
    {
        // The fields are written with a space at either end, so that their quotes do not run into
        // the raw string's own; Trim takes the spaces off.
        string game = $$"""{"isDurty": true, {{field.Trim()}}}""";
        Preferences.SetString("MapState", game);
        Assert.True(_store.Load()!.IsDurty);
        SignIn();
        CloudPrefs.SetString("GameSaves", Convert.ToBase64String(Encoding.UTF8.GetBytes(game)));
        // With the local game gone, only the cloud copy can supply the next load.
        Preferences.Delete("MapState");

        Assert.True(_store.Load()!.IsDurty);
        Assert.Empty(_world.Messages(LogLevel.Warning).Concat(_world.Messages(LogLevel.Error)));
    }

    [Theory]
    [InlineData("", 7)]
    [InlineData("not Base64", 7)]
    [InlineData("eyJtYXBFbnRlcmluZ3NDb3VudGVyIjogOX0=", 9)]
    public void The_local_game_gives_way_only_to_a_readable_cloud_copy(string cloud, int expectedCounter)
    {
        _store.Save(new GameState { MapEnteringsCounter = 7 });
        CloudPrefs.SetString("GameSaves", cloud);
        // Before signing in, even a readable cloud copy is ignored.
        Assert.Equal(7, _store.Load()!.MapEnteringsCounter);

        SignIn();

        Assert.Equal(expectedCounter, _store.Load()!.MapEnteringsCounter);
    }

    [Fact]
    public void Scene_states_load_only_in_their_format_and_only_of_their_own_types()
    {
        var state = new SceneState(PrefsStateSerializer.SaveFormat);
        var thing = new FullObjectState { UniqueId = new UniqueId("a", "b", true), State = new() { ["size"] = 3 } };
        state.GroupStates.Add(new GroupState { GroupId = "toys", Items = { [5] = thing } });
        // Store writes the JSON at once, so Map keeps the state as it is now and is not touched by
        // the odd entry added below.
        Store("Map", state);
        Store("Old", new SceneState(25));
        // A GameState is a type of the game but has no place inside a scene state, so Odd must be
        // refused.
        thing.State["odd"] = new GameState();
        Store("Odd", state);

        // Never was not stored; such a scene is passed over without spoiling the load of Map.
        FullObjectState read =
            PrefsStateSerializerHelper.LoadScenes(["Map", "Never"])!["Map"].PopGroupById("toys")!.Items[5];

        // The int 3 comes back as a long, because Json.NET reads whole numbers into an object
        // value as Int64.
        Assert.Equal((thing.UniqueId, 3L), (read.UniqueId, read.State!["size"]));
        // One scene in another format makes the whole result null, without a warning. A type that
        // does not belong gives null too, but with one.
        Assert.Null(PrefsStateSerializerHelper.LoadScenes(["Map", "Old"]));
        Assert.Empty(_world.Messages(LogLevel.Warning));
        Assert.Null(PrefsStateSerializerHelper.LoadScenes(["Odd"]));
        Assert.Equal(["Can't parse saved state. Doing nothing"], _world.Messages(LogLevel.Warning));
    }

    [Fact]
    public void A_reset_deletes_scene_states_and_keeps_the_game_and_the_recent_levels()
    {
        Assert.Null(_store.LoadMinigamesProgress());
        // Only Map is named here, yet Reset must delete the state of Panel as well.
        _store.Init(["Map"]);
        _store.Save(new GameState());
        _store.SaveMinigamesProgress(
            [new() { PathToResourceTemplate = "A/Boat.v2.x" }, new() { PathToResourceTemplate = "Car" }]);
        Store("Map", new SceneState(1));
        Store("Panel", new SceneState(1));

        _store.Reset();

        Assert.False(Preferences.Has("State_Map") || Preferences.Has("State_Panel"));
        Assert.NotNull(_store.Load());
        // The folder and the last extension are dropped: A/Boat.v2.x becomes Boat.v2, and Car
        // stays as it is.
        Assert.Equal(["Boat.v2", "Car"], _store.LoadMinigamesProgress()!);
    }

    private static void SignIn() => LumoAccessManager.Instance = new LumoAccessManager { Authenficated = true };

    /// <summary>
    /// Writes a scene state under the key prefix and with the type names that the loader expects,
    /// without going through the serializer's own saving.
    /// </summary>
    private static void Store(string scene, SceneState state) => Preferences.SetString(
        "State_" + scene,
        JsonUtils.GetJsonString(state, TypeNameHandling.All, DictionaryFriendlyContractResolver.Shared));
}
