/*
 * Checks what reaches the graphics surface: that it matches a capture pixel for pixel, that one
 * thread owns the surface, and that a still picture is not drawn again. The comparing tests build
 * a scene and hand its compositor to AssertShownAsCaptured, which returns the capture so that they
 * can also check what is in it.
 */
using Stage.Desktop.Graphics;
using Stage.Rendering;
using Stage.Widgets;

namespace Stage.Tests.Rendering;

/// <summary>Where pictures are read back to be shown, the screen gets what a capture of the same frame gets.</summary>
public sealed class PresentingTests
{
    [Fact]
    public void A_shown_picture_reaches_the_screen_whole_and_the_right_way_up()
    {
        using var easel = new Easel();
        Easel.Put(Easel.Square(Easel.Red), 0, 6, 0);
        Easel.Put(Easel.Square(Easel.Blue), -6, -6, 0);

        Texture captured = AssertShownAsCaptured(easel.Compositor);

        // Two pictures that are both blank or both upside down would agree, so the top is checked
        // by itself.
        Assert.True(captured.GetPixel(captured.Width / 2, captured.Height * 4 / 5).R > 200, "No red at the top.");
    }

    [Fact]
    public void A_clipped_part_is_clipped_in_the_same_place()
    {
        using var desk = new WidgetDesk();
        var panel = new Panel { Size = new(200, 100), Clips = true };
        desk.PutAt(-150, 150, panel, WidgetDesk.Thing("Red", new ColorWidget(Easel.Red) { Size = new(600, 600) }));

        Texture captured = AssertShownAsCaptured(OffscreenSurface.Attach());

        // The child has 18 times the panel's area (360000 against 20000). A clip lost from both
        // pictures would still leave them equal, but would push the red count over the limit.
        int red = captured.GetPixels().Count(pixel => pixel is { R: > 200, G: < 50 });
        Assert.InRange(red, 1, captured.Width * captured.Height / 20);
    }

    [Fact]
    public void The_surface_refuses_every_thread_but_the_one_that_first_drew_with_it()
    {
        using var easel = new Easel();
        Easel.Put(Easel.Square(Easel.Red), 0, 0, 0);
        easel.Compositor.Show();

        var surface = World.Current.Find<IGraphicsDevice>()!;
        var list = new DrawList();
        Exception? refused = null;
        // An exception that escaped from a bare thread would end the test process, so it is
        // recorded there and checked after Join.
        var other = new Thread(() => refused = Record.Exception(() => surface.Show(list)));
        other.Start();
        other.Join();

        Assert.IsType<InvalidOperationException>(refused);
        // The refusal must leave the surface usable for the thread that owns it.
        easel.Compositor.Show();
    }

    [Fact]
    public void A_still_picture_is_drawn_once_and_again_as_soon_as_anything_in_it_moves_or_sharpens()
    {
        using var easel = new Easel();
        Card square = Easel.Put(Easel.Square(Easel.Red), 0, 0, 0);

        Assert.True(easel.Compositor.ShowIfChanged());
        easel.Compositor.FinishArt();
        // The spread runs the four looks here and now; a lazy query would run them after the
        // square has moved.
        bool[] drawnWhileStill = [.. Enumerable.Range(0, 4).Select(_ => easel.Compositor.ShowIfChanged())];
        square.Transform.Position += new Vector3(0.5f, 0, 0);
        bool drawnWhenMoved = easel.Compositor.ShowIfChanged();
        bool drawnWhenStillAgain = easel.Compositor.ShowIfChanged();

        // The first look after the art came in shows the sharp art; the rest have nothing new to show.
        Assert.Equal([true, false, false, false], drawnWhileStill);
        Assert.True(drawnWhenMoved);
        Assert.False(drawnWhenStillAgain);
    }

    private static Texture AssertShownAsCaptured(Compositor compositor)
    {
        var surface = (OffscreenSurface)World.Current.Find<IGraphicsDevice>()!;
        Texture captured = compositor.Capture();

        // The first picture may still wait for its art.
        for (int frame = 0; frame < 3; frame++)
        {
            compositor.FinishArt();
            compositor.Show();
        }

        compositor.FinishArt();

        var (bytes, width, height) = surface.Shown()!.Value;
        Assert.Equal((captured.Width, captured.Height), (width, height));
        int differing = 0;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                Rgba pixel = captured.GetPixel(x, y);
                // The surface's bytes start at the top row and go blue, green, red, alpha, while
                // the texture's row 0 is the bottom. With width 4 and height 3, pixel (1, 0) is at
                // ((2 * 4) + 1) * 4 = 36. Alpha is not compared.
                int at = (((height - 1 - y) * width) + x) * 4;
                differing += (bytes[at + 2], bytes[at + 1], bytes[at]) == (pixel.R, pixel.G, pixel.B) ? 0 : 1;
            }
        }

        Assert.Equal(0, differing);

        return captured;
    }
}
