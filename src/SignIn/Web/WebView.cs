/*
 * Wraps a WebPane and decides when its page is shown and which addresses leave the game. OpenURL
 * remembers the target and loads it; the pane then calls OnPageStarted, which sends listed
 * addresses to the browser, and OnPageLoaded, which on the first page starts the wait for the
 * loader and adds the bridge script. Hide clears both flags, so the next OpenURL sets the pane up
 * afresh.
 */
using System.Diagnostics.CodeAnalysis;
using Stage.Device;
using Stage.Widgets;
using Velmar.Lumo;

/// <summary>A panel for web pages inside the game. Listed pages go to the system browser instead.</summary>
public sealed class WebView : Component
{
    private const int TextZoomPercent = 100;

    /// <summary>
    /// Gives pages an AndroidBridge object whose sendMessage passes the message on to the parent
    /// window.
    /// </summary>
    private const string BridgeScript =
        "window.AndroidBridge = { sendMessage: function (message) { window.parent.postMessage(message, '*'); } };";

    internal WebPane _webViewObject = new();

    /// <summary>Its anchors' offsets are the page's margins.</summary>
    internal Widget _container = null!;
    internal Widget _loadingImage = null!;

    /// <summary>An address that contains any of these must not be shown in the game.</summary>
    internal List<string> _balckUrlList = [];

    private IWebViewLoader? _webViewLoader;
    /// <summary>
    /// True from Init until Hide.
    /// </summary>
    private bool _isLoaded;
    /// <summary>
    /// True once a loaded page has been handled; cleared by Hide and by a redirect.
    /// </summary>
    private bool _isOpened;
    /// <summary>
    /// Set only by OpenURL, so pages from ShowPage are not what a redirect returns to.
    /// </summary>
    private string _targetUrl = "";

    public event Action<string>? WebPageEventReceived;

    public bool Initialized => _webViewObject.IsInitialised;

    public void Init()
    {
        _webViewObject.Initialise(OnPageMessage, OnPageLoaded, OnPageStarted);
        Setsettings();
        _isLoaded = true;
    }

    public void OpenURL(string url, IWebViewLoader webViewLoader)
    {
        // True only after Hide, or before Begin has run Init.
        if (!_isLoaded)
        {
            _webViewObject.Reload();
            Init();
        }

        _webViewLoader = webViewLoader;
        // Only spaces are escaped: "a b" becomes "a%20b".
        _targetUrl = url.Replace(" ", "%20");
        _webViewObject.Load(_targetUrl);
    }

    public void ShowPage(string cachePagePath) => _webViewObject.Load("file://" + cachePagePath);

    public void ShowLastPage() => _webViewObject.IsVisible = true;

    public void Hide()
    {
        _webViewObject.IsVisible = false;
        _webViewObject.IsPaused = true;
        _isLoaded = _isOpened = false;
    }

    public void OnWebLoad() => StartRoutine(Opening());

    /// <param name="blackListedUrl">The first listed fragment that the address contains.</param>
    public bool IsNotAllowedUrl(string msg, [NotNullWhen(true)] out string? blackListedUrl)
    {
        // The match is case-sensitive: "shop" is found in "/shop/1" but not in "/Shop/1". An empty
        // list allows every address, while an empty entry would match them all.
        blackListedUrl = _balckUrlList.Find(msg.Contains);
        return blackListedUrl is not null;
    }

    protected override void OnCreated() => _loadingImage.Entity.IsActive = false;

    protected override void Begin()
    {
        Init();
        // Keeps the panel hidden until Opening or ShowLastPage reveals it.
        _webViewObject.IsVisible = false;
    }

    private static int Whole(float pixels) => (int)MathF.Ceiling(pixels);

    private void Setsettings()
    {
        Anchors sides = _container.Anchors ?? Anchors.Fill();
        _webViewObject.HasScrollBars = false;
        // The order is left, top, right, bottom. Top and right offsets are negative when they
        // point inwards, so they are negated, and fractions round up: a top offset of -12.3 gives
        // a margin of 13.
        _webViewObject.Margins = (
            Whole(sides.Left.Offset), Whole(-sides.Top.Offset), Whole(-sides.Right.Offset), Whole(sides.Bottom.Offset));
        _webViewObject.TextZoomPercent = TextZoomPercent;
    }

    private IEnumerator Opening()
    {
        // With no loader set the wait ends at once; otherwise it lasts until the loader reports
        // Loaded.
        yield return Wait.Until(() => _webViewLoader is not { Loaded: false });
        ShowLastPage();
    }

    private void OnPageMessage(string message)
    {
        Log.Info($"WebView: webview message callback - {message}!");
        WebPageEventReceived?.Invoke(message);
    }

    private void OnPageLoaded(string address)
    {
        // Later pages in the same session neither start the reveal again nor add the script a
        // second time.
        if (!_isOpened)
        {
            _isOpened = true;
            Log.Info($"WebView: webview message load - {address}!");
            OnWebLoad();
            _webViewObject.Scripts.Add(BridgeScript);
        }
    }

    private void OnPageStarted(string address)
    {
        Log.Info($"WebView: webview message started - {address}!");
        // Undoes the pause that Hide leaves behind.
        _webViewObject.IsPaused = false;
        if (!IsNotAllowedUrl(address, out _))
        {
            Log.Warning("WebView: No Redirect");
            return;
        }

        Log.Warning("WebView: Check black list");
        Log.Warning("WebView: Redirect and load last url - " + _targetUrl);

        // Going back to a page that is itself listed would open the browser again and again.
        _webViewObject.Load(_targetUrl == "" || IsNotAllowedUrl(_targetUrl, out _) ? "about:blank" : _targetUrl);
        // Lets the page loaded in place of the listed one pass through OnPageLoaded as a first
        // page again.
        _isOpened = false;
        WebViewPresenter.OpenBrowser(address);
    }
}
