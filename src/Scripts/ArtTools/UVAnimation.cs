using Stage.Rendering;

namespace Tovi.Tinkerlo.ArtTools;

/// <summary>Shows one cell of a grid in the renderer's texture, chosen by how another node has been moved.</summary>
public class UVAnimation : Component
{
    internal Transform? _animatedNode;
    internal int _gridWidth = 4;
    internal int _gridHeight = 4;

    /// <summary>Cells for each unit of the node's value.</summary>
    internal float _posXScale = -100;

    internal int _indexOffset;

    private Vector2 _cellSize;
    private Vector2 _prevOffset;
    private Material? _material;

    public Vector2 GetCellOffset(int cellIndex) =>
        _cellSize * new Vector2(cellIndex % _gridWidth, cellIndex / _gridWidth);

    public virtual float GetValue() => _animatedNode!.LocalPosition.X;

    protected override void Begin()
    {
        if (_animatedNode is null)
        {
            Log.Error("Animated node not set!", this);
            return;
        }

        _material = Require<Renderer>().OwnMaterial;
        _material.Scale = _cellSize = new Vector2(1f / _gridWidth, 1f / _gridHeight);
        _prevOffset = _material.Offset;
    }

    protected override void Tick()
    {
        if (_material is null)
        {
            return;
        }

        Vector2 offset = GetCellOffset((int)(GetValue() * _posXScale + _indexOffset + 0.5f));
        if (Vector2.GreaterThanAny(Vector2.Abs(offset - _prevOffset), _cellSize / 2))
        {
            _material.Offset = _prevOffset = offset;
        }
    }
}
