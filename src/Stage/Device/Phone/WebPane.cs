namespace Stage.Device;

/// <summary>
/// Stands in for a phone's in-app web view. It fetches and draws nothing: a page "starts" on the frame after it is
/// asked for and has "loaded" on the next.
/// </summary>
public sealed class WebPane
{
    private Action<string>? _onMessage;
    private Action<string>? _onLoaded;
    private Action<string>? _onStarted;
    private RoutineHandle? _loading;

    public bool IsInitialised => _onMessage is not null;

    public string Address { get; private set; } = "";

    public bool IsVisible { get; set; }

    public bool IsPaused { get; set; }

    public bool HasScrollBars { get; set; } = true;

    public int TextZoomPercent { get; set; }

    public (int Left, int Top, int Right, int Bottom) Margins { get; set; }

    /// <summary>What the page has been given to run.</summary>
    public List<string> Scripts { get; } = [];

    public void Initialise(Action<string> onMessage, Action<string> onLoaded, Action<string> onStarted) =>
        (_onMessage, _onLoaded, _onStarted) = (onMessage, onLoaded, onStarted);

    /// <summary>Takes the place of a page that is still loading.</summary>
    public void Load(string address)
    {
        Address = address;
        _loading?.Stop();
        _loading = Frames.Run(Loading(address));
    }

    public void Reload()
    {
        if (Address != "")
        {
            Load(Address);
        }
    }

    public void PostFromPage(string message) => _onMessage?.Invoke(message);

    private IEnumerator Loading(string address)
    {
        yield return null;
        Scripts.Clear();
        _onStarted?.Invoke(address);
        yield return null;
        _onLoaded?.Invoke(address);
    }
}
