using Stage.Device;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>Opens an address in the user's browser, without a shell.</summary>
public sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"The browser could not be opened: {SDL_GetError()}");
        }
    }
}
