using System.Runtime.InteropServices;
using Corners = (Stage.Rendering.DrawVertex Corner, Stage.Rendering.DrawVertex X, Stage.Rendering.DrawVertex Y,
    Stage.Rendering.DrawVertex XY);

namespace Stage.Rendering;

// A software rasteriser pays for every pixel of every triangle, even one that is painted over at once. So a large
// opaque upright rectangle, such as a window's middle or a backdrop, hides what was drawn before it and lies wholly
// within it, and an upright picture or colour that it half covers is cut down to the parts left in sight.
public sealed partial class DrawList
{
    private const int Drawn = 0;
    private const int Hidden = -1;

    // Each covering costs a test of every triangle, and a small one spares few pixels for it.
    private const int MostCoverings = 4;
    private const float LeastCoveringScreens = 0.05f;
    private const float LeastCutScreens = 0.02f;

    // The screen runs from -1 to 1 both ways.
    private const float ScreenArea = 4;

    private readonly List<Quad> _quads = [];
    private readonly List<Covering> _coverings = [];

    // For each triangle, Drawn, Hidden, or one more than the number of the cut that stands for it.
    private readonly List<int> _fates = [];
    private readonly List<(int First, int Count)> _cuts = [];
    private readonly List<(int A, int B, int C)> _cutTriangles = [];
    // The vertices before the last cut's and after them; a later sort takes back its pieces unless more came since.
    private int _uncutVertexCount = -1;
    private int _cutVertexEnd = -1;

    /// <summary>Leaves out what is covered, from the batches' full counts of indices.</summary>
    private void HideCovered()
    {
        if (_uncutVertexCount >= 0 && _vertices.Count == _cutVertexEnd)
        {
            CollectionsMarshal.SetCount(_vertices, _uncutVertexCount);
        }

        _uncutVertexCount = _vertices.Count;
        _cutVertexEnd = _vertices.Count;
        _fates.Clear();
        _cuts.Clear();
        _cutTriangles.Clear();
        if (!FindCoverings())
        {
            return;
        }

        CollectionsMarshal.SetCount(_fates, _triangles.Count);
        var fates = CollectionsMarshal.AsSpan(_fates);
        fates.Fill(Drawn);
        var triangles = CollectionsMarshal.AsSpan(_triangles);
        var batches = CollectionsMarshal.AsSpan(_batches);
        foreach (var covering in CollectionsMarshal.AsSpan(_coverings))
        {
            for (var triangle = 0; triangle < covering.Triangle; triangle++)
            {
                if (fates[triangle] == Drawn && covering.Span.Contains(triangles[triangle].Area))
                {
                    fates[triangle] = Hidden;
                    batches[triangles[triangle].Batch].IndexCount -= 3;
                }
            }
        }

        foreach (var quad in CollectionsMarshal.AsSpan(_quads))
        {
            Cut(quad);
        }

        _cutVertexEnd = _vertices.Count;
    }

    /// <summary>Gathers the largest opaque rectangles that have something before them.</summary>
    private bool FindCoverings()
    {
        _coverings.Clear();
        foreach (var quad in CollectionsMarshal.AsSpan(_quads))
        {
            var state = _batches[_triangles[quad.Triangle].Batch].State;
            if (quad.Triangle == 0 || !state.IsOpaque || state.Mask is not null || UprightArea(quad) is not { } area)
            {
                continue;
            }

            if (state.Clip is { } clip)
            {
                area = Intersection(area, ClipArea(clip));
            }

            var size = area.Size;
            if (size >= LeastCoveringScreens * ScreenArea)
            {
                var covering = new Covering(area, size, quad.Triangle);
                var smallest = _coverings.Count < MostCoverings ? -1 : IndexOfSmallest();
                if (smallest < 0)
                {
                    _coverings.Add(covering);
                }
                else if (_coverings[smallest].Size < size)
                {
                    _coverings[smallest] = covering;
                }
            }
        }

        return _coverings.Count > 0;

        int IndexOfSmallest()
        {
            var smallest = 0;
            for (var index = 1; index < _coverings.Count; index++)
            {
                smallest = _coverings[index].Size < _coverings[smallest].Size ? index : smallest;
            }

            return smallest;
        }
    }

