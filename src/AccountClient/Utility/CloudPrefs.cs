namespace AccountClient.Utility;

/// <summary>The signed-in player's texts by key.</summary>
public static class CloudPrefs
{
    private static readonly Dictionary<string, string> Values = [];

    static CloudPrefs() => GameStatics.OnReset(Values.Clear);

    public static void SetString(string key, string value) => Values[key] = value;

    public static string GetString(string key) => Values.GetValueOrDefault(key, "");

    public static void Save() => Log.Info("There is no account to upload the cloud store to.");
}
