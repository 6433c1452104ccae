namespace Stage;

/// <summary>Where <see cref="Preferences"/> rest between runs. Every value is a string or an int.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces everything stored, or nothing.</summary>
    bool TrySave(IReadOnlyDictionary<string, object> values);
}
