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

    private static readonly AllowedTypes GameStateTypes = new(typeof(GameState), typeof(List<string>), typeof(Vector3));

    private List<string> _allScenes = [];

    private static bool IsSignedIn => LumoAccessManager.IsSignedIn;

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
    public GameState? Load() =>
        (IsSignedIn ? Read(
            "cloud", () => Encoding.UTF8.GetString(Convert.FromBase64String(CloudPrefs.GetString(CloudKey)))) : null)
        ?? Read("local", () => Preferences.GetString(MapStateKey));

    public void SaveMinigamesProgress(MinigameItem[] items)
    {
        Preferences.SetString(RecentLevelsKey, string.Join(';', items.Select(item => item.Name)));
        Preferences.Save();
    }

    public string[]? LoadMinigamesProgress() => Preferences.GetString(RecentLevelsKey) is { Length: > 0 } names
        ? names.Split(';', StringSplitOptions.RemoveEmptyEntries)
        : null;

    public void Reset()
    {
        foreach (string scene in _allScenes.Append(PanelKey))
        {
            Preferences.Delete(PrefsStateSerializerHelper.SceneKey(scene));
        }

        Preferences.Save();
    }

    private static GameState? Read(string copy, Func<string> text)
    {
        try
        {
            GameState? state =
                JsonUtils.GetObjectFromJson<GameState>(text(), TypeNameHandling.All, null, GameStateTypes);
            return state is null || float.IsFinite(state.ActiveHeroPosition.LengthSquared())
                ? state
                : throw new JsonException("The hero is nowhere.");
        }
        catch (Exception unreadable) when (unreadable is FormatException or JsonException)
        {
            Log.Error($"The {copy} copy of the saved game cannot be read and is passed over: {unreadable.Message}");
            return null;
        }
    }
}
