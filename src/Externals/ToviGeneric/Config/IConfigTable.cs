namespace Tovi.Generic.Config;

/// <summary>A typed view over a table of texts. Row 0 is the first row after the header.</summary>
public interface IConfigTable
{
    /// <summary>The full name of the table's class.</summary>
    string Type { get; }

    /// <summary>The source files' names, for messages.</summary>
    string ReadableName { get; }

    IEnumerable<string[]> Rows { get; }

    string[] Header { get; }

    IEnumerable<string> SourceFiles { get; }

    /// <summary>Raised with the table, the row, the column and what is wrong there.</summary>
    event Action<IConfigTable, int, int, string>? ValidationFailed;

    /// <summary>Takes the first row as the header and the rest as data.</summary>
    void LoadData(string[][] stringTable, IEnumerable<string>? sourceFiles);

    void LoadData(string[][] stringTable);

    bool Validate();

    /// <summary>Turns the rows into the table's own data.</summary>
    void Process();

    /// <summary>Forgets the rows and the header, once they have been processed.</summary>
    void DropData();

    int GetInt(int row, int column);

    float GetFloat(int row, int column);

    string GetString(int row, int column);

    /// <summary>True when the cell exists.</summary>
    bool CheckCell(int row, int column);
}
