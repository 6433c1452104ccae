namespace Stage.Device;

/// <summary>
/// A window of the <see cref="SampleAdNetwork"/>. Its template binds its buttons to the methods here.
/// </summary>
public sealed class SampleAdView : Component
{
    public const string Banner = "SampleAds/Banner";
    public const string Interstitial = "SampleAds/Interstitial";
    public const string ConsentWindow = "SampleAds/Consent";

    /// <summary>The player has closed the window; true when by agreeing.</summary>
    internal event Action<bool>? Dismissed;

    /// <summary>The advertisements that take turns in this window.</summary>
    public Entity[] Faces { get; init; } = [];

    public Entity? CloseButton { get; init; }

    public BannerPosition Position { get; private set; }

    internal string? PrivacyLink { get; set; }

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

    internal void ShowFace(int turn)
    {
        for (int index = 0; index < Faces.Length; index++)
        {
            Faces[index].IsActive = index == turn % Faces.Length;
        }
    }

    internal void Arrange(BannerOptions options)
    {
        Position = options.Position;
        CloseButton?.IsActive = options.HasCloseButton;
    }

    internal void Close()
    {
        Dismissed = null;
        Entity.Destroy();
    }
}
