using SkiaSharp;
using Svg.Skia;

namespace Stage.Rendering;

/// <summary>One picture of an <see cref="ArtFile"/>.</summary>
internal sealed class SvgPicture(string name, Rect bounds, Func<string> document) : Picture(name, bounds)
{
    private readonly Lazy<SKPicture> _recording = new(() => Record(name, document()));

    internal override void Read() => _ = _recording.Value;

    internal override void Paint(SKCanvas canvas)
    {
        canvas.Translate(Bounds.Min.X, -Bounds.Max.Y);
        canvas.DrawPicture(_recording.Value);
    }

    // Only the list of strokes is kept: the parsed document is many times larger.
    private static SKPicture Record(string name, string document)
    {
        using var svg = new SKSvg();
        var strokes = svg.FromSvg(document) ?? throw new InvalidDataException($"The picture '{name}' is unreadable.");
        using var recorder = new SKPictureRecorder();
        strokes.Playback(recorder.BeginRecording(strokes.CullRect));
        return recorder.EndRecording();
    }
}
