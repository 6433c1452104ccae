using Stage.Desktop.Graphics;
using Stage.Rendering;

namespace Workbench.Shots;

/// <summary>
/// Takes pictures of the running game. Each is named after its shot, plus a suffix such as "-start", and, when the
/// shot is taken at a size that was asked for, the size, such as "-800x600".
/// </summary>
internal sealed class Shoot(string name, Action<string, Texture> save, (int Width, int Height)? size = null)
{
    private const int LayoutFrames = 3;
    private const int StripWidthPixels = 1920;

    /// <summary>The screen that crops are given on, in pixels.</summary>
    private static readonly Vector2 CropScreen = new(1280, 720);

    private static readonly (string Suffix, int Width, int Height)[] OtherShapes =
        [("-4x3", 960, 720), ("-21x9", 1680, 720)];

    private readonly string _sizeSuffix = size is { } asked ? ShotSizes.Suffix(asked) : "";

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            World.Current.Step();
        }
    }

    /// <summary>Changes the screen's size and gives the game a moment to follow.</summary>
    public void Resize(int width, int height)
    {
        Screen.Resize(width, height);
        Step(LayoutFrames);
    }

    public void Snap(string suffix = "") => save(name + suffix + _sizeSuffix, OffscreenSurface.Attach().Capture());

    /// <summary>
    /// Snaps the screen as it is, then at 4:3 and at 21:9; at a size that was asked for, only as it is, since the
    /// sizes asked for give the shapes.
    /// </summary>
    public void SnapEveryShape(string suffix = "")
    {
        Snap(suffix);
        if (size is not null)
        {
            return;
        }

        (int width, int height) = (Screen.Width, Screen.Height);
        foreach (var shape in OtherShapes)
        {
            Resize(shape.Width, shape.Height);
            Snap(suffix + shape.Suffix);
        }

        Resize(width, height);
    }

    /// <summary>
    /// One picture of several moments, a number of frames apart. The crop is in pixels of a 1280×720 screen; on
    /// another it is scaled to the screen's height round its middle, where a scene keeps what it shows at any shape.
    /// The step takes the place of a plain frame.
    /// </summary>
    public void Strip(int count, int framesApart, string suffix = "", Rect? crop = null, Action? step = null)
    {
        Rect area = crop is { } given ? OnScreen(given) : new Rect(0, 0, Screen.Width, Screen.Height);
        int columns = Math.Min(count, Math.Max(3, StripWidthPixels / (int)area.Width));
        using var sheet = new ContactSheet(columns, Math.Min((int)area.Width, StripWidthPixels / columns));
        for (int index = 0; index < count; index++)
        {
            for (int frame = 0; index > 0 && frame < framesApart; frame++)
            {
                (step ?? (() => Step()))();
            }

            sheet.Add($"{index * framesApart * World.FrameSeconds:0.00} s", OffscreenSurface.Attach().Capture(), area);
        }

        save(name + suffix + _sizeSuffix, sheet.Compose());
    }

    private static Rect OnScreen(Rect crop)
    {
        float scale = Screen.Height / CropScreen.Y;
        return Rect.Around(((crop.Center - (CropScreen / 2)) * scale) + (Screen.Size / 2), crop.Size * scale);
    }
}
