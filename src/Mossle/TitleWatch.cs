using Stage.Desktop;
using Stage.Rendering;
using Tovi.UI;

namespace Mossle;

/// <summary>Notes in the log when the title is first on screen with all its art, which is when the start is over.</summary>
public static class TitleWatch
{
    public const string LogLine = "The title is on screen";

    internal static void Attach(DesktopHost host)
    {
        host.Presented += Look;

        void Look()
        {
            if (Entity.FindComponent<UIController>() is { CurrentPopup: not null } && Art.IsReady)
            {
                host.Presented -= Look;
                Log.Info(LogLine);
            }
        }
    }
}
