/*
 * Writes the game as JSON to the local preferences and, when the player is signed in, to the cloud
 * as Base64 of the same text. Load tries the cloud, then the local text, then the last good copy
 * of that text, and TryRead judges each of them by parsing it and by asking GameStateLimits. The
 * recent levels and the scenes' states live under keys of their own, and Reset needs the list that
 * Init was given.
 */
using System.Text;
using AccountClient.Utility;
using EngineDI.SceneObjectBinding;
using Newtonsoft.Json;
using Tovi.Config;
using Tovi.Mossle;
using Velmar.Lumo;

namespace Tovi.State;

/// <summary>Keeps the game in the preferences and, for a signed-in player, in the cloud as well.</summary>
public sealed class PrefsStateSerializer : SceneObject, IStateSerializer
{
    public const string StateKey = "State";
    public const string PanelKey = "Panel";
    public const int SaveFormat = 26;
    public const string MapStateKey = "MapState";
    public const string CloudKey = "GameSaves";
    public const string RecentLevelsKey = "recentlyPlayedConstructors";

    /// <summary>
    /// TypeNameHandling.All writes type names into the JSON, and this list goes to the reader
    /// beside them. Check it whenever GameState gains a member of a new type.
    /// </summary>
    private static readonly AllowedTypes GameStateTypes = new(typeof(GameState), typeof(List<string>), typeof(Vector3));

    private List<string> _allScenes = [];

    private static bool IsSignedIn => LumoAccessManager.IsSignedIn;

    /// <summary>
    /// Keeps the caller's own list, not a copy, so later changes to that list also change what
    /// Reset deletes.
    /// </summary>
    public void Init(List<string> allScenes) => _allScenes = allScenes;

    public void Save(GameState state)
    {
        string json = JsonUtils.GetJsonString(state, TypeNameHandling.All, DictionaryFriendlyContractResolver.Shared);
        Preferences.SetString(MapStateKey, json);
        if (IsSignedIn)
        {
            CloudPrefs.SetString(CloudKey, Convert.ToBase64String(Encoding.UTF8.GetBytes(json)));
            CloudPrefs.Save();
        }

        Preferences.Save();
    }

    /// <summary>The local game gives way only to a cloud copy that can be read.</summary>
    public GameState? Load() => (IsSignedIn ? ReadCloud() : null) ?? ReadLocal();

    public void SaveMinigamesProgress(MinigameItem[] items)
    {
        // The semicolon separates the names, so a level's file name must not contain one.
        Preferences.SetString(RecentLevelsKey, string.Join(';', items.Select(item => item.Name)));
        Preferences.Save();
    }

    /// <summary>
    /// An empty list is saved as an empty text and so comes back as null, not as an empty array.
    /// </summary>
    public string[]? LoadMinigamesProgress() => Preferences.GetString(RecentLevelsKey) is { Length: > 0 } names
        ? names.Split(';', StringSplitOptions.RemoveEmptyEntries)
        : null;

    public void Reset()
    {
        // The panel's state is stored like a scene's, under "State_Panel". Append leaves the list
        // itself unchanged.
        foreach (string scene in _allScenes.Append(PanelKey))
        {
            Preferences.Delete(PrefsStateSerializerHelper.SceneKey(scene));
        }

        Preferences.Save();
    }

    private static GameState? ReadCloud()
    {
        string? problem = TryRead(
            () => Encoding.UTF8.GetString(Convert.FromBase64String(CloudPrefs.GetString(CloudKey))), out GameState? state);
        if (problem is not null)
        {
            Log.Error($"The cloud copy of the saved game cannot be read and is passed over: {problem}");
        }

        return state;
    }

    /// <summary>A damaged game gives way to the one saved before it, which the next save keeps.</summary>
    private static GameState? ReadLocal()
    {
        // A game that was never saved is told apart from a damaged one, so a first run logs no
        // error.
        if (!Preferences.Has(MapStateKey))
        {
            return null;
        }

        string? problem = TryRead(() => Preferences.GetString(MapStateKey), out GameState? state);
        if (problem is null && state is not null)
        {
            return state;
        }

        // TryRead reports no problem for a text that yields no object, so that case gets its
        // wording here.
        problem ??= "it is empty, or not a text";
        string lastGood = Preferences.GetLastGoodString(MapStateKey);
        if (TryRead(() => lastGood, out GameState? older) is null && older is not null)
        {
            Log.Warning($"The saved game cannot be read, so the last good copy of it is used: {problem}");
            Preferences.SetString(MapStateKey, lastGood);
            return older;
        }

        Log.Error($"The saved game cannot be read and no good copy of it is kept, so the game starts afresh: {problem}");
        // With the key gone, the next load returns at the first check and does not report the same
        // damage again.
        Preferences.Delete(MapStateKey);
        return null;
    }

    /// <summary>
    /// Null when the text reads as a game that the map can use, or as nothing at all; otherwise what is wrong with it.
    /// </summary>
    private static string? TryRead(Func<string> text, out GameState? state)
    {
        // Filled only after the limits have been checked, so a reported problem always comes with
        // a null state.
        state = null;
        try
        {
            // The text is fetched inside the try, so bad Base64 from ReadCloud's delegate is
            // reported like broken JSON. Exceptions other than the two kinds caught below still
            // reach the caller of Load.
            GameState? read = JsonUtils.GetObjectFromJson<GameState>(text(), TypeNameHandling.All, null, GameStateTypes);
            if (read is not null && GameStateLimits.Problem(read) is { } unusable)
            {
                return unusable;
            }

            state = read;
            return null;
        }
        catch (Exception unreadable) when (unreadable is FormatException or JsonException)
        {
            return unreadable.Message;
        }
    }
}
