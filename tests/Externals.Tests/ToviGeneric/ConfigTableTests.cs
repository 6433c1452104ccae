/*
 * Checks ConfigTable, which holds the text cells of a semicolon-separated table and converts,
 * validates and reports on them. Units is the table under test: it parses its text with CsvUtils
 * and loads it under the name units.csv, which appears in the messages. Cell wraps a single text
 * as row 0, column 0 below a header. Conversions throw a ConfigValidationException for most bad
 * cells, while validators return false and raise ValidationFailed.
 */
using Tovi.Generic;
using Tovi.Generic.Config;

namespace Externals.Tests;

public sealed class ConfigTableTests
{
    [Fact]
    public void The_first_line_is_the_header_and_cells_are_kept_exactly()
    {
        var table = new Units("Name;Count\r\n; a;\n\nb;2;3;4");

        // An empty line becomes a row with one empty cell, and rows may differ in length.
        Assert.Equal([["", " a", ""], [""], ["b", "2", "3", "4"]], table.Rows);
        // The header is not counted as a row. The column count is that of the first data row, not
        // of the longest.
        Assert.Equal((3, 3), (table.RowsCount, table.ColumnsCount));
        // A space follows each cell, so "", " a" and "" give two spaces, the a and two more.
        Assert.Equal("  a  \n \nb 2 3 4 \n", table.ToString());
        Assert.True(table.Validate());

        table.DropData();

        // Dropping the data clears cells and header but not the row count. Header names are
        // compared without regard to case, hence NAME in the message.
        Assert.False(table.CheckCell(0, 0));
        Assert.Equal(3, table.RowsCount);
        var error = Assert.Throws<ConfigValidationException>(() => table.Validate());
        Assert.Equal("Table units.csv : Headers are not valid! Missing value NAME!", error.Message);
    }

    [Theory]
    [InlineData(".")]
    [InlineData(",")]
    public void Cells_read_alike_in_every_culture(string point)
    {
        using var culture = new DecimalPoint(point);

        Assert.Equal(-7, Cell(" -7 ").GetInt(0, 0));
        Assert.All(["1,5", "1.5"], text => Assert.Equal(1.5f, Cell(text).GetFloat(0, 0)));
        Assert.Equal(new FloatRange(0.5f, 2), Cell("0.5-2").GetFloatRange(0, 0));
        // A date is stored as a spreadsheet's day number, and a plain number read as a time span
        // counts days: 1.25 is 30 hours.
        Assert.Equal(new DateTime(2023, 1, 1), Cell("44927").GetDate(0, 0));
        Assert.Equal(TimeSpan.FromHours(30), Cell("1.25").GetTimeSpan(0, 0));
        Assert.Equal(TimeSpan.FromMinutes(90), Cell("01:30:00").GetTimeSpan(0, 0));
        Assert.Equal(FileAccess.ReadWrite, Cell("Read | Write").GetEnum<FileAccess>(0, 0));
        // Spaces are trimmed, A and a share one key, empty entries are skipped, and anything after
        // a second "=" is dropped.
        var pairs = Cell("A = 1, b=2=x,,a=3").GetKeyValueList(0, 0);
        Assert.Equal(new Dictionary<string, List<string>> { ["a"] = ["1", "3"], ["b"] = ["2"] }, pairs);
    }

    [Fact]
    public void An_unreadable_cell_says_what_it_should_have_been()
    {
        Assert.StartsWith("Can't parse as Integer : ", Fault(() => Cell("x").GetInt(0, 0)));
        // Comma and point are each accepted as the decimal mark, but not both in one number.
        Assert.StartsWith("Can't parse as Float : ", Fault(() => Cell("1.000,5").GetFloat(0, 0)));
        Assert.StartsWith("Can't parse as Date : ", Fault(() => Cell("99999999999").GetDate(0, 0)));
        Assert.StartsWith("Can't parse as TimeSpan : ", Fault(() => Cell("NaN").GetTimeSpan(0, 0)));
        Assert.StartsWith("Can't parse as Range : ", Fault(() => Cell("1-2-3").GetRange(0, 0)));
        Assert.Equal("Can't parse as enum DayOfWeek", Fault(() => Cell("Monday|Friday").GetEnum<DayOfWeek>(0, 0)));
        Assert.Equal("Can't parse as enum DayOfWeek", Fault(() => Cell("monday").GetEnum<DayOfWeek>(0, 0)));
        // An entry without "=" is reported with the same words as a column that does not exist.
        Assert.Equal("Out of table range", Fault(() => Cell("a=1,b").GetKeyValueList(0, 0)));
        Assert.Equal("Out of table range", Fault(() => Cell("1").GetDate(0, 1)));
        // An integer too large for its type escapes as an OverflowException, unlike the date
        // above.
        Assert.Throws<OverflowException>(() => Cell("99999999999").GetInt(0, 0));

        static string? Fault(Func<object> read) => Assert.Throws<ConfigValidationException>(read).ShortMessage;
    }

