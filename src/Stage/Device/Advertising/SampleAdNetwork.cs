/*
 * Runs the whole life of an advertisement inside the game, with a failure at whichever step
 * Failure names. A caller starts the network, loads a kind of advertisement and then shows it; the
 * answers reach the listeners through routines run by Frames. Banner and interstitial each have a
 * slot that holds the load state, the open window and the routine that reports on it. Showing does
 * not use up what was loaded: Discard does, and so does the player closing the window.
 */
namespace Stage.Device;

/// <summary>The steps at which a <see cref="SampleAdNetwork"/> can be told to fail.</summary>
public enum AdFailure
{
    None,
    Start,
    Load,
    Show,
    ConsentLoad,
    ConsentShow,
}

/// <summary>
/// A stand-in for an advertising network: it talks to nobody and shows the game's own pictures, marked as samples.
/// Its windows are the templates that content registers under the names in <see cref="SampleAdView"/>.
/// </summary>
public sealed class SampleAdNetwork : IAdNetwork
{
    private const float LoadSeconds = 0.25f;

    private static readonly AdError Refusal = new("The sample network was told to fail");

    private readonly Slot _banner = new();
    private readonly Slot _interstitial = new();

    public SampleAdNetwork() => Consent = new SampleConsentManager(this);

    public AdFailure Failure { get; set; }

    public bool IsStarted { get; private set; }

    public IConsentManager Consent { get; }

    public IBannerListener? BannerListener { get; set; }

    public IInterstitialListener? InterstitialListener { get; set; }

    /// <summary>
    /// A banner on screen is rearranged at once, and one opened later takes these options in Show.
    /// </summary>
    public BannerOptions BannerOptions
    {
        get;
        set
        {
            field = value;
            _banner.View?.Arrange(value);
        }
    } = new(RefreshSeconds: 30, HasCloseButton: false);

    /// <summary>The advertisement of that kind that is on screen.</summary>
    public SampleAdView? Showing(AdKind kind) => SlotOf(kind).View;

    public void Start(string publisherId, IAdNetworkListener listener)
    {
        Later(() =>
        {
            // Failure is read when the answer is due, not when Start is called. An empty publisher
            // identifier also fails.
            IsStarted = Failure != AdFailure.Start && publisherId.Length > 0;
            if (IsStarted)
            {
                listener.OnInitializeSuccess();
            }
            else
            {
                listener.OnInitializeFailed(Refusal);
            }
        });
    }

    public bool CanLoad(AdKind kind, string placement) => IsStarted && !SlotOf(kind).IsLoading;

    public void Load(AdKind kind, string placement)
    {
        Slot slot = SlotOf(kind);
        slot.IsLoading = true;
        Later(Finish, LoadSeconds);

        void Finish()
        {
            // Cleared before the listener is told, so that CanLoad already allows another load
            // from within its callback.
            slot.IsLoading = false;
            if (IsStarted && Failure != AdFailure.Load && placement.Length > 0)
            {
                slot.IsLoaded = true;
                Tell(kind, ear => ear.OnBannerLoaded(), ear => ear.OnInterstitialLoaded());
            }
            else
            {
                Tell(kind, ear => ear.OnBannerLoadFailed(Refusal), ear => ear.OnInterstitialLoadFailed(Refusal));
            }
        }
    }

    public bool IsLoaded(AdKind kind, string placement) => SlotOf(kind).IsLoaded;

    public void Show(AdKind kind, string placement)
    {
        Slot slot = SlotOf(kind);
        // Takes down the previous window even if this showing then fails. It also leaves View
        // null, so a null View below means that nothing was opened.
        slot.Clear();
        if (slot.IsLoaded && Failure != AdFailure.Show)
        {
            slot.View = SampleAdView.Open(kind == AdKind.Banner ? SampleAdView.Banner : SampleAdView.Interstitial);
        }

        if (slot.View is not { } view)
        {
            Later(() =>
                Tell(kind, ear => ear.OnBannerShowFailed(Refusal), ear => ear.OnInterstitialShowFailed(Refusal)));
            return;
        }

        // The count outlives each window, so the faces take turns across showings: with two faces,
        // showings 0, 1 and 2 give faces 0, 1 and 0.
        view.ShowFace(slot.Showings++);
        // Runs only when the player closes the window. Closing it through Discard or another Show
        // drops this handler first, so no closing is reported then.
        view.Dismissed += _ =>
        {
            Discard(kind, placement);
            Later(() => Tell(kind, ear => ear.OnBannerClosed(), ear => ear.OnInterstitialClosed()));
        };
        if (kind == AdKind.Banner)
        {
            view.Arrange(BannerOptions);
        }
        else
        {
            // The back key closes the interstitial, as its close button does.
            view.IsClosedByBackKey = true;
            view.Cover();
        }

        slot.Reports = Frames.Run(ReportShowing(kind, view));
    }

    public void Discard(AdKind kind, string placement)
    {
        Slot slot = SlotOf(kind);
        slot.IsLoaded = false;
        slot.Clear();
    }

    internal static void Later(Action answer, float realSeconds = 0)
    {
        Frames.Run(Frames.WaitThen(Wait.RealSeconds(realSeconds), answer));
    }

    /// <summary>
    /// An interstitial is reported once and the routine ends. A banner goes on until its slot is
    /// cleared, reading the options anew each round; a refresh of 0 seconds still waits 1, so the
    /// loop cannot spin.
    /// </summary>
    private IEnumerator ReportShowing(AdKind kind, SampleAdView view)
    {
        yield return null;
        Tell(kind, ear => ear.OnBannerShown(), ear => ear.OnInterstitialShown());
        yield return null;
        while (kind == AdKind.Banner)
        {
            BannerListener?.OnBannerImpression();
            yield return Wait.RealSeconds(Math.Max(BannerOptions.RefreshSeconds, 1));
            view.ShowFace(_banner.Showings++);
        }
    }

    /// <summary>
    /// The listener is looked up at the moment of telling; without one the event is dropped.
    /// </summary>
    private void Tell(AdKind kind, Action<IBannerListener> banner, Action<IInterstitialListener> interstitial)
    {
        if (kind == AdKind.Banner && BannerListener is not null)
        {
            banner(BannerListener);
        }
        else if (kind == AdKind.Interstitial && InterstitialListener is not null)
        {
            interstitial(InterstitialListener);
        }
    }

    private Slot SlotOf(AdKind kind) => kind == AdKind.Banner ? _banner : _interstitial;

    private sealed class Slot
    {
        public bool IsLoading { get; set; }

        public bool IsLoaded { get; set; }

        public int Showings { get; set; }

        public SampleAdView? View { get; set; }

        public RoutineHandle? Reports { get; set; }

        /// <summary>
        /// The routine stops before the window closes, since a banner's next refresh would
        /// otherwise change the faces of a destroyed window. IsLoaded and Showings are kept.
        /// </summary>
        public void Clear()
        {
            Reports?.Stop();
            View?.Close();
            View = null;
        }
    }
}
