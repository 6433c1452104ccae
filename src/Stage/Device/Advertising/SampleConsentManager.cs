/*
 * Loads and shows the consent window and passes the player's answer to the listener. Load must
 * have succeeded before ShowWindow can open anything, and one load serves any number of showings.
 * Outcomes are handed to SampleAdNetwork.Later, which looks up the listener only when it delivers
 * them.
 */
namespace Stage.Device;

/// <summary>The consent window of the <see cref="SampleAdNetwork"/>.</summary>
internal sealed class SampleConsentManager(SampleAdNetwork network) : IConsentManager
{
    private ConsentVendor? _vendor;
    private bool _isLoaded;
    private bool _isOpen;

    public IConsentListener? Listener { get; set; }

    public void Register(ConsentVendor vendor) => _vendor = vendor;

    public void Load()
    {
        SampleAdNetwork.Later(() =>
        {
            _isLoaded = network.Failure != AdFailure.ConsentLoad;
            if (_isLoaded)
            {
                Listener?.OnConsentManagerLoaded();
            }
            else
            {
                Listener?.OnConsentManagerLoadFailed("The consent manager did not load");
            }
        });
    }

    public void ShowWindow()
    {
        bool canShow = _isLoaded && !_isOpen && network.Failure != AdFailure.ConsentShow;
        // A refused showing and a missing template both end as null here, and so share one failure
        // report.
        if ((canShow ? SampleAdView.Open(SampleAdView.ConsentWindow) : null) is not { } window)
        {
            SampleAdNetwork.Later(() => Listener?.OnConsentManagerShownFailed("The consent window cannot be shown"));
            return;
        }

        _isOpen = true;
        window.PrivacyLink = _vendor?.PrivacyLink;

        // The question is for a grown-up, so the back key of a child answers nothing.
        window.Cover();
        // Agree gives true and Dismiss false. Closing the window also drops this handler, so one
        // window answers once.
        window.Dismissed += hasConsent =>
        {
            _isOpen = false;
            window.Close();
            SampleAdNetwork.Later(() => Listener?.OnConsentWindowClosed(hasConsent));
        };
        SampleAdNetwork.Later(() => Listener?.OnConsentWindowShown());
    }
}
