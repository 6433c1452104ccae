using System.Globalization;

namespace Tovi.Generic.Config;

// Typed readers. Each throws a ConfigValidationException for a cell that is absent or cannot be read.
public abstract partial class ConfigTable
{
    /// <summary>Day 0 of a spreadsheet's serial dates, which hold from 1 March 1900 on.</summary>
    private static readonly DateTime SerialEpoch = new(1899, 12, 30, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The names in a cell: several, separated by '|', only for an enumeration of flags.</summary>
    public static string[] EnumStrings<T>(string text)
        where T : struct, Enum
    {
        var isCombination = typeof(T).IsDefined(typeof(FlagsAttribute), inherit: true) && text.Contains('|');
        return isCombination ? text.Split(['|', ' '], StringSplitOptions.RemoveEmptyEntries) : [text];
    }

    public string GetString(int row, int column) =>
        CheckCell(row, column) ? _table[row][column] : throw Fault(row, column, OutOfRange);

    public int GetInt(int row, int column) => Read<int, FormatException>(row, column, "Integer", Parse.ToInt);

    public float GetFloat(int row, int column) => Read<float, FormatException>(row, column, "Float", Parse.ToFloat);

    public StringID GetID(int row, int column) => new(GetString(row, column));

    /// <summary>Reads a spreadsheet's day serial as a UTC date.</summary>
    public DateTime GetDate(int row, int column) =>
        Read<DateTime, Exception>(row, column, "Date", text => SerialEpoch.AddDays(Parse.ToInt(text)));

    /// <summary>Reads a number of days, such as 0.5, or a time such as 01:30:00.</summary>
    public TimeSpan GetTimeSpan(int row, int column) => Read<TimeSpan, Exception>(row, column, "TimeSpan", ToTimeSpan);

    /// <summary>Reads names in exact letter case; see <see cref="EnumStrings"/>.</summary>
    public T GetEnum<T>(int row, int column)
        where T : struct, Enum
    {
        var names = EnumStrings<T>(GetString(row, column));
        try
        {
            var values = names.Select(name => Convert.ToInt32(Enum.Parse<T>(name), CultureInfo.InvariantCulture));
            return (T)Enum.ToObject(typeof(T), values.Aggregate(0, (all, next) => all | next));
        }
        catch (ArgumentException)
        {
            throw Fault(row, column, $"Can't parse as enum {typeof(T).Name}");
        }
    }

    public Range GetRange(int row, int column) => Read<Range, FormatException>(row, column, "Range", Range.Parse);

    public FloatRange GetFloatRange(int row, int column) =>
        Read<FloatRange, FormatException>(row, column, "FloatRange", FloatRange.Parse);

    /// <summary>Reads <c>A = 1, b=2</c> into lower-case keys. An entry without a value is out of range.</summary>
    public MultiValueDictionary<string, string> GetKeyValueList(int row, int col)
    {
        return Read<MultiValueDictionary<string, string>, Exception>(row, col, "Name=Value, [Name=Value] ...", ToPairs);

        MultiValueDictionary<string, string> ToPairs(string text)
        {
            var pairs = new MultiValueDictionary<string, string>();
            foreach (var entry in KeyValueEntries(text))
            {
                var value = entry.Length > 1 ? entry[1] : throw Fault(row, col, OutOfRange);
                pairs.Add(entry[0].ToLower(CultureInfo.CurrentCulture), value);
            }

            return pairs;
        }
    }

    private static IEnumerable<string[]> KeyValueEntries(string text) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split('=', StringSplitOptions.TrimEntries));

    private static TimeSpan ToTimeSpan(string text)
    {
        if (!ValidateFloat(text))
        {
            return TimeSpan.Parse(text, CultureInfo.CurrentCulture);
        }

        var days = Parse.ToFloat(text);
        var hours = MathUtils.Fpart(days) * TimeSpan.HoursPerDay;
        var minutes = MathUtils.Fpart(hours) * TimeSpan.MinutesPerHour;
        var seconds = MathUtils.Fpart(minutes) * TimeSpan.SecondsPerMinute;
        return new TimeSpan(checked((int)days), (int)hours, (int)minutes, (int)seconds);
    }

    /// <summary>Parses a cell, and turns the parser's errors of one kind into faults of the table.</summary>
    private T Read<T, TError>(int row, int column, string kind, Func<string, T> parse)
        where TError : Exception
    {
        try
        {
            return parse(GetString(row, column));
        }
        catch (TError error) when (error is not ConfigValidationException)
        {
            throw Fault(row, column, $"Can't parse as {kind} : {error.Message}");
        }
    }

    private ConfigValidationException Fault(int row, int column, string message) => new(this, row, column, message);
}