    [Theory]
    [InlineData(0, 0, " cell [2, A] value 'x'")]
    [InlineData(3, 25, " cell [5, Z]")]
    [InlineData(3, 26, " cell [5, AA]")]
    [InlineData(3, 701, " cell [5, ZZ]")]
    [InlineData(3, 702, " cell [5, AAA]")]
    [InlineData(0, -1, " row 2")]
    [InlineData(-1, 0, "")]
    public void A_message_names_the_cell_as_a_spreadsheet_does(int row, int column, string place) => Assert.Equal(
        $"Table units.csv{place} : Validation failed", ConfigValidationMessage.Format(Cell("x"), row, column, null));

    /// <summary>
    /// Some pairs mark fine differences: zero passes as a positive integer but not as a positive
    /// float, ValidateEnum takes joined names where ValidateEnumOrEmpty refuses them, and
    /// ValidateEnumFromInt takes a number without a named member.
    /// </summary>
    [Theory]
    [InlineData("ValidateFilename", "my file.png", "icon.jpeg")]
    [InlineData("ValidateID", "ёж_1-a", "a b")]
    [InlineData("ValidatePositiveInt", "0", "-1")]
    [InlineData("ValidateIntOrEmpty", " ", "99999999999")]
    [InlineData("ValidatePositiveFloat", "0.5", "0")]
    [InlineData("ValidateFloatOrEmpty", "  ", "abc")]
    [InlineData("ValidateBinaryInt", "1", "2")]
    [InlineData("ValidateEnum", "Read|Write", "read")]
    [InlineData("ValidateEnumFromInt", "99", "Read|99")]
    [InlineData("ValidateEnumOrEmpty", "", "Read|Write")]
    [InlineData("ValidateRange", "2-5", "2.5")]
    [InlineData("ValidateCommaInts", "1, -2", "1,x")]
    [InlineData("ValidateDate", "1", "0")]
    [InlineData("ValidateTimeSpan", "1.02:03", "soon")]
    [InlineData("ValidateKeyValueList", "a=1,, b =", "a=1,b")]
    public void A_failed_validator_is_reported_under_its_name(string validator, string good, string bad)
    {
        // A comma as the culture's decimal mark shows that "0.5" is read without its help.
        using var culture = new DecimalPoint(",");
        var table = new Units($"Name\n{good};{bad}");
        var reports = new List<string>();
        table.ValidationFailed += (_, _, column, message) => reports.Add($"{column}: {message}");

        // Column 0 holds the good text, column 1 the bad one, and column 2 does not exist.
        bool[] results = [table.Check(0, validator), table.Check(1, validator), table.Check(2, validator)];

        Assert.Equal([true, false, false], results);
        // The report takes the validator's method name without its "Validate" prefix, so renaming
        // a validator changes the message.
        Assert.Equal([$"1: Can't validate as {validator["Validate".Length..]}", "2: Out of table range"], reports);
    }

    /// <summary>
    /// A semicolon or line break in the text would start another cell or row.
    /// </summary>
    private static Units Cell(string text) => new($"Name\n{text}");

    private sealed class Units : ConfigTable
    {
        /// <summary>
        /// Check finds a validator by its method name, so entries must be named methods, not
        /// lambdas, and each name may occur once. A new case in the theory needs its validator
        /// listed here.
        /// </summary>
        private static readonly Func<string, bool>[] Validators =
        [
            ValidateFilename, ValidateID, ValidatePositiveInt, ValidateIntOrEmpty, ValidatePositiveFloat,
            ValidateFloatOrEmpty, ValidateBinaryInt, ValidateEnum<FileAccess>, ValidateEnumFromInt<FileAccess>,
            ValidateEnumOrEmpty<FileAccess>, ValidateRange, ValidateCommaInts, ValidateDate, ValidateTimeSpan,
            ValidateKeyValueList,
        ];

        public Units(string text)
        {
            HeaderToValidate = ["name", "count"];
            LoadData(CsvUtils.LoadTable(new StringReader(text)), ["units.csv"]);
        }

        public bool Check(int column, string name) =>
            Validation(0, column, Validators.Single(validator => validator.Method.Name == name));

        /// <summary>
        /// Fixes the separator, so that the method fits the one-argument shape of the list and has
        /// a name to be found by.
        /// </summary>
        private static bool ValidateCommaInts(string value) => ValidateIntArray(value, ',');
    }
}
