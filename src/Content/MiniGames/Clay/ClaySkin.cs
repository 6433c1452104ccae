using System.Runtime.InteropServices;
using Stage.Rendering;

namespace Content.MiniGames.Clay;

/// <summary>Draws a <see cref="Relief"/> as one glossy mass.</summary>
internal sealed class ClaySkin(Glaze glaze) : Renderer
{
    // Between these depths the edge's own shape gives way to the dome and the finger's marks.
    private const float EdgeDepth = 5;
    private const float InnerDepth = 24;

    private const float GrooveDepth = 11;
    private const float SteepestInside = 0.84f;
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

    private void AddIfSeen(Relief relief, params ReadOnlySpan<int> nodes)
    {
        float[] depth = relief.Depth.Values;
        if (MathF.Max(depth[nodes[0]], MathF.Max(depth[nodes[1]], depth[nodes[2]])) < -Glaze.ShadowReach)
        {
            return;
        }

        foreach (int node in nodes)
        {
            if (_cornerOfNode[node] == Unused)
            {
                // Far outside, the slopes of two edges may meet, and would stretch the whole ball between them.
                float alpha = depth[node] < -Glaze.ShadowReach ? 0 : 1;
                _cornerOfNode[node] = _corners.Count;
                _corners.Add(Glaze.Corner(relief.Depth.PlaceOf(node), FallAt(relief, node), alpha));
            }

            _triangles.Add(_cornerOfNode[node]);
        }
    }
}
