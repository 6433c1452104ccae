using Stage.Input;
using Stage.Widgets;

namespace Stage.Device;

/// <summary>
/// A window of the <see cref="SampleAdNetwork"/>. Its template binds its buttons to the methods here.
/// </summary>
public sealed class SampleAdView : Component, IBackKeyLayer
{
    public const string Banner = "SampleAds/Banner";
    public const string Interstitial = "SampleAds/Interstitial";
    public const string ConsentWindow = "SampleAds/Consent";

    /// <summary>The player has closed the window; true when by agreeing.</summary>
    internal event Action<bool>? Dismissed;

    /// <summary>The advertisements that take turns in this window.</summary>
    public Entity[] Faces { get; init; } = [];

    public Entity? CloseButton { get; init; }

    /// <summary>A banner's rectangle, which is kept against an edge of the screen.</summary>
    public Widget? Strip { get; init; }

    internal string? PrivacyLink { get; set; }

    /// <summary>Once the window covers the screen, the back key dismisses it; otherwise the key does nothing.</summary>
    internal bool IsClosedByBackKey { get; set; }

    public void Agree() => Dismissed?.Invoke(true);

    public void Dismiss() => Dismissed?.Invoke(false);

    public void OpenPrivacyLink() => Browser.Open(PrivacyLink);

    /// <summary>
    /// Shows a copy of a registered template above this scene and the later ones; none if there is none.
    /// </summary>
    internal static SampleAdView? Open(string templateName)
    {
        SampleAdView? view = Resources.Load<SampleAdView>(templateName)?.Clone();
        view?.Entity.KeepAcrossLoads();
        return view;
    }

    /// <summary>The window covers the screen: the back key goes to it and to nothing beneath.</summary>
    internal void Cover() => World.Current.Input.LayerShown(this);

    void IBackKeyLayer.OnBackKey()
    {
        if (IsClosedByBackKey)
        {
            Dismiss();
        }
    }

    internal void ShowFace(int turn)
    {
        for (int index = 0; index < Faces.Length; index++)
        {
            Faces[index].IsActive = index == turn % Faces.Length;
        }
    }

    internal void Arrange(BannerOptions options)
    {
        Vector2 corner = options.Position switch
        {
            BannerPosition.TopLeft => new(0, 1),
            BannerPosition.TopCenter => new(0.5f, 1),
            BannerPosition.TopRight => new(1, 1),
            BannerPosition.BottomLeft => new(0, 0),
            BannerPosition.BottomRight => new(1, 0),
            _ => new(0.5f, 0),
        };
        if (Strip is not null)
        {
            Vector2 inwards = (new Vector2(0.5f) - corner) * Strip.Size;
            Strip.Anchors = Anchors.Pin(corner.X, corner.Y, inwards.X, inwards.Y);
        }

        CloseButton?.IsActive = options.HasCloseButton;
    }

    internal void Close()
    {
        Dismissed = null;
        World.Current.Input.LayerHidden(this);
        Entity.Destroy();
    }
}
