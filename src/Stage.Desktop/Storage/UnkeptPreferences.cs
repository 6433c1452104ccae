namespace Stage.Desktop.Storage;

/// <summary>The preferences of earlier games, read but never written, for a game that keeps nothing.</summary>
public sealed class UnkeptPreferences(IPreferenceStore earlier) : IPreferenceStore
{
    public IReadOnlyDictionary<string, object> Load() => earlier.Load();

    public IReadOnlyDictionary<string, object> LoadLastGood() => earlier.LoadLastGood();

    /// <summary>Succeeds without writing, so that the game asks no more: the player has been told.</summary>
    public bool TrySave(IReadOnlyDictionary<string, object> values) => true;
}
