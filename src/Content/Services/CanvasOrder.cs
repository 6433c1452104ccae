namespace Content.Services;

/// <summary>The sort orders of the canvases around the game, from back to front.</summary>
internal static class CanvasOrder
{
    public const int BootScreen = 0;
    public const int SignIn = 200;
    public const int LoadingBar = 300;
    public const int Popup = 400;
    public const int Banner = 500;
    public const int Interstitial = 600;
    public const int Consent = 700;
    public const int Offline = 800;
    public const int Toast = 900;
}
