namespace Stage;

/// <summary>The store of a headless game. Handing it to the next world is a relaunch.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    public Dictionary<string, object> Values { get; private set; } = [];

    public IReadOnlyDictionary<string, object> Load() => Values;

    public bool TrySave(IReadOnlyDictionary<string, object> values)
    {
        Values = new Dictionary<string, object>(values);
        return true;
    }
}
