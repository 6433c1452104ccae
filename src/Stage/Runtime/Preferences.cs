namespace Stage;

/// <summary>Texts and whole numbers kept between runs. They reach the store on save, pause and quit.</summary>
public static class Preferences
{
    private static State Current => World.Current.Service<State>();

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") =>
        Current.Values.GetValueOrDefault(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Current.Values.GetValueOrDefault(key) as int? ?? fallback;

    /// <summary>
    /// The text under the key in the copy kept before the last save, for a value here that cannot be read. From then
    /// on the store's next save sets the damaged values aside rather than keeping them as that copy.
    /// </summary>
    public static string GetLastGoodString(string key) =>
        World.Current.Options.PreferenceStore.LoadLastGood().GetValueOrDefault(key) as string ?? "";

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void Delete(string key) => Current.HasChanged |= Current.Values.Remove(key);

    /// <summary>Never throws. What could not be written is tried again at the next save.</summary>
    public static void Save()
    {
        if (Current.HasChanged)
        {
            Current.HasChanged = !World.Current.Options.PreferenceStore.TrySave(Current.Values);
        }
    }

    private static void Set(string key, object value)
    {
        Current.HasChanged |= !Equals(value, Current.Values.GetValueOrDefault(key));
        Current.Values[key] = value;
    }

    private sealed class State
    {
        public Dictionary<string, object> Values { get; } = new(World.Current.Options.PreferenceStore.Load());

        public bool HasChanged { get; set; }
    }
}
