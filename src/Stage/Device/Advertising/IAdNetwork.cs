namespace Stage.Device;

/// <summary>An advertising network. Listeners hear from it on the frame loop, never inside a call.</summary>
public interface IAdNetwork
{
    bool IsStarted { get; }

    IConsentManager Consent { get; }

    IBannerListener? BannerListener { get; set; }

    IInterstitialListener? InterstitialListener { get; set; }

    /// <summary>Applies to the banner on screen and to later ones.</summary>
    BannerOptions BannerOptions { get; set; }

    void Start(string publisherId, IAdNetworkListener listener);

    bool CanLoad(AdKind kind, string placement);

    void Load(AdKind kind, string placement);

    /// <summary>A banner counts as loaded until it is discarded; an interstitial, until it is closed.</summary>
    bool IsLoaded(AdKind kind, string placement);

    void Show(AdKind kind, string placement);

    /// <summary>Takes the advertisement off the screen and forgets it, without a word to the listener.</summary>
    void Discard(AdKind kind, string placement);
}

public enum AdKind
{
    Interstitial,
    Banner,
}

public enum BannerPosition
{
    BottomCenter,
    TopCenter,
    BottomLeft,
    TopLeft,
    BottomRight,
    TopRight,
}

public sealed record BannerOptions(
    int RefreshSeconds,
    bool HasCloseButton,
    BannerPosition Position = BannerPosition.BottomCenter);

public sealed record AdError(string Description);
