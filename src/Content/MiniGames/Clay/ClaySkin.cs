using System.Runtime.InteropServices;
using Stage.Rendering;

namespace Content.MiniGames.Clay;

/// <summary>Draws a <see cref="Relief"/> as one glossy mass.</summary>
internal sealed class ClaySkin(Glaze glaze) : Renderer
{
    // Between these depths the edge's own shape gives way to the dome and the finger's marks.
    private const float EdgeDepth = 5;
    private const float InnerDepth = 24;

    private const float GrooveDepth = 14;
    private const float SteepestInside = 0.8f;
    private const float GentleBendCosine = 0.94f;
    private const int Unused = -1;

    private readonly List<Vertex> _corners = [];
    private readonly List<int> _triangles = [];
    private int[] _cornerOfNode = [];

    public void Cover(Relief relief)
    {
        float[] depth = relief.Depth.Values;
        int row = relief.Depth.Columns;
        Array.Resize(ref _cornerOfNode, depth.Length);
        Array.Fill(_cornerOfNode, Unused);
        _corners.Clear();
        _triangles.Clear();
        for (int node = row; node < depth.Length - 2 * row - 1; node++)
        {
            AddIfSeen(relief, node, node + 1, node + row);
            AddIfSeen(relief, node + 1, node + row + 1, node + row);
        }
    }

    protected override void Draw(Painter painter) =>
        glaze.Paint(painter, CollectionsMarshal.AsSpan(_corners), CollectionsMarshal.AsSpan(_triangles), Transform);

    private static Vector2 FallAt(Relief relief, int node)
    {
        float depth = relief.Depth.Values[node];
        Vector2 atEdge = -relief.Depth.SlopeAt(node).Normalized * Glaze.Steepness(depth);
        if (depth <= EdgeDepth)
        {
            return atEdge;
        }

        Vector2 inside = GrooveDepth * relief.Marks.SlopeAt(node) - relief.Dome.SlopeAt(node) * Glaze.Steepness(depth);
        inside *= SteepestInside / MathF.Max(inside.Length(), SteepestInside);
        return atEdge.LerpTo(inside, Scalar.SmoothStep(0, 1, Scalar.InverseLerp(EdgeDepth, InnerDepth, depth)));
    }

    private static bool IsSharpBend(Field depth, int first, int second) =>
        Vector2.Dot(depth.SlopeAt(first).Normalized, depth.SlopeAt(second).Normalized) < GentleBendCosine;

    private void AddIfSeen(Relief relief, int a, int b, int c)
    {
        Field depth = relief.Depth;
        (float first, float second, float third) = (depth.Values[a], depth.Values[b], depth.Values[c]);
        if (MathF.Max(first, MathF.Max(second, third)) < -Glaze.ShadowReach)
        {
            return;
        }

        bool isAtEdge = MathF.Min(first, MathF.Min(second, third)) < EdgeDepth;
        if (isAtEdge && (IsSharpBend(depth, a, b) || IsSharpBend(depth, b, c) || IsSharpBend(depth, c, a)))
        {
            AddFacet(depth, a, b, c);
            return;
        }

        foreach (int node in (ReadOnlySpan<int>)[a, b, c])
        {
            if (_cornerOfNode[node] == Unused)
            {
                _cornerOfNode[node] = _corners.Count;
                _corners.Add(Glaze.Corner(depth.PlaceOf(node), FallAt(relief, node)));
            }

            _triangles.Add(_cornerOfNode[node]);
        }
    }

    /// <summary>
    /// A triangle that slopes one way throughout. With three different slopes it would cut across the ball, and the
    /// outline would fray.
    /// </summary>
    private void AddFacet(Field depth, int a, int b, int c)
    {
        Vector2 downhill = -(depth.SlopeAt(a) + depth.SlopeAt(b) + depth.SlopeAt(c)).Normalized;
        foreach (int node in (ReadOnlySpan<int>)[a, b, c])
        {
            Vector2 direction = downhill == Vector2.Zero ? Vector2.UnitX : downhill;
            _triangles.Add(_corners.Count);
            _corners.Add(Glaze.Corner(depth.PlaceOf(node), direction * Glaze.Steepness(depth.Values[node])));
        }
    }
}
