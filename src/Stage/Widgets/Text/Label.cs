using System.Diagnostics.CodeAnalysis;
using Stage.Rendering;

namespace Stage.Widgets;

/// <summary>
/// Shows a text. Given a width it wraps between words, and it shrinks until it fits whatever sides it was given;
/// a side that was not given follows the text.
/// </summary>
public class Label : Widget
{
    private const float UnderlineDropShare = 0.14f;
    private const float UnderlineThicknessShare = 0.06f;

    private string _text = "";
    private TextBlock? _block;

    public Label(string text = "") => Text = text;

    [AllowNull]
    public string Text
    {
        get => _text;
        set => _text = Prepare(value ?? "");
    }

    public float FontSize { get; set; } = 32;

    /// <summary>Without one, the game's bold typeface, or its regular one if <see cref="IsBold"/> is cleared.</summary>
    public WidgetFont? Font { get; set; }

    public bool IsBold { get; set; } = true;

    public bool Wraps { get; set; } = true;

    /// <summary>Whether color, link and u tags in the text are obeyed.</summary>
    public bool HasTags { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Middle;

    public Alignment VerticalAlignment { get; set; } = Alignment.Middle;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In units; 0 for no outline.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The size that the text has after shrinking.</summary>
    public float ShownFontSize => Block.FontSize;

    /// <summary>The lines as they are shown, without tags.</summary>
    public IEnumerable<string> Lines => Enumerable.Range(0, Block.LineWidths.Length).Select(Block.LineText);

    private protected override Vector2 NaturalSize => new(MathF.Ceiling(Block.Size.X), MathF.Ceiling(Block.Size.Y));

    private TextBlock Block
    {
        get
        {
            Font face = Font?.Face ?? (IsBold ? Rendering.Font.Bold : Rendering.Font.Regular);
            var box = new Vector2(
                HasOwnWidth ? Width : float.PositiveInfinity,
                HasOwnHeight ? Height : float.PositiveInfinity);
            var request = new TextRequest(_text, HasTags, face, FontSize, box, Wraps);
            return _block = _block?.Request == request ? _block : new TextBlock(request);
        }
    }

    /// <summary>The identifier of the link tag at a point of the world, or null. Fingers get a little slack.</summary>
    public string? LinkAt(Vector3 world)
    {
        Vector2 point = Transform.PointToLocal(world).XY;
        float slack = Block.LineHeight / 3;
        return Block.Runs
            .Where(run => run.Style.Link is not null)
            .Select(run => (run.Style.Link, Distance: DistanceTo(AreaOf(run), point)))
            .Where(candidate => candidate.Distance <= slack)
            .OrderBy(candidate => candidate.Distance)
            .FirstOrDefault().Link;
    }

    /// <summary>The first stretch of a link in the label's own space, or null.</summary>
    public Rect? AreaOfLink(string link) =>
        Block.Runs.Where(run => run.Style.Link == link).Select(run => (Rect?)AreaOf(run)).FirstOrDefault();

    /// <summary>The middle of the gap before a character, in the label's own space.</summary>
    public Vector2 GapBefore(int index)
    {
        (int line, float x) = Block.Locate(index);
        return TopLeftOf(line) + new Vector2(x, -Block.LineHeight / 2);
    }

    /// <summary>Every text passes through here when it is set.</summary>
    protected virtual string Prepare(string text) => text;

    private protected override void Paint(Painter painter, in Matrix4x4 toWorld, Color color)
    {
        TextBlock block = Block;
        float size = block.FontSize;
        if (OutlineWidth > 0)
        {
            Color ink = OutlineColor.WithAlpha(OutlineColor.A * color.A);
            float width = OutlineWidth * size / FontSize;
            foreach (TextRun run in block.Runs)
            {
                painter.Text(block.Request.Font, run.Text, size, toWorld, BaselineOf(run), ink, width);
            }
        }

        foreach (TextRun run in block.Runs)
        {
            Vector2 baseline = BaselineOf(run);
            Color ink = run.Style.Color?.WithAlpha(color.A) ?? color;
            painter.Text(block.Request.Font, run.Text, size, toWorld, baseline, ink);
            if (run.Style.IsUnderlined)
            {
                float bottom = baseline.Y - size * UnderlineDropShare;
                painter.Fill(toWorld, new Rect(baseline.X, bottom, run.Width, size * UnderlineThicknessShare), ink);
            }
        }
    }

    private static float DistanceTo(Rect area, Vector2 point) =>
        Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max));

    private static float Share(Alignment alignment) => (int)alignment / 2f;

    private Vector2 BaselineOf(TextRun run) => TopLeftOf(run.Line) + new Vector2(run.X, -Block.Ascent);

    private Rect AreaOf(TextRun run)
    {
        Vector2 topLeft = TopLeftOf(run.Line);
        return new Rect(topLeft.X + run.X, topLeft.Y - Block.LineHeight, run.Width, Block.LineHeight);
    }

    private Vector2 TopLeftOf(int line)
    {
        TextBlock block = Block;
        Rect area = Area;
        return new Vector2(
            area.X + (area.Width - block.LineWidths[line]) * Share(Alignment),
            area.Max.Y - (area.Height - block.Size.Y) * Share(VerticalAlignment) - line * block.LineHeight);
    }
}
