using System.Globalization;
using Tovi.Generic.Extensions;

namespace Tovi.Generic.Config;

/// <summary>
/// The base of a table exported from a spreadsheet. Its owner loads it, validates it, processes it and may then drop
/// its text; a concrete table overrides <see cref="Validate"/> and <see cref="Process"/>.
/// </summary>
public abstract partial class ConfigTable : IConfigTable
{
    /// <summary>The spreadsheet line of row 0: lines count from 1, and the header comes first.</summary>
    internal const int FirstDataLine = 2;

    private const int Nowhere = -1;
    private const string OutOfRange = "Out of table range";

    protected string[][] _table = [];
    protected string[] _header = [];
    protected string[] _sourceFiles = [];

    public event Action<IConfigTable, int, int, string>? ValidationFailed;

    public string Type => GetType().FullName!;

    public string ReadableName => string.Join(", ", _sourceFiles);

    public IEnumerable<string[]> Rows => _table.ToList();

    public string[] Header => _header;

    public IEnumerable<string> SourceFiles => _sourceFiles;

    public int RowsCount { get; protected set; }

    /// <summary>The width of the header or of the first row, whichever is larger.</summary>
    public int ColumnsCount { get; protected set; }

    /// <summary>The columns that the header must have, in lower case.</summary>
    protected virtual string[]? HeaderToValidate { get; set; }

    /// <summary>The column index of a spreadsheet's column letter.</summary>
    public static int CI(char letter) => letter - 'A';

    /// <summary>The row index of a spreadsheet's line number.</summary>
    public static int RI(int line) => line - FirstDataLine;

    public virtual void LoadData(string[][] stringTable, IEnumerable<string>? sourceFiles)
    {
        _header = stringTable.FirstOrDefault() ?? [];
        _table = [.. stringTable.Skip(1)];
        _sourceFiles = [.. sourceFiles ?? []];
        RowsCount = _table.Length;
        ColumnsCount = Math.Max(_header.Length, _table.FirstOrDefault()?.Length ?? 0);
    }

    public virtual void LoadData(string[][] stringTable) => LoadData(stringTable, null);

    /// <summary>Checks the header, and throws for the first required column that it lacks.</summary>
    public virtual bool Validate()
    {
        var columns = _header.Select(cell => cell.ToLower(CultureInfo.CurrentCulture));
        if (HeaderToValidate?.Except(columns).FirstOrDefault() is { } missing)
        {
            var message = $"Headers are not valid! Missing value {missing.ToUpper(CultureInfo.CurrentCulture)}!";
            throw new ConfigValidationException(this, Nowhere, Nowhere, message);
        }

        return true;
    }

    public virtual void Process()
    {
    }

    public void DropData()
    {
        _table = [];
        _header = [];
    }

    public bool CheckCell(int row, int column) =>
        row >= 0 && row < _table.Length && column >= 0 && column < _table[row].Length;

    /// <summary>True when the cell is blank or does not exist.</summary>
    public bool CellIsEmpty(int row, int column) => !CheckCell(row, column) || _table[row][column].IsBlank();

    public override string ToString() =>
        string.Concat(_table.Select(row => string.Concat(row.Select(cell => cell + " ")) + "\n"));

    /// <summary>Checks a cell's text. A failure is reported under the validator's method name.</summary>
    protected bool Validation(int row, int col, Func<string, bool> validator) =>
        ValidateCell(row, col, () => validator(_table[row][col]), validator.Method.Name);

    /// <summary>Checks a cell by its position. A failure is reported under the validator's method name.</summary>
    protected bool Validation(int row, int col, Func<int, int, bool> validator) =>
        ValidateCell(row, col, () => validator(row, col), validator.Method.Name);

    /// <summary>Checks anything, and reports a failure at the cell, which need not exist.</summary>
    protected bool Validation(int row, int col, Func<bool> validator, string message) =>
        validator() || ValidationFail(row, col, message);

    /// <summary>Reports a failure and returns false.</summary>
    protected bool ValidationFail(int row, int column, string message)
    {
        DispatchOnValidationFailedEvent(this, row, column, message);
        return false;
    }

    /// <summary>Reports a failure, also one of another table, as this table's.</summary>
    protected void DispatchOnValidationFailedEvent(IConfigTable table, int row, int column, string message) =>
        ValidationFailed?.Invoke(this, row, column, message);

    private bool ValidateCell(int row, int col, Func<bool> isValid, string validatorName)
    {
        var kind = validatorName.TrimStart(nameof(Validate), StringComparison.Ordinal);
        return CheckCell(row, col)
            ? Validation(row, col, isValid, $"Can't validate as {kind}")
            : ValidationFail(row, col, OutOfRange);
    }
}
