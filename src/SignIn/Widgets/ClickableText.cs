using Stage.Widgets;

namespace Velmar.Lumo;

/// <summary>Opens a page when the link with its id is tapped. A label may carry one of these for each link.</summary>
public class ClickableText : Component, ITouchReceiver
{
    internal Label _linkLabel = null!;

    private string _linkId = "";
    private string _link = "";
    private Action? _onClick;

    public void Initialize(string linkId, string link, Action? onClick = null) =>
        (_linkId, _link, _onClick) = (linkId, link, onClick);

    void ITouchReceiver.OnClick()
    {
        if (_link != "" && WidgetCamera.CurrentTouch is { } touch && _linkLabel.LinkAt(touch.WorldPosition) == _linkId)
        {
            WebViewPresenter.OpenBrowser(_link);
            _onClick?.Invoke();
        }
    }
}
