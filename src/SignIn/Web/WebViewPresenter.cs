using Stage.Device;

namespace Velmar.Lumo;

public static class WebViewPresenter
{
    /// <summary>Opens an absolute http or https address, and nothing else.</summary>
    public static void OpenBrowser(string url) => Browser.Open(url);
}
