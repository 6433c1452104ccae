namespace Stage;

/// <summary>Where <see cref="Preferences"/> rest between runs. Every value is a string or an int.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>
    /// The values kept before the last save, for one loaded that cannot be read. Asking marks what was loaded as
    /// damaged: the next save sets it aside instead of keeping it as the last good copy.
    /// </summary>
    IReadOnlyDictionary<string, object> LoadLastGood();

    /// <summary>Replaces everything stored, or nothing.</summary>
    bool TrySave(IReadOnlyDictionary<string, object> values);
}
