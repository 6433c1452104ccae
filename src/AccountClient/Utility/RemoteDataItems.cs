namespace AccountClient.Utility;

/// <summary>A table of texts, by row key and then by column name.</summary>
public sealed class RemoteDataItems
{
    private readonly Dictionary<string, Dictionary<string, string>> _keyRemDatas = [];

    public IReadOnlyDictionary<string, Dictionary<string, string>> Data => _keyRemDatas;

    /// <exception cref="ArgumentException">There is a row with that key already.</exception>
    public void Add(string key, Dictionary<string, string> keyValuePair) => _keyRemDatas.Add(key, keyValuePair);
}
