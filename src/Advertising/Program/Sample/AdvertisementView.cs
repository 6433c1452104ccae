/*
 * Drives one ad format by hand through the device's network: load, show, discard and close. A
 * derived page supplies the ad kind and placement, which the clicks pass on to the network, and
 * registers itself as the listener whose callbacks write to the log. Show and Hide open and close
 * the page itself, while the advertisement appears only through Network.Show.
 */
using Stage.Canvas;
using Stage.Device;

namespace TarvikGames.AdvertisementPlugin;

/// <summary>
/// A page of the sample scene: buttons for one kind of advertisement, and a log of what the network says.
/// </summary>
public abstract class AdvertisementView : Component
{
    internal ControlGroup _canvasGroup = null!;
    internal CanvasButton _loadAdButton = null!;
    internal CanvasButton _showAdButton = null!;
    internal CanvasButton _destroyAdButton = null!;
    internal CanvasButton _closeButton = null!;
    internal CanvasText _logger = null!;

    protected static IAdNetwork Network => DeviceServices.Current.Ads;

    protected AdvertisingConfigs Configs { get; private set; } = new();

    /// <summary>Each button with what it does while the page is enabled.</summary>
    protected virtual IEnumerable<(CanvasButton Button, Action Click)> Buttons =>
    [
        (_loadAdButton, LoadButtonClick),
        (_showAdButton, ShowButtonClick),
        (_destroyAdButton, DestroyButtonClick),
        (_closeButton, Hide),
    ];

    public virtual void Construct(AdvertisingConfigs configs) => Configs = configs;

    public virtual void Show()
    {
        // Callbacks can still add lines while the page is hidden, so the log is emptied on opening
        // too.
        _logger.Text = "";
        _canvasGroup.SetShown(true);
    }

    public virtual void Hide()
    {
        _canvasGroup.SetShown(false);
        // Discards the advertisement along with the page, and comes before the clearing because it
        // writes a log line of its own.
        DestroyButtonClick();
        _logger.Text = "";
    }

    protected abstract string GetPlacementName();

    protected abstract AdKind GetAdType();

    protected override void OnEnabled()
    {
        foreach ((CanvasButton button, Action click) in Buttons)
        {
            button.Clicked.Add(click);
        }
    }

    protected override void OnDisabled()
    {
        // Buttons is built afresh here; its new delegates equal the added ones by target and
        // method, so the same handlers come off.
        foreach ((CanvasButton button, Action click) in Buttons)
        {
            button.Clicked.Remove(click);
        }
    }

    protected void AddLog(string message) => _logger.Text += $"\n{message}";

    private void LoadButtonClick()
    {
        if (!Network.CanLoad(GetAdType(), GetPlacementName()))
        {
            AddLog("SDK can't start load ad.");
            return;
        }

        AddLog("Ad start to load.");
        // Only starts the load; the outcome comes later through the derived page's listener
        // methods.
        Network.Load(GetAdType(), GetPlacementName());
    }

    private void ShowButtonClick()
    {
        if (Network.IsLoaded(GetAdType(), GetPlacementName()))
        {
            Network.Show(GetAdType(), GetPlacementName());
        }
        else
        {
            ShowNotLoadedADWarning();
        }
    }

    private void ShowNotLoadedADWarning() => AddLog("Ad is not loaded yet");

    private void DestroyButtonClick()
    {
        Network.Discard(GetAdType(), GetPlacementName());
        AddLog("Ad was destroyed.");
    }
}
