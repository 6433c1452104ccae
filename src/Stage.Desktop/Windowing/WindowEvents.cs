/*
 * Drains SDL's event queue on behalf of a window and passes each event on as input, a pause or a
 * quit request to the world. Pump first brings Screen up to the window's pixel size, because
 * positions are converted with that size, then gives the events one by one to Handle, which leaves
 * touches to HandleFinger. Finger ids, focus and minimised state outlast a call, since a press and
 * its release may arrive in different pumps. SDL ties these calls to the window's own thread.
 */
using SDL;
using Stage.Input;
using static SDL.SDL3;

namespace Stage.Desktop.Windowing;

/// <summary>Turns what happens to a window into a world's fingers, back key, pause and quit.</summary>
internal sealed unsafe class WindowEvents(GlWindow window, World world)
{
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> _fingerIds = [];
    private bool _hasFocus = true;
    private bool _isMinimised;

    /// <summary>Handles every waiting event and tells whether the window's picture has to be drawn again.</summary>
    public bool Pump()
    {
        (int width, int height) = window.PixelSize;
        Screen.Resize(width, height);

        bool isPictureStale = false;
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            // Accumulates, so that a later event of another kind does not undo an earlier expose.
            isPictureStale |= happening.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED;
            Handle(happening);
        }

        return isPictureStale;
    }

    /// <summary>Sleeps until something happens, but no longer than this.</summary>
    public static void Await(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <summary>
    /// SDL gives touches as fractions of the window from its top, while Screen counts up from the
    /// bottom: (0.5, 0.25) on 800 by 600 becomes (400, 450).
    /// </summary>
    private static Vector2 OnScreen(SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * Screen.Size;

    /// <summary>
    /// The mouse comes in window points, so it is scaled to pixels before y is flipped: at density
    /// 2 and height 1200, y 100 becomes 1000.
    /// </summary>
    private Vector2 OnScreen(float x, float y) => new(x * window.PixelsPerPoint, Screen.Height - y * window.PixelsPerPoint);

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Input.Press(Finger.MouseId, OnScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Input.Move(Finger.MouseId, OnScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Input.Release(Finger.MouseId);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Input.Scroll(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happening.tfinger);
                break;
            // Repeats are left out, so holding Escape goes back only once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_ESCAPE && !happening.key.repeat:
                world.Input.PressBack();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _hasFocus = happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                // Both flags count, so a window restored without focus stays paused until it gains
                // focus.
                world.Pause(_isMinimised || !_hasFocus);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimised = happening.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                world.Pause(_isMinimised || !_hasFocus);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                world.RequestQuit();
                break;
        }
    }

    private void HandleFinger(SDL_TouchFingerEvent finger)
    {
        (SDL_TouchID, SDL_FingerID) key = (finger.touchID, finger.fingerID);
        if (finger.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // One above the highest id still held, so a finger shares no id with the mouse or
            // another held finger. With 1 and 2 above MouseId held, lifting the first still gives
            // the next finger 3 above.
            _fingerIds[key] = _fingerIds.Values.DefaultIfEmpty(Finger.MouseId).Max() + 1;
            world.Input.Press(_fingerIds[key], OnScreen(finger));
        }
        else if (_fingerIds.TryGetValue(key, out int id))
        {
            // A lift carries a position too, so the finger moves there before it is released or
            // cancelled.
            world.Input.Move(id, OnScreen(finger));
            if (finger.type != SDL_EventType.SDL_EVENT_FINGER_MOTION)
            {
                _fingerIds.Remove(key);
                Action<int> lift = finger.type == SDL_EventType.SDL_EVENT_FINGER_UP ? world.Input.Release : world.Input.Cancel;
                lift(id);
            }
        }
    }
}
