using Stage.Widgets;

/// <summary>A row of dots, one for each page of a scroll view, with a marker that slides along it.</summary>
public class UIDotScrollBar : Component
{
    internal CentreOnChild? _centerOnChild;
    internal SpriteWidget _inactiveDot = null!;
    internal SpriteWidget _activeDot = null!;
    internal float _distance;
    internal float _widgetOverlapCorrection = 70;

    private float _scrollbarWidth;
    private float _zeroPosition;
    private bool _isInitialized;

    public bool IsInitialized => _isInitialized;

    /// <summary>Where the first dot goes, for the row to be centred.</summary>
    public static float GetRelativeZeroPosition(int itemCount, float distance) => -(itemCount - 1) * distance / 2;

    /// <summary>Adds a row of dots, each time it is called.</summary>
    public void Initialize(int itemCount)
    {
        _zeroPosition = GetRelativeZeroPosition(itemCount, _distance);
        for (int index = 0; index < itemCount; index++)
        {
            Entity dot = Entity.AddChild(_inactiveDot.Entity);
            dot.Transform.LocalPosition = new Vector3(_zeroPosition + index * _distance, 0, 0);
        }

        Transform template = _inactiveDot.Transform;
        _scrollbarWidth = itemCount * _distance + template.WidgetBounds(template).Size.X;
        _inactiveDot.IsEnabled = false;
        _isInitialized = true;
    }

    public void UpdateScrollbar(float panelWidth, float panelPosition)
    {
        float width = _widgetOverlapCorrection + panelWidth;
        if (MathF.Abs(width) > Vectors.Epsilon)
        {
            float x = _zeroPosition - _scrollbarWidth / 2 * panelPosition / width;
            _activeDot.Transform.LocalPosition = new Vector3(x, 0, 0);
        }
    }
}
