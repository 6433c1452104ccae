/*
 * Sets up a world, a compositor that draws off screen and a camera, and offers helpers to place
 * components and check the colour of pixels. The constructor makes the world first, because the
 * surface and the camera's entity are created through static calls that take no world. Tests place
 * things with Put, step the game and then use AssertShows, which projects a world point and leaves
 * the comparison to AssertPixel.
 */
using Stage.Desktop.Graphics;
using Stage.Rendering;

namespace Stage.Tests.Rendering;

/// <summary>A small game with a camera on a black screen, really drawn. Head on, one unit is ten pixels.</summary>
internal sealed class Easel : IDisposable
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// With the camera's half height of 10, 20 units fill 200 pixels, which makes the ten pixels to
    /// a unit.
    /// </summary>
    private const int Side = 200;
    /// <summary>
    /// A distance between colours whose channels run from 0 to 1, so one channel alone may be off
    /// by about 10 of 255.
    /// </summary>
    private const float Tolerance = 0.04f;

    public Easel()
    {
        Game = new TestWorld(options => options with { Width = Side, Height = Side });
        Compositor = OffscreenSurface.Attach();
        Camera = Put(new Camera { IsOrthographic = true, HalfHeight = 10, Background = Color.Black }, 0, 0, -10);
    }

    public TestWorld Game { get; }

    public Compositor Compositor { get; }

    public Camera Camera { get; }

    /// <summary>
    /// Without symbols inside, the file yields one picture under the file's own name, hence the
    /// same "Test" in both places.
    /// </summary>
    public static Picture Drawing(string viewBox, string shapes) =>
        new ArtFile("Test", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}">{shapes}</svg>""")
            .Pictures["Test"];

    /// <summary>A square card, four units wide, with its pivot in the middle.</summary>
    public static Card Square(Color tint) => new()
    {
        Picture = Drawing("-200 -200 400 400", """<rect x="-200" y="-200" width="400" height="400" fill="#fff"/>"""),
        Tint = tint,
    };

    /// <summary>
    /// The position is set after the parent, so that joining the parent can't shift it. The
    /// component is added last and so finds its entity already in place when it starts.
    /// </summary>
    public static T Put<T>(T component, float x, float y, float z, Component? parent = null) where T : Component
    {
        Entity entity = Entity.Create(typeof(T).Name);
        entity.Transform.SetParent(parent?.Transform, keepWorld: false);
        entity.Transform.Position = new Vector3(x, y, z);
        return entity.Add(component);
    }

    /// <summary>Changes to a camera that looks down on the origin, as the map's does.</summary>
    public void LookDown()
    {
        Camera.IsOrthographic = false;
        Camera.Transform.Position = new Vector3(0, 8, -16);
        // Must follow the change of position, since the direction is worked out from where the
        // camera stands: 8 up and 16 back, about 27 degrees downwards.
        Camera.Transform.LookAt(Vector3.Zero);
    }

    public void AssertShows(Color expected, float x, float y, float z = 0) =>
        AssertPixel(expected, Camera.WorldToScreen(new Vector3(x, y, z)).XY);

    public void AssertPixel(Color expected, Vector2 point)
    {
        // The cast cuts off the fraction, so a point from 100.0 up to 101 reads pixel 100.
        Rgba pixel = Compositor.Capture().GetPixel((int)point.X, (int)point.Y);
        // Alpha is left out of the comparison.
        Vector3 error =
            (new Vector3(pixel.R, pixel.G, pixel.B) / 255) - new Vector3(expected.R, expected.G, expected.B);
        Assert.True(error.Length() < Tolerance, $"Expected {expected} at {point} but saw {pixel}.");
    }

    public void Dispose() => Game.Dispose();
}
