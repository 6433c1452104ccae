using Stage.Device;

namespace TarvikGames.AdvertisementPlugin;

/// <summary>Offers the network's consent window once per installation and keeps the answer.</summary>
public sealed class UserConsentScreen : IConsentListener
{
    public const string AgreementKey = "AdvertisingConsent";

    private const int HasAccepted = 1;
    private const int NotAccepted = 0;

    private IConsentManager _consentManager = null!;

    /// <summary>The window has been shown on this device, whatever the answer was.</summary>
    public static bool AgreementAccepted => Preferences.Has(AgreementKey);

    public bool NeedShowConsentScreen { get; init; }

    /// <summary>The window was closed in this run, or could not be shown.</summary>
    public bool AgreementClosed { get; set; }

    public void Construct(IConsentManager consentManager)
    {
        ArgumentNullException.ThrowIfNull(consentManager);
        _consentManager = consentManager;
    }

    /// <summary>Starts the step, when this build has one. The window shows once the manager has loaded.</summary>
    public void Offer(string privacyLink)
    {
        if (!NeedShowConsentScreen)
        {
            return;
        }

        _consentManager.Register(new ConsentVendor(privacyLink, IsUnderGdpr: true));
        if (!AgreementAccepted)
        {
            _consentManager.Listener = this;
            _consentManager.Load();
        }
    }

    public void OnConsentManagerLoaded() => _consentManager.ShowWindow();

    public void OnConsentManagerLoadFailed(string error) => AgreementClosed = true;

    public void OnConsentWindowShown()
    {
        Preferences.SetInt(AgreementKey, NotAccepted);
        Preferences.Save();
    }

    public void OnConsentManagerShownFailed(string error) => AgreementClosed = true;

    public void OnConsentWindowClosed(bool hasConsent)
    {
        Preferences.SetInt(AgreementKey, hasConsent ? HasAccepted : NotAccepted);
        AgreementClosed = true;
    }
}
