/*
 * Loads the states stored as JSON under the keys that SceneKey builds, which
 * PrefsStateSerializer.Reset uses as well. LoadScene returns true with null when nothing is
 * stored, true with the state when it is readable and of the current format, and false otherwise.
 * LoadScenes calls it for each name and gives up at the first false.
 */
using Newtonsoft.Json;
using Tovi.Config;

namespace Tovi.State;

/// <summary>Reads the states that scenes have stored under their names.</summary>
public static class PrefsStateSerializerHelper
{
    private static readonly AllowedTypes SceneStateTypes = new(
        typeof(SceneStateBase), typeof(SceneState), typeof(GroupState), typeof(FullObjectState), typeof(ObjectState),
        typeof(UniqueId), typeof(SerializedVector3), typeof(List<GroupState>), typeof(List<FullObjectState>),
        typeof(Dictionary<int, FullObjectState>), typeof(KeyValuePair<int, FullObjectState>),
        typeof(KeyValuePair<string, object>));

    /// <summary>
    /// A scene called "Garden" gets the key "State_Garden".
    /// </summary>
    public static string SceneKey(string sceneName) => PrefsStateSerializer.StateKey + "_" + sceneName;

    /// <summary>A scene that has stored nothing is a success without a state.</summary>
    public static bool LoadScene<T>(string sceneName, out T? state) where T : SceneStateBase
    {
        state = null;
        string json = Preferences.GetString(SceneKey(sceneName));
        if (json.Length == 0)
        {
            return true;
        }

        try
        {
            T? read = JsonUtils.GetObjectFromJson<T>(
                json, TypeNameHandling.All, DictionaryFriendlyContractResolver.Shared, SceneStateTypes);
            // The format must match exactly: with SaveFormat at 26, a state of format 25 is
            // dropped. Nothing is thrown then, so the false result comes without a log entry.
            state = read?.Format == PrefsStateSerializer.SaveFormat ? read : null;
        }
        catch (Exception unreadable) when (unreadable is JsonException or ArgumentException)
        {
            Log.Warning("Can't parse saved state. Doing nothing");
            Log.Error(unreadable.Message);
        }

        return state is not null;
    }

    /// <summary>The states by scene, or null if any of them fails to load.</summary>
    public static Dictionary<string, SceneState>? LoadScenes(IEnumerable<string> sceneNames)
    {
        Dictionary<string, SceneState> states = [];
        foreach (string name in sceneNames)
        {
            if (!LoadScene(name, out SceneState? state))
            {
                return null;
            }

            // A scene that has stored nothing is left out of the dictionary, so a caller cannot
            // expect a key for every name.
            if (state is not null)
            {
                states[name] = state;
            }
        }

        return states;
    }
}
