using CrossPromo.DTO;
using CrossPromo.Utility;
using Stage.Canvas;
using Stage.Device;
using Stage.Input;

namespace CrossPromo.Program;

/// <summary>
/// A full-screen popup with a link button and a close button. It is hidden, not destroyed, between showings. While it
/// is shown, the back key is its own: it does what the close button does once that has come, and nothing before.
/// </summary>
public abstract class BaseViewPresenter : Component, IViewPresenter, IBackKeyLayer
{
    /// <summary>The seconds between the first steps of a view's entrance.</summary>
    protected const float Diff = 0.5f;

    internal ControlGroup _windowCanvasGrp = null!;
    internal CanvasButton linkButton = null!;
    internal CanvasButton closeButton = null!;
    internal CanvasImage background = null!;

    private int _count;
    private string _link = "";
    private RoutineHandle? _enablingRoutine;

    public event Action? Enabled;

    public event Action? Disabled;

    public bool Enable { get; private set; }

    public abstract bool Background { get; }

    /// <summary>The app that is promoted now, or was last.</summary>
    public string? LastPopupName { get; private set; }

    protected CanvasImage? LinkButtonImage => linkButton.Get<CanvasImage>();

    public abstract void Show(PopupData popupData);

    /// <summary>Brings the view's parts in one after another, in real time.</summary>
    protected abstract IEnumerator Enabling();

    protected override void OnCreated() => DisableCanvasGroup();

    protected override void OnEnabled()
    {
        linkButton.Clicked.Add(OnLinkClicked);
        closeButton.Clicked.Add(OnCloseClicked);
    }

    protected override void OnDisabled()
    {
        linkButton.Clicked.Remove(OnLinkClicked);
        closeButton.Clicked.Remove(OnCloseClicked);
    }

    /// <summary>The last step of every <see cref="Show"/>.</summary>
    protected void EnableCanvasGroup(PopupData popupData)
    {
        _link = popupData.link;
        LastPopupName = popupData.name;
        _count++;
        closeButton.Entity.IsActive = false;
        linkButton.Entity.IsActive = false;
        background.IsEnabled = false;
        LinkButtonImage?.IsEnabled = false;
        _windowCanvasGrp.SetShown(true);
        World.Current.Input.LayerShown(this);
        Enable = true;
        Enabled?.Invoke();
        _enablingRoutine?.Stop();
        _enablingRoutine = StartRoutine(Enabling());
    }

    protected void FadeInLinkButton(float seconds)
    {
        linkButton.Entity.IsActive = true;
        if (LinkButtonImage is { } image)
        {
            StartRoutine(FadeIn.FadeInGraphic(image, seconds));
        }
    }

    protected void ShowCloseButton() => closeButton.Entity.IsActive = true;

    private void DisableCanvasGroup()
    {
        _windowCanvasGrp.SetShown(false);
        World.Current.Input.LayerHidden(this);
        Enable = false;
        Disabled?.Invoke();
        _enablingRoutine?.Stop();
    }

    void IBackKeyLayer.OnBackKey()
    {
        if (closeButton.Answers)
        {
            OnCloseClicked();
        }
    }

    private void OnCloseClicked()
    {
        AnalyticsService.SendPopupClosed(LastPopupName);
        DisableCanvasGroup();
    }

    private void OnLinkClicked()
    {
        if (!Browser.IsWebAddress(_link, out _))
        {
            return;
        }

        AnalyticsService.SendPopupRedirectClick(LastPopupName, _count);
        Browser.Open(_link);
        DisableCanvasGroup();
    }
}
