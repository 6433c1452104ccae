using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace AccountClient.Utility;

/// <summary>
/// The signed-in player's texts by key. They live in memory, are uploaded whole and are replaced whole by a download.
/// </summary>
public static partial class CloudPrefs
{
    private const string QuoteMask = "#QuM#";
    private const string OpeningMask = "#OBM#";
    private const string ClosingMask = "#CBM#";

    private static readonly Dictionary<string, string> s_prefs = [];

    /// <summary>A download is under way or has failed, so an upload would overwrite a game we have not seen.</summary>
    private static bool s_isAccountUnread;

    static CloudPrefs() => GameStatics.OnReset(() =>
    {
        DeleteAll();
        s_isAccountUnread = false;
    });

    private enum IterationState
    {
        StartingKeyQuote = 0,
        Key = 1,
        StartingValueQuote = 2,
        Value = 3,
    }

    /// <summary>A key must not hold a double quote.</summary>
    public static void SetString(string key, string value) => s_prefs[key] = value;

    public static string GetString(string key, string defaultValue = "") =>
        s_prefs.GetValueOrDefault(key, defaultValue);

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.CurrentCulture));

    public static int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetString(key), out int value) ? value : defaultValue;

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.CurrentCulture));

    public static float GetFloat(string key, float defaultValue = 0) =>
        float.TryParse(GetString(key), out float value) ? value : defaultValue;

    public static bool HasKey(string key) => s_prefs.ContainsKey(key);

    public static void DeleteKey(string key) => s_prefs.Remove(key);

    public static void DeleteAll() => s_prefs.Clear();

    /// <summary>
    /// Starts an upload and returns at once. From the start of a download until one succeeds it does not.
    /// </summary>
    public static void Save()
    {
        if (s_isAccountUnread)
        {
            Log.Warning("CloudSave -> not saved: the account's copy has not been downloaded");
            return;
        }

        string entries =
            string.Join(',', s_prefs.Select(entry => $"\"{entry.Key}\":\"{MaskJsonString(entry.Value)}\""));
        string json = $"{{{entries}}}";
        Log.Info(json);
        SaveLoadCloudDataService.SaveData(json);
    }

    /// <summary>A failed or empty download leaves the store as it is.</summary>
    /// <param name="abandon">The game has gone on without the download, which then counts as failed.</param>
    public static async Task Load(CancellationToken abandon = default)
    {
        s_isAccountUnread = true;
        string? text = await SaveLoadCloudDataService.LoadData();
        if (text is null || abandon.IsCancellationRequested)
        {
            return;
        }

        s_isAccountUnread = false;
        if (text != "")
        {
            ParseAndApplyData(text);
        }
    }

    public static string MaskJsonString(string value) =>
        value.Replace("\"", QuoteMask).Replace("}", ClosingMask).Replace("{", OpeningMask);

    public static string UnmaskJsonString(string value) => Masks().Replace(value, mask => mask.Value switch
    {
        OpeningMask => "{",
        ClosingMask => "}",
        _ => "\"",
    });

    /// <summary>Only double quotes count: whatever stands between the quoted texts is skipped.</summary>
    public static void ParseAndApplyData(string? jsonData)
    {
        DeleteAll();
        var state = IterationState.StartingKeyQuote;
        var quoted = new StringBuilder();
        string key = "";
        foreach (char character in (jsonData ?? "").Trim('{', '}'))
        {
            if (character != '"')
            {
                quoted.Append(character);
                continue;
            }

            if (state == IterationState.Key)
            {
                key = quoted.ToString();
            }
            else if (state == IterationState.Value)
            {
                s_prefs[key] = UnmaskJsonString(quoted.ToString());
            }

            quoted.Clear();
            state = state == IterationState.Value ? IterationState.StartingKeyQuote : state + 1;
        }
    }

    [GeneratedRegex($"{QuoteMask}|{OpeningMask}|{ClosingMask}")]
    private static partial Regex Masks();
}
