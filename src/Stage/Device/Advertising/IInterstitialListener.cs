/*
 * Receives the outcomes of loading, showing and closing an interstitial, failures with their
 * error.
 */
namespace Stage.Device;

public interface IInterstitialListener
{
    void OnInterstitialLoaded();

    void OnInterstitialLoadFailed(AdError error);

    void OnInterstitialShown();

    void OnInterstitialShowFailed(AdError error);

    void OnInterstitialClosed();
}
