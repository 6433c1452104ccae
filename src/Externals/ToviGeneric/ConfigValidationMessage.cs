using System.Text;
using Tovi.Generic.Config;

namespace Tovi.Generic;

/// <summary>Says where a table is wrong, the way the spreadsheet it came from would.</summary>
public static class ConfigValidationMessage
{
    public const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>Like <c>Table units.csv cell [5, C] value 'x' : message</c>. Row or column -1 means none.</summary>
    public static string Format(IConfigTable table, int row, int column, string? message)
    {
        var text = new StringBuilder($"Table {table.ReadableName}");
        if (row >= 0)
        {
            var line = row + ConfigTable.FirstDataLine;
            text.Append(column >= 0 ? $" cell [{line}, {ColumnLetters(column)}]" : $" row {line}");
        }

        if (table.CheckCell(row, column))
        {
            text.Append($" value '{table.GetString(row, column)}'");
        }

        return $"{text} : {message ?? "Validation failed"}";
    }

    private static string ColumnLetters(int column)
    {
        var (leading, last) = Math.DivRem(column, Alphabet.Length);
        return (leading > 0 ? ColumnLetters(leading - 1) : "") + Alphabet[last];
    }
}
