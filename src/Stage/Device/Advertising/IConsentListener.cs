/*
 * Receives the outcomes of loading and showing the consent window, including the player's answer.
 */
namespace Stage.Device;

public interface IConsentListener
{
    void OnConsentManagerLoaded();

    void OnConsentManagerLoadFailed(string error);

    void OnConsentWindowShown();

    void OnConsentManagerShownFailed(string error);

    void OnConsentWindowClosed(bool hasConsent);
}
