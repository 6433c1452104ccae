namespace Tovi.Generic;

/// <summary>The text of an interval: <c>3</c>, <c>2-5</c> or, as a negative bound needs, <c>(-1;2)</c>.</summary>
internal static class RangeText
{
    public static (T First, T Second) ReadBounds<T>(string text, Func<string, T> readNumber)
    {
        var inner = text.Trim('(', ')');
        var pieces = inner.Split(inner.Contains(';') ? ';' : '-');
        if (pieces.Length > 2)
        {
            throw new FormatException($"'{text}' has more than two bounds.");
        }

        return (readNumber(pieces[0]), readNumber(pieces[^1]));
    }
}
