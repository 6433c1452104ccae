using System.Runtime.InteropServices;

namespace Stage.Rendering;

/// <summary>One frame as triangles in painting order. It is refilled every frame and keeps its memory.</summary>
public sealed class DrawList
{
    private static readonly Rgba White = Rgba.From(Vector4.One);

    private readonly List<DrawVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<DrawBatch> _batches = [];
    private DrawState _state;
    private bool _isBatchOpen;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Color Background { get; private set; }

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal int VertexCount => _vertices.Count;

    internal void Reset(int width, int height, Color background)
    {
        (Width, Height, Background) = (width, height, background);
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        _isBatchOpen = false;
    }

    /// <summary>Sets the state of the triangles that follow.</summary>
    internal void Use(in DrawState state)
    {
        _state = state;
        _isBatchOpen = _batches.Count > 0 && Batches[^1].State == state;
    }

    internal void AddVertex(in DrawVertex vertex) => _vertices.Add(vertex);

    internal void AddTriangle(int a, int b, int c)
    {
        if (!_isBatchOpen)
        {
            _batches.Add(new DrawBatch(_state, _indices.Count, 0));
            _isBatchOpen = true;
        }

        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
        ref var batch = ref CollectionsMarshal.AsSpan(_batches)[^1];
        var vertices = Vertices;
        batch.IndexCount += 3;
        batch.IsTinted =
            batch.IsTinted || vertices[a].Color != White || vertices[b].Color != White || vertices[c].Color != White;
    }

    /// <summary>Joins the last vertices, added row by row, into a grid of so many cells.</summary>
    internal void JoinGrid(int columns, int rows)
    {
        var stride = columns + 1;
        var first = _vertices.Count - (stride * (rows + 1));
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var corner = first + (row * stride) + column;
                AddTriangle(corner, corner + 1, corner + stride);
                AddTriangle(corner + 1, corner + stride + 1, corner + stride);
            }
        }
    }
}
