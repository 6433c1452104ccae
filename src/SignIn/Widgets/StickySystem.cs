/*
 * Listens to the scroll view while enabled, and compares heights only when it moves.
 */
using Stage.Canvas;

namespace Velmar.Lumo;

/// <summary>A header that shows once its element has been scrolled up past it.</summary>
public sealed class StickySystem : Component
{
    internal StickyScrollView _stickyScrollView = null!;
    internal ControlGroup _canvasGroup = null!;

    public void Show() => _canvasGroup.SetShown(true);

    public void Hide() => _canvasGroup.SetShown(false);

    protected override void OnEnabled()
    {
        // Hidden whatever the scroll position is, until the first move decides.
        Hide();
        _stickyScrollView.ScrollRect.Moved.Add(OnScrolled);
    }

    protected override void OnDisabled() => _stickyScrollView.ScrollRect.Moved.Remove(OnScrolled);

    /// <summary>
    /// Y grows upwards: a header at 500 shows with the element at 501, and hides with it at 500.
    /// </summary>
    private void OnScrolled() =>
        _canvasGroup.SetShown(Transform.Position.Y < _stickyScrollView.StickyElement.Transform.Position.Y);
}