    /// <summary>Cuts an upright quad that a later covering half hides down to the parts that stay in sight.</summary>
    private void Cut(in Quad quad)
    {
        var fates = CollectionsMarshal.AsSpan(_fates);
        if (fates[quad.Triangle] != Drawn || fates[quad.Triangle + 1] != Drawn || UprightArea(quad) is not { } area)
        {
            return;
        }

        var (corner, x, y, xy) = CornersOf(quad);
        if (corner.Color != x.Color || corner.Color != y.Color || corner.Color != xy.Color
            || corner.Fog != x.Fog || corner.Fog != y.Fog || corner.Fog != xy.Fog)
        {
            return;
        }

        Span? hidden = null;
        foreach (var covering in CollectionsMarshal.AsSpan(_coverings))
        {
            var part = Intersection(area, covering.Span);
            if (covering.Triangle > quad.Triangle + 1 && part.Size > (hidden?.Size ?? LeastCutScreens * ScreenArea))
            {
                hidden = part;
            }
        }

        if (hidden is not { } cover)
        {
            return;
        }

        // Where the hidden part starts and ends along each side, from the first corner.
        var depth = corner.Position.Z;
        var (s0, s1) = Stops(corner.Position.X, x.Position.X, cover.Lo.X, cover.Hi.X);
        var (t0, t1) = Stops(corner.Position.Y, y.Position.Y, cover.Lo.Y, cover.Hi.Y);
        var (start, end) = (new Stop(0, corner.Position.X), new Stop(1, x.Position.X));
        var (bottom, top) = (new Stop(0, corner.Position.Y), new Stop(1, y.Position.Y));
        var first = _cutTriangles.Count;
        var corners = (corner, x, y, xy);
        AddPiece(corners, start, end, bottom, t0);
        AddPiece(corners, start, end, t1, top);
        AddPiece(corners, start, s0, t0, t1);
        AddPiece(corners, s1, end, t0, t1);

        _cuts.Add((first, _cutTriangles.Count - first));
        fates[quad.Triangle] = _cuts.Count;
        fates[quad.Triangle + 1] = Hidden;
        CollectionsMarshal.AsSpan(_batches)[_triangles[quad.Triangle].Batch].IndexCount +=
            (3 * (_cutTriangles.Count - first)) - 6;

        (Stop, Stop) Stops(float from, float to, float low, float high)
        {
            var (near, far) = from < to ? (low, high) : (high, low);
            return (StopAt(near), StopAt(far));

            Stop StopAt(float screen)
            {
                var fraction = ((screen * depth) - from) / (to - from);
                return fraction <= 0 ? new Stop(0, from) : fraction >= 1 ? new Stop(1, to) : new Stop(fraction, screen * depth);
            }
        }
    }

    /// <summary>Adds the part of a quad between these stops along its sides, unless it is empty.</summary>
    private void AddPiece(in Corners corners, Stop s0, Stop s1, Stop t0, Stop t1)
    {
        if (s1.Fraction <= s0.Fraction || t1.Fraction <= t0.Fraction)
        {
            return;
        }

        var first = _vertices.Count;
        _vertices.Add(PointOf(corners, s0, t0));
        _vertices.Add(PointOf(corners, s1, t0));
        _vertices.Add(PointOf(corners, s0, t1));
        _vertices.Add(PointOf(corners, s1, t1));
        _cutTriangles.Add((first, first + 1, first + 2));
        _cutTriangles.Add((first + 1, first + 3, first + 2));
    }

    private static DrawVertex PointOf(in Corners quad, Stop s, Stop t)
    {
        var uv = Vector2.Lerp(
            Vector2.Lerp(quad.Corner.Uv, quad.X.Uv, s.Fraction), Vector2.Lerp(quad.Y.Uv, quad.XY.Uv, s.Fraction), t.Fraction);
        var position = new Vector3(s.Position, t.Position, quad.Corner.Position.Z);
        return new DrawVertex(position, uv, quad.Corner.Fog, quad.Corner.Color);
    }

    private Corners CornersOf(in Quad quad) =>
        (_vertices[quad.Corner], _vertices[quad.Corner + 1], _vertices[quad.Corner + quad.Stride],
            _vertices[quad.Corner + quad.Stride + 1]);

    /// <summary>Where on the screen a quad lies, if it stands upright there at one distance.</summary>
    private Span? UprightArea(in Quad quad)
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        var (a, b, c, d) = (vertices[quad.Corner].Position, vertices[quad.Corner + 1].Position,
            vertices[quad.Corner + quad.Stride].Position, vertices[quad.Corner + quad.Stride + 1].Position);
        if (a.Z < NearestDepth || a.Z != b.Z || a.Z != c.Z || a.Z != d.Z
            || a.Y != b.Y || c.Y != d.Y || a.X != c.X || b.X != d.X || a.X == b.X || a.Y == c.Y)
        {
            return null;
        }

        var (from, to) = (Flat(a), Flat(d));
        return new Span(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    private Span ClipArea(PixelArea clip)
    {
        var scale = new Vector2(2f / Width, 2f / Height);
        var low = (new Vector2(clip.X, clip.Y) * scale) - Vector2.One;
        return new Span(low, low + (new Vector2(clip.Width, clip.Height) * scale));
    }

    private static Span Intersection(Span a, Span b)
    {
        var (low, high) = (Vector2.Max(a.Lo, b.Lo), Vector2.Min(a.Hi, b.Hi));
        return new Span(low, Vector2.Max(low, high));
    }

    private static Vector2 Flat(Vector3 position) => new Vector2(position.X, position.Y) / position.Z;

    /// <summary>The cells of a grid, their first triangle and the vertex at their first corner.</summary>
    private readonly record struct Quad(int Triangle, int Corner, int Stride);

    /// <summary>A fraction of a quad's side and the place on the screen, times the depth, where it ends.</summary>
    private readonly record struct Stop(float Fraction, float Position);

    /// <summary>An upright area by its exact corners, which a <see cref="Rect"/> would round.</summary>
    private readonly record struct Span(Vector2 Lo, Vector2 Hi)
    {
        public float Size => (Hi.X - Lo.X) * (Hi.Y - Lo.Y);

        public bool Contains(Rect area) => area.X >= Lo.X && area.Y >= Lo.Y && area.Max.X <= Hi.X && area.Max.Y <= Hi.Y;
    }

    private readonly record struct Covering(Span Span, float Size, int Triangle);
}
