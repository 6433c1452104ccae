using System.Runtime.InteropServices;

namespace Stage.Rendering;

/// <summary>
/// One frame as triangles in painting order. It is refilled every frame and keeps its memory.
/// </summary>
/// <remarks>
/// Every batch costs the rasteriser a call, so a triangle joins an earlier batch of its state where nothing drawn
/// since then lies under it: the picture stays the same, in fewer calls. And what a window or a backdrop covers
/// later is left out (see <c>DrawList.Hiding</c>).
/// </remarks>
public sealed partial class DrawList
{
    private const int LookBackBatches = 24;
    private const float NearestDepth = 0.05f;

    private static readonly Rgba White = Rgba.From(Vector4.One);
    private static readonly Rect Everywhere = new(float.MinValue / 2, float.MinValue / 2, float.MaxValue, float.MaxValue);

    private readonly List<DrawVertex> _vertices = [];
    private readonly List<DrawBatch> _batches = [];

    // Triangles as they come, each with its batch and where it may touch, and where on the screen each batch has drawn.
    private readonly List<(int Batch, int A, int B, int C, Rect Area)> _triangles = [];
    private readonly List<Rect> _batchAreas = [];
    private readonly List<int> _indices = [];
    private int[] _batchStarts = [];
    private DrawState _state;
    private bool _isSorted = true;

    // The latest batch of the state in use, if it is recent enough, and where the batches after it have drawn.
    private int _joinable = -1;
    private Rect _drawnSince;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Color Background { get; private set; }

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(Sorted()._vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(Sorted()._indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(Sorted()._batches);

    internal int VertexCount => _vertices.Count;

    internal void Reset(int width, int height, Color background)
    {
        (Width, Height, Background) = (width, height, background);
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        _triangles.Clear();
        _batchAreas.Clear();
        _quads.Clear();
        (_uncutVertexCount, _cutVertexEnd) = (-1, -1);
        _isSorted = true;
        _joinable = -1;
    }

    /// <summary>Becomes a laid-out copy of another list, which can then be refilled while this one is drawn.</summary>
    internal void CopyFrom(DrawList other)
    {
        Reset(other.Width, other.Height, other.Background);
        _vertices.AddRange(other.Vertices);
        _indices.AddRange(other.Indices);
        _batches.AddRange(other.Batches);
    }

    /// <summary>Whether the two lists draw the same triangles in the same states on the same screen.</summary>
    internal bool IsSameAs(DrawList other) =>
        (Width, Height, Background) == (other.Width, other.Height, other.Background)
        && MemoryMarshal.AsBytes(Vertices).SequenceEqual(MemoryMarshal.AsBytes(other.Vertices))
        && Indices.SequenceEqual(other.Indices)
        && Batches.SequenceEqual(other.Batches);

    /// <summary>Sets the state of the triangles that follow.</summary>
    internal void Use(in DrawState state)
    {
        if (_joinable >= 0 && state == _state)
        {
            return;
        }

        _state = state;
        _joinable = -1;
        _drawnSince = default;
        var oldest = Math.Max(0, _batches.Count - LookBackBatches);
        for (var index = _batches.Count - 1; index >= oldest; index--)
        {
            if (_batches[index].State == state)
            {
                _joinable = index;
                return;
            }

            _drawnSince = index == _batches.Count - 1 ? _batchAreas[index] : _drawnSince.Union(_batchAreas[index]);
        }
    }

    internal void AddVertex(in DrawVertex vertex) => _vertices.Add(vertex);

    internal void AddTriangle(int a, int b, int c)
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        var area = AreaOf(vertices[a].Position, vertices[b].Position, vertices[c].Position);
        var isLatest = _joinable == _batches.Count - 1;
        if (_joinable >= 0 && (isLatest || !_drawnSince.Overlaps(area)))
        {
            _batchAreas[_joinable] = _batchAreas[_joinable].Union(area);
        }
        else
        {
            _joinable = _batches.Count;
            _batches.Add(new DrawBatch(_state, 0, 0));
            _batchAreas.Add(area);
        }

        var index = _joinable;

        _triangles.Add((index, a, b, c, area));
        _isSorted = false;
        ref var batch = ref CollectionsMarshal.AsSpan(_batches)[index];
        batch.IsTinted =
            batch.IsTinted || vertices[a].Color != White || vertices[b].Color != White || vertices[c].Color != White;
    }

    /// <summary>Where on the screen, from -1 to 1, a triangle may touch; everywhere if it reaches behind the eye.</summary>
    private static Rect AreaOf(Vector3 a, Vector3 b, Vector3 c)
    {
        if (a.Z < NearestDepth || b.Z < NearestDepth || c.Z < NearestDepth)
        {
            return Everywhere;
        }

        var (pa, pb, pc) = (new Vector2(a.X, a.Y) / a.Z, new Vector2(b.X, b.Y) / b.Z, new Vector2(c.X, c.Y) / c.Z);
        return Rect.Between(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Max(pa, Vector2.Max(pb, pc)));
    }

    /// <summary>
    /// Lays the indices out batch by batch, each batch's triangles in the order they came, without those that
    /// something opaque hides later and with the uncovered parts of those that it half hides.
    /// </summary>
    private DrawList Sorted()
    {
        if (_isSorted)
        {
            return this;
        }

        // Counted afresh, so that a second sort in one frame starts from every triangle again.
        var batches = CollectionsMarshal.AsSpan(_batches);
        foreach (ref var batch in batches)
        {
            batch.IndexCount = 0;
        }

        foreach (var triangle in CollectionsMarshal.AsSpan(_triangles))
        {
            batches[triangle.Batch].IndexCount += 3;
        }

        HideCovered();
        if (_batchStarts.Length < batches.Length)
        {
            _batchStarts = new int[batches.Length * 2];
        }

        var next = 0;
        for (var index = 0; index < batches.Length; index++)
        {
            batches[index].FirstIndex = _batchStarts[index] = next;
            next += batches[index].IndexCount;
        }

        CollectionsMarshal.SetCount(_indices, next);
        var indices = CollectionsMarshal.AsSpan(_indices);
        var triangles = CollectionsMarshal.AsSpan(_triangles);
        var fates = CollectionsMarshal.AsSpan(_fates);
        for (var triangle = 0; triangle < triangles.Length; triangle++)
        {
            var (batch, a, b, c, _) = triangles[triangle];
            ref var at = ref _batchStarts[batch];
            var fate = fates.IsEmpty ? Drawn : fates[triangle];
            if (fate == Drawn)
            {
                (indices[at], indices[at + 1], indices[at + 2]) = (a, b, c);
                at += 3;
            }
            else if (fate != Hidden)
            {
                var (first, count) = _cuts[fate - 1];
                foreach (var (pa, pb, pc) in CollectionsMarshal.AsSpan(_cutTriangles).Slice(first, count))
                {
                    (indices[at], indices[at + 1], indices[at + 2]) = (pa, pb, pc);
                    at += 3;
                }
            }
        }

        _isSorted = true;
        return this;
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
                _quads.Add(new Quad(_triangles.Count, corner, stride));
                AddTriangle(corner, corner + 1, corner + stride);
                AddTriangle(corner + 1, corner + stride + 1, corner + stride);
            }
        }
    }
}
