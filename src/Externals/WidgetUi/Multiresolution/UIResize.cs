using Stage.Widgets;

namespace WidgetUi.Multiresolution;

/// <summary>Gives the entity's widget the whole size nearest to one that an animation can change smoothly.</summary>
public class UIResize : Component
{
    public Vector2 pixelSize;
    public bool ChangeWidth;
    public bool ChangeHeight;

    private Widget? _widget;

    protected override void OnCreated() => _widget = Get<Widget>();

    protected override void Begin() => Tick();

    protected override void Tick()
    {
        if (ChangeWidth)
        {
            _widget.OrNull()?.Width = (int)MathF.Round(pixelSize.X);
        }

        if (ChangeHeight)
        {
            _widget.OrNull()?.Height = (int)MathF.Round(pixelSize.Y);
        }
    }
}
