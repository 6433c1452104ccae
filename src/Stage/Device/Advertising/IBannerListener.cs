namespace Stage.Device;

public interface IBannerListener
{
    void OnBannerLoaded();

    void OnBannerLoadFailed(AdError error);

    void OnBannerShown();

    void OnBannerShowFailed(AdError error);

    void OnBannerClosed();

    /// <summary>The banner has been seen: a frame after it was shown, and after each refresh.</summary>
    void OnBannerImpression();
}
