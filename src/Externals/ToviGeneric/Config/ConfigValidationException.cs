namespace Tovi.Generic.Config;

/// <summary>A fault in a configuration table. A row or column of -1 means none.</summary>
public class ConfigValidationException(IConfigTable table, int row, int column, string? message) : Exception
{
    private readonly IConfigTable _table = table;
    private readonly int _row = row;
    private readonly int _column = column;
    private readonly string? _message = message;

    public IConfigTable Table => _table;

    public int Row => _row;

    public int Column => _column;

    /// <summary>What is wrong, without where.</summary>
    public string? ShortMessage => _message;

    public override string Message => ConfigValidationMessage.Format(_table, _row, _column, _message);
}
