using Stage.Widgets;
using WidgetUi;
using static WidgetUi.PagingCentreOnChild;

/// <summary>Turns a page of a centred scroll view for each swipe across its own collider.</summary>
public class UIScrollOnSwipe : Component, ITouchReceiver
{
    public const float ClickTreshold = 40;

    internal PagingCentreOnChild _centerOnChild = null!;

    private float _distance;
    private bool _isPressed;

    public PagingCentreOnChild CenterOnChild
    {
        get => _centerOnChild;
        set => _centerOnChild = value;
    }

    /// <summary>Were the view dragged as well, one swipe could turn two pages.</summary>
    public bool KeepsDrag => true;

    public void OnDrag(Vector2 delta)
    {
        if (_isPressed)
        {
            _distance += delta.X;
        }
    }

    public void OnPress(bool isPressed)
    {
        Log.Info($"pressed {isPressed} dist {_distance}");
        _isPressed = isPressed;
        if (!isPressed && MathF.Abs(_distance) > ClickTreshold)
        {
            _centerOnChild.CenterOnNearby(_distance > 0 ? Side.Left : Side.Right);
        }

        _distance = 0;
    }
}
