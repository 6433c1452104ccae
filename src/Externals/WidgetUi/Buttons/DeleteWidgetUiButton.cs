using Stage.Canvas;

/// <summary>Bound to a button of the widget kit, passes its click on to a button of a canvas.</summary>
public class DeleteWidgetUiButton : Component
{
    public void OnButtonClicked(CanvasButton button) => button.Invoke();
}
