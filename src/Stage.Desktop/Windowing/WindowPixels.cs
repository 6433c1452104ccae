using SDL;
using Stage.Desktop.Graphics;
using static SDL.SDL3;

namespace Stage.Desktop.Windowing;

/// <summary>Shows pictures in a window by handing it pixels, without OpenGL.</summary>
internal sealed unsafe class WindowPixels : IPixelScreen
{
    // A picture that meets a change of size on its way is dropped, and the next one goes; only this many failures in a
    // row, a second's worth, mean that the window takes no pictures at all.
    private const int FailuresInARow = 60;

    private readonly SDL_Window* _window;
    private readonly Action _shown;
    private string? _fault;
    private int _failures;

    private WindowPixels(SDL_Window* window, bool keepsBlueFirst, Action shown)
    {
        _window = window;
        KeepsBlueFirst = keepsBlueFirst;
        _shown = shown;
    }

    public bool KeepsBlueFirst { get; }

    /// <summary>Pixels for the window, where it takes them in a kind that this knows; otherwise null.</summary>
    /// <param name="shown">Called on the presenting thread after each picture has gone to the display.</param>
    public static WindowPixels? TryOpen(SDL_Window* window, Action shown)
    {
        // Left to itself, SDL would draw the pixels with a renderer of its own, in OpenGL on this very window.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_Surface* surface = SDL_GetWindowSurface(window);
        return surface is not null && KeepsBlueFirstIn(surface->format) is { } keepsBlueFirst
            ? new WindowPixels(window, keepsBlueFirst, shown)
            : null;
    }

    public ScreenPixels? Lend(int width, int height)
    {
        // The window's pixels are made anew after it changes size, so they are asked for every time.
        SDL_Surface* surface = SDL_GetWindowSurface(_window);
        if (surface is null || KeepsBlueFirstIn(surface->format) != KeepsBlueFirst)
        {
            Fail($"The window cannot show pictures any more: {SDL_GetError()}");
            return null;
        }

        // While the window changes size, a picture may be made for the size it had.
        return new ScreenPixels(
            (void*)surface->pixels, Math.Min(width, surface->w), Math.Min(height, surface->h), surface->pitch);
    }

    public void Show()
    {
        if (SDL_UpdateWindowSurface(_window))
        {
            _failures = 0;
            _shown();
        }
        else
        {
            Fail($"The window takes no pictures: {SDL_GetError()}");
        }
    }

    /// <summary>Why the window stopped taking pictures, once, for the game's thread to log.</summary>
    public string? TakeFault() => Interlocked.Exchange(ref _fault, null);

    /// <summary>Whether pixels keep blue first; null for a kind that is not four bytes of red, green, blue.</summary>
    private static bool? KeepsBlueFirstIn(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => true,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => false,
        _ => null,
    };

    private void Fail(string message)
    {
        if (++_failures == FailuresInARow)
        {
            _fault = message;
        }
    }
}
