using Stage.Rendering;

namespace Stage.Widgets;

/// <summary>An entity's widget, own material and light as one colour; failing all three, a widget below it.</summary>
public sealed class ColorTargets
{
    /// <summary>A light whose channels add up to no more than this is switched off.</summary>
    private const float DarkSum = 0.01f;

    private readonly Widget? _widget;
    private readonly Material? _material;
    private readonly Light? _light;

    public ColorTargets(Entity entity)
    {
        _material = entity.All<Renderer>().FirstOrDefault(renderer => renderer is not Widget)?.OwnMaterial;
        _light = entity.Get<Light>();
        _widget = _material is null && _light is null ? entity.GetInChildren<Widget>(true) : entity.Get<Widget>();
    }

    public Color Color
    {
        get => _widget?.Color ?? _light?.Color ?? _material?.Color ?? Color.Black;
        set
        {
            _widget?.Color = value;
            _material?.Color = value;
            _light?.Color = value;
            _light?.IsEnabled = value.R + value.G + value.B > DarkSum;
        }
    }
}
