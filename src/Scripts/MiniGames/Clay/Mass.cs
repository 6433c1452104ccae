using Stage.Widgets;

namespace Tovi.Mossle;

/// <summary>
/// A lump of clay. On its first frame it copies its first child into a square of overlapping elements.
/// </summary>
public sealed class Mass : Component
{
    public const int ElementLayer = 10;

    private readonly List<Entity> _stuff = [];
    private PlasticMinigame? _plasticMinigame;
    private Entity _element = null!;
    private Vector2 _stuffElementSize;

    /// <summary>
    /// How many must lie in the outline. The lump has the next square number; the rest may stick out.
    /// </summary>
    public int ElementsAmount { get; set; }

    public IReadOnlyList<Entity> Stuff => _stuff;

    protected override void OnCreated()
    {
        _plasticMinigame = GetInParents<PlasticMinigame>();
        _element = Transform.Children[0].Entity;
        Widget sprite = _element.Require<Widget>();
        Widget under = _element.Transform.Children[0].Require<Widget>();
        sprite.Depth = under.Depth + (_plasticMinigame?.TexturesCount ?? 0);
        _stuffElementSize = sprite.Size;
    }

    protected override void Begin()
    {
        _element.Layer = ElementLayer;
        float side = MathF.Sqrt(ElementsAmount);
        int count = (int)MathF.Ceiling(side);
        for (int cell = 0; cell < count * count; cell++)
        {
            Entity element = cell == 0 ? _element : _element.Clone(Transform);
            Vector2 place = new Vector2(cell / count, cell % count) - new Vector2(side / 2);
            element.Transform.LocalScale = Vector3.One;
            element.Transform.LocalPosition = (place * _stuffElementSize / 2).WithZ(-1);
            _stuff.Add(element);
        }
    }
}
