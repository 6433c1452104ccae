namespace Tovi.Generic.Config;

/// <summary>A registry of tables.</summary>
public interface IConfig
{
    T GetTable<T>()
        where T : IConfigTable;

    T GetTable<T>(string name)
        where T : IConfigTable;

    void LoadAll();

    /// <summary>Validates every table, telling the handler of each fault. True when there was none.</summary>
    bool ValidateAll(Action<string> errorHandler);

    void LoadTable<T>(TextReader reader)
        where T : IConfigTable;
}
