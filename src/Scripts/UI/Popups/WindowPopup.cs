using Stage.Widgets;
using Tovi.Audio;
using Tovi.Engine.Extensions;

namespace Tovi.UI;

/// <summary>
/// A modal window whose child "Center" moves in and whose child "Fade" dims the rest. The interface takes no
/// touches while it opens or closes.
/// </summary>
public class WindowPopup : Popup
{
    private Tweener _moveTweener = null!;
    private Tweener _alphaTweener = null!;
    private bool _isHiding;

    /// <summary>It has begun to close; <see cref="Popup.Hided"/> follows when it has gone.</summary>
    public event Action? Closed;

    public override void Show()
    {
        Sound.PopupShow.Play();
        UiController.DisableUi();
        _isHiding = false;
    }

    public override void Hide()
    {
        Sound.PopupHide.Play();
        UiController.DisableUi();
        _isHiding = true;
        _moveTweener.PlayReverse();
        _alphaTweener.PlayReverse();
        OnClosed();
    }

    public void OnClosed() => Closed?.Invoke();

    public void TweenComplete()
    {
        if (_isHiding)
        {
            base.Hide();
            UiController.EnableMap();
        }

        UiController.EnableUi();
    }

    protected override void OnCreated()
    {
        _moveTweener = Entity.FindChildRecoursively("Center")!.Require<Tweener>();
        _alphaTweener = Entity.FindChildRecoursively("Fade")!.Require<Tweener>();
        _moveTweener.Finished.Add(TweenComplete);
        base.OnCreated();
    }

    protected override void OnBackPressed() => Close();
}
