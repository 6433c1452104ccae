using Stage.Rendering;

namespace Stage.Widgets;

/// <summary>All that decides how a text is set. A side of the box that is infinite sets no limit.</summary>
internal readonly record struct TextRequest(string Text, bool HasTags, Font Font, float Size, Vector2 Box, bool Wraps);

/// <summary>A stretch of one line in one style. It starts at <paramref name="X"/> from the line's own start.</summary>
internal readonly record struct TextRun(string Text, TextStyle Style, int Line, float X, float Width);

/// <summary>A text broken into lines, at the largest size up to the one asked for at which it fits its box.</summary>
internal sealed class TextBlock : IShared
{
    private const float SmallestSize = 8;

    /// <summary>The typeface's own line height leaves room for accents that our texts do not stack.</summary>
    private const float LineHeightShare = 0.92f;

    private readonly StyledText _text;
    private readonly List<(int Start, int End)> _lines = [];

    public TextBlock(TextRequest request)
    {
        Request = request;
        _text = request.HasTags ? StyledText.Parse(request.Text) : StyledText.Plain(request.Text);
        FontSize = request.Size;
        BreakLines();
        while (!Fits && FontSize > SmallestSize)
        {
            FontSize--;
            BreakLines();
        }

        Runs = [.. _lines.Index().SelectMany(line => RunsOf(line.Index, line.Item.Start, line.Item.End))];
    }

    public TextRequest Request { get; }

    public float FontSize { get; }

    public float[] LineWidths { get; private set; } = [];

    public TextRun[] Runs { get; }

    public float LineHeight => Request.Font.LineHeight(FontSize) * LineHeightShare;

    /// <summary>From the top of a line down to its baseline.</summary>
    public float Ascent => Request.Font.Ascent(FontSize) * LineHeightShare;

    public Vector2 Size { get; private set; }

    public bool Fits => Size.X <= Request.Box.X && Size.Y <= Request.Box.Y;

    public string LineText(int line) => _text.Characters[_lines[line].Start.._lines[line].End];

    /// <summary>The line of the gap before a character, and how far along that line it is.</summary>
    public (int Line, float X) Locate(int index)
    {
        int line = Math.Max(_lines.FindLastIndex(each => each.Start <= index), 0);
        (int start, int end) = _lines[line];
        return (line, Measure(start, Math.Clamp(index, start, end)));
    }

    private void BreakLines()
    {
        string text = _text.Characters;
        _lines.Clear();
        for (int start = 0; start <= text.Length;)
        {
            int newline = text.IndexOf('\n', start);
            int end = EndOfLine(start, newline < 0 ? text.Length : newline);
            _lines.Add((start, end));
            start = end + 1;
        }

        LineWidths = [.. _lines.Select(line => Measure(line.Start, line.End))];
        Size = new Vector2(LineWidths.Max(), _lines.Count * LineHeight);
    }

    /// <summary>Words are never split: one that is too long makes the whole text smaller instead.</summary>
    private int EndOfLine(int start, int paragraphEnd)
    {
        if (!Request.Wraps || Measure(start, paragraphEnd) <= Request.Box.X)
        {
            return paragraphEnd;
        }

        int? end = null;
        for (int index = start + 1; index < paragraphEnd; index++)
        {
            if (_text.Characters[index] == ' ' && (end is null || Measure(start, index) <= Request.Box.X))
            {
                end = index;
            }
        }

        return end ?? paragraphEnd;
    }

    private IEnumerable<TextRun> RunsOf(int line, int lineStart, int lineEnd)
    {
        for (int start = lineStart, end = start; start < lineEnd; start = end)
        {
            TextStyle style = _text.Styles[start];
            while (end < lineEnd && _text.Styles[end] == style)
            {
                end++;
            }

            string text = _text.Characters[start..end];
            yield return new TextRun(text, style, line, Measure(lineStart, start), Measure(start, end));
        }
    }

    private float Measure(int start, int end) => Request.Font.Measure(_text.Characters.AsSpan(start..end), FontSize);
}
