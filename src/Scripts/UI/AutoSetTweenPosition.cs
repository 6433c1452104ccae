/*
 * On its first frame the component measures its widget, parks it by moving two opposite anchor
 * offsets, and then gives the tweener a start and an end one widget size apart. The order in Begin
 * matters: both later steps use the measured size, and the tweener's start is read from the
 * position that the anchors have produced. Nothing here plays the tweener.
 */
using Stage.Widgets;

namespace Tovi.UI;

/// <summary>Parks a widget just beyond an edge of the screen, and aims its position tweener to slide it in.</summary>
public sealed class AutoSetTweenPosition : Component
{
    internal LocationState _locationState;

    private Widget _uiWidget = null!;
    private PositionTweener _tweenPosition = null!;
    private int _widgetHeight;
    private int _widgetWidth;

    public enum LocationState
    {
        Up,
        Down,
        Left,
        Right,
    }

    public void SetAnchors()
    {
        // Without anchors the widget stays where it is, and SetTweenPosition still aims the
        // tweener from there.
        if (_uiWidget.Anchors is not { } anchors)
        {
            Log.Error(Entity.Name + " not set anchor");
            return;
        }

        _uiWidget.RefreshAnchors();
        switch (_locationState)
        {
            case LocationState.Up:
                (anchors.Bottom.Offset, anchors.Top.Offset) = (0, _widgetHeight);
                break;
            case LocationState.Down:
                (anchors.Bottom.Offset, anchors.Top.Offset) = (-_widgetHeight, 0);
                break;
            case LocationState.Left:
                (anchors.Left.Offset, anchors.Right.Offset) = (-_widgetWidth, 0);
                break;
            case LocationState.Right:
                (anchors.Left.Offset, anchors.Right.Offset) = (0, _widgetWidth);
                break;
        }

        // Applies the offsets just set, before SetTweenPosition reads the position.
        _uiWidget.RefreshAnchors();
    }

    public void SetTweenPosition()
    {
        _tweenPosition.From = Transform.LocalPosition;
        // The switch binds tighter than the plus, so it picks only the shift. A widget 200 high,
        // parked Up at y 500, slides to y 300.
        _tweenPosition.To = Transform.LocalPosition + _locationState switch
        {
            LocationState.Up => new Vector3(0, -_widgetHeight, 0),
            LocationState.Down => new Vector3(0, _widgetHeight, 0),
            LocationState.Left => new Vector3(_widgetWidth, 0, 0),
            _ => new Vector3(-_widgetWidth, 0, 0),
        };
    }

    protected override void Begin()
    {
        _uiWidget = Require<Widget>();
        _tweenPosition = Require<PositionTweener>();
        // Rounds halves to the even number: 100.5 becomes 100.
        _widgetHeight = (int)MathF.Round(_uiWidget.Height);
        _widgetWidth = (int)MathF.Round(_uiWidget.Width);
        SetAnchors();
        SetTweenPosition();
    }
}
