using SkiaSharp;

namespace Sandbox;

/// <summary>
/// An app that exists only to be promoted. Its content is painted from the game's art when first wanted.
/// </summary>
public sealed class InventedApp
{
    private const int ClipFrames = 72;

    private static readonly SKSizeI PosterSize = new(800, 450);

    private readonly string _title;
    private readonly string _art;
    private readonly Lazy<byte[]> _poster;
    private readonly Lazy<byte[]> _clip;
    private readonly Lazy<byte[]> _button;
    private readonly Lazy<byte[]> _background;

    private InventedApp(string title)
    {
        string name = title.Replace(" ", "");
        _title = title;
        Id = name.ToLowerInvariant();
        _art = $"Promo/{name}";
        _poster = new(() => Studio.Png(PosterSize, canvas => PaintPoster(canvas, phase: 0)));
        _clip = new(() => Studio.Clip(PosterSize, ClipFrames, PaintPoster));
        _button = new(() => Studio.Png($"{_art}/Button", scale: 2));
        _background = new(() => Studio.Png($"{_art}/Wallpaper"));
    }

    public static IReadOnlyList<InventedApp> All { get; } = [new("Bubble Sub"), new("Star Snail"), new("Berry Bakery")];

    public string Id { get; }

    public string StoreLink => $"https://store.example/{Id}";

    /// <summary>Puts the app's three files on the server and gives the path of the content file.</summary>
    /// <param name="huge">Each picture is one of <see cref="HugePictures"/>.</param>
    internal string PublishOn(ContentServer server, bool asClip, bool huge = false)
    {
        string stem = $"promo/{Id}/{Id}";
        string path = stem + (asClip ? ".mp4" : ".png");
        server.PublishIfMissing(path, asClip ? _clip : huge ? HugePictures.Picture : _poster);
        server.PublishIfMissing($"{stem}-button.png", huge ? HugePictures.Picture : _button);
        server.PublishIfMissing($"{stem}-background.png", huge ? HugePictures.Picture : _background);
        return path;
    }

    /// <summary>As the phase goes from 0 to 1, the hero bobs twice and drifts once from side to side.</summary>
    private void PaintPoster(SKCanvas canvas, float phase)
    {
        float angle = phase * MathF.Tau;
        canvas.Translate(PosterSize.Width / 2f, PosterSize.Height / 2f);
        Studio.Paint(canvas, $"{_art}/Scene");
        Studio.PaintTitle(canvas, _title, baseline: -126);
        canvas.Translate(70 * MathF.Sin(angle), 45 - 14 * MathF.Sin(2 * angle));
        canvas.RotateDegrees(5 * MathF.Sin(2 * angle));
        Studio.Paint(canvas, $"{_art}/Hero");
    }
}
