namespace Stage;

/// <summary>The store of a headless game. Handing it to the next world is a relaunch.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private bool _isDamaged;

    public Dictionary<string, object> Values { get; private set; } = [];

    public Dictionary<string, object> LastGood { get; private set; } = [];

    public IReadOnlyDictionary<string, object> Load() => Values;

    public IReadOnlyDictionary<string, object> LoadLastGood()
    {
        _isDamaged = true;
        return LastGood;
    }

    public bool TrySave(IReadOnlyDictionary<string, object> values)
    {
        if (!_isDamaged)
        {
            LastGood = Values;
        }

        _isDamaged = false;
        Values = new Dictionary<string, object>(values);
        return true;
    }
}
