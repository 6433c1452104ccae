using Stage.Desktop.Graphics;
using Stage.Rendering;

namespace Workbench.Shots;

/// <summary>Takes pictures of the running game. Each is named after its shot, plus a suffix such as "-start".</summary>
internal sealed class Shoot(string name, Action<string, Texture> save)
{
    private const int LayoutFrames = 3;
    private const int StripWidthPixels = 1920;

    private static readonly (string Suffix, int Width, int Height)[] OtherShapes =
        [("-4x3", 960, 720), ("-21x9", 1680, 720)];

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

    public void Snap(string suffix = "") => save(name + suffix, OffscreenSurface.Attach().Capture());

    /// <summary>Snaps the screen as it is, then at 4:3 and at 21:9.</summary>
    public void SnapEveryShape(string suffix = "")
    {
        (int width, int height) = (Screen.Width, Screen.Height);
        Snap(suffix);
        foreach (var shape in OtherShapes)
        {
            Resize(shape.Width, shape.Height);
            Snap(suffix + shape.Suffix);
        }

        Resize(width, height);
    }

    /// <summary>
    /// One picture of several moments, a number of frames apart. The crop is in screen pixels, and the step takes
    /// the place of a plain frame.
    /// </summary>
    public void Strip(int count, int framesApart, string suffix = "", Rect? crop = null, Action? step = null)
    {
        Rect area = crop ?? new Rect(0, 0, Screen.Width, Screen.Height);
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

        save(name + suffix, sheet.Compose());
    }
}
