using SDL;
using Silk.NET.OpenGL;
using Stage.Desktop.Graphics;
using Stage.Rendering;
using static SDL.SDL3;

namespace Stage.Desktop.Windowing;

/// <summary>
/// A window with an OpenGL 3.3 context, current on the thread that made it. SDL promises its calls on a window to that
/// thread alone, so the window is used, drawn in and shown there and nowhere else.
/// </summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const int SmallestWidth = 320;
    private const int SmallestHeight = 240;
    private const float IconPixels = 126;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        _window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            string? reason = SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new StartupException($"{title} needs OpenGL 3.3, which this computer does not offer: {reason}");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        IsDrawnBySoftware = SoftwareRasteriser.Draws(Gl);
    }

    public GL Gl { get; }

    /// <summary>Whether the context is the software rasteriser's, as it is where there is no graphics card.</summary>
    public bool IsDrawnBySoftware { get; }

    /// <summary>The size in real pixels, of which a dense display has more than the window has points.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Those of the current context.</summary>
    internal static int StencilBits
    {
        get
        {
            int bits;
            return SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &bits) ? bits : 0;
        }
    }

    /// <summary>How much denser the display is than an ordinary one.</summary>
    internal float DisplayScale => SDL_GetWindowDisplayScale(_window);

    internal float PixelsPerPoint => SDL_GetWindowPixelDensity(_window);

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static GlWindow Open(string title, int width, int height, bool isFullscreen)
    {
        // Mouse and fingers each arrive as themselves, never as a copy of the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL falls back to a driver whose windows nobody can see, and its search for a
            // Wayland session that is not there prints to the terminal.
            bool hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        StartVideo(title);
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new GlWindow(title, width, height, isFullscreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags);
        SDL_SetWindowMinimumSize(window._window, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A context that needs no display, for drawing into render targets.</summary>
    public static GlWindow OpenOffscreen()
    {
        const string Title = "Drawing without a window";
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        }

        StartVideo(Title);
        return new GlWindow(Title, SmallestWidth, SmallestHeight, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void SetIcon(Picture picture)
    {
        using var painted = new PaintedPixels(picture, IconPixels / picture.Size.Y);
        fixed (Rgba* start = painted.Pixels)
        {
            SDL_Surface* icon = SDL_CreateSurfaceFrom(
                painted.Width, painted.Height, SDL_PIXELFORMAT_RGBA32, (nint)start, painted.Width * sizeof(Rgba));
            SDL_FlipSurface(icon, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(_window, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(string title)
    {
        SoftwareRasteriser.Prepare();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"{title} found no display to open its window on: {SDL_GetError()}");
        }
    }
}
