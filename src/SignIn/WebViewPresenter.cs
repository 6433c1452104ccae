/*
 * Opens an address by handing it straight to the platform's browser.
 */
using Stage.Device;

namespace Velmar.Lumo;

public sealed class WebViewPresenter : Component
{
    public static void OpenBrowser(string url) => Browser.Open(url);
}
