using System.Collections.Concurrent;
using SkiaSharp;

namespace Stage.Rendering;

/// <summary>A typeface with Latin and Cyrillic letters. A size is the height of the em square, in any unit.</summary>
public sealed class Font : IShared
{
    /// <summary>The size at which a glyph's picture units are the text's own.</summary>
    internal const float DesignSize = 48;

    private static readonly Lazy<Font> RegularFace = new(() => new Font("OpenSans-SemiBold.ttf"));
    private static readonly Lazy<Font> BoldFace = new(() => new Font("OpenSans-ExtraBold.ttf"));

    private readonly SKFont _face;
    private readonly SKFontMetrics _metrics;
    private readonly Lock _faceInUse = new();
    private readonly ConcurrentDictionary<char, float> _advances = new();
    private readonly ConcurrentDictionary<(char Character, int Outline), Glyph?> _glyphs = new();

    private Font(string file)
    {
        var path = Path.Combine(Resources.AssetsFolder, "fonts", file);
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"There is no font '{file}'.");
        _face =
            new SKFont(typeface, DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        _metrics = _face.Metrics;
    }

    public static Font Regular => RegularFace.Value;

    public static Font Bold => BoldFace.Value;

    /// <summary>How far a line reaches above its baseline.</summary>
    public float Ascent(float size) => -_metrics.Ascent * size / DesignSize;

    /// <summary>How far a line reaches below its baseline, as a positive length.</summary>
    public float Descent(float size) => _metrics.Descent * size / DesignSize;

    public float LineHeight(float size) => Ascent(size) + Descent(size);

    /// <summary>How far a character moves the pen.</summary>
    public float Advance(char character, float size) =>
        _advances.GetOrAdd(character, static (key, font) => font.ReadAdvance(key), this) * size / DesignSize;

    /// <summary>The width of one line of text.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        foreach (var character in text)
        {
            width += Advance(character, size);
        }

        return width;
    }

    /// <summary>A character's picture, or null for a blank. The outline is in design units.</summary>
    internal Glyph? GlyphOf(char character, int outline) =>
        _glyphs.GetOrAdd((character, outline), static (key, font) => font.ReadGlyph(key.Character, key.Outline), this);

    private static bool IsUnprintable(char character) => char.IsControl(character) || char.IsSurrogate(character);

    private float ReadAdvance(char character)
    {
        lock (_faceInUse)
        {
            return IsUnprintable(character) ? 0 : _face.MeasureText(character.ToString());
        }
    }

    private Glyph? ReadGlyph(char character, int outline)
    {
        lock (_faceInUse)
        {
            var shape = IsUnprintable(character) ? null : _face.GetGlyphPath(_face.GetGlyph(character));
            return shape is null || shape.IsEmpty ? null : new Glyph(character, shape, outline);
        }
    }
}
