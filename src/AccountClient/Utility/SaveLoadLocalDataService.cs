using Stage.Device;

namespace AccountClient.Utility;

/// <summary>Small records in the preferences, as JSON sealed by the <see cref="Vault"/>.</summary>
public static class SaveLoadLocalDataService
{
    public static void Save<T>(T obj, string saveName)
        where T : class
    {
        Preferences.SetString(saveName, Vault.Current.Seal(AccountJson.Write(obj)));
    }

    /// <summary>Null if there is none or it cannot be read. A record that was stored unsealed is read too.</summary>
    public static T? Load<T>(string saveName)
        where T : class
    {
        if (!Preferences.Has(saveName))
        {
            Log.Error("Saves not exhist");
            return null;
        }

        string stored = Preferences.GetString(saveName);
        return AccountJson.TryRead<T>(Vault.Current.Unseal(stored) ?? stored);
    }

    public static void Delete(string saveName) => Preferences.Delete(saveName);
}
