namespace Tovi.UI;

/// <summary>A plain window for a page's text.</summary>
public sealed class WebPagePopup : WindowPopup
{
    static WebPagePopup() => GameStatics.OnReset(() => Page = "");

    public static string Page { get; set; } = "";
}
