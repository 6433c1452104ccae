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

    /// <summary>How many pieces each side of a sharply bent triangle is cut into: a quarter step, 3.5 px.</summary>
    private const int FineCuts = 4;

    // A small triangle whose corners fall more than 45 degrees apart would reach into the ball between them.
    private const float FineBendCosine = 0.7f;

    private readonly List<Vertex> _corners = [];
    private readonly List<int> _triangles = [];
    private int[] _cornerOfNode = [];

    /// <summary>The corners of the triangles that cover the clay, in the lump's pixels.</summary>
    internal ReadOnlySpan<Vertex> Corners => CollectionsMarshal.AsSpan(_corners);

    /// <summary>Three corners for each triangle.</summary>
    internal ReadOnlySpan<int> Triangles => CollectionsMarshal.AsSpan(_triangles);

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

    private static Vector2 FallAt(Relief relief, int node) => Fall(
        relief.Depth.Values[node],
        relief.Depth.SlopeAt(node),
        relief.Marks.SlopeAt(node),
        relief.Dome.SlopeAt(node));

    /// <summary>The same between the nodes, from the fields as they bend between them.</summary>
    private static Vector2 FallAt(Relief relief, Vector2 point) => Fall(
        relief.Depth.At(point),
        relief.Depth.SlopeAt(point),
        relief.Marks.SlopeAt(point),
        relief.Dome.SlopeAt(point));

    private static Vector2 Fall(float depth, Vector2 slope, Vector2 marksSlope, Vector2 domeSlope)
    {
        // Where the slope levels out, as in the middle of a narrow gap, any way down is as good as another.
        Vector2 downhill = slope.Normalized is var way && way == Vector2.Zero ? Vector2.UnitX : -way;
        Vector2 atEdge = downhill * Glaze.Steepness(depth);
        if (depth <= EdgeDepth)
        {
            return atEdge;
        }

        Vector2 inside = GrooveDepth * marksSlope - domeSlope * Glaze.Steepness(depth);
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
            AddFinely(relief, a, b, c);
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
    /// A triangle where the edge bends sharply, cut into small ones whose corners each take the slope where they lie.
    /// Stretched over the whole triangle, three different slopes would cut across the ball and fray the outline, and
    /// one slope for all of it would leave a step in the outline and a flat patch as large as the grid's squares.
    /// </summary>
    /// <remarks>
    /// Along a side that bends gently the small corners take their places between the ends' slopes, as the plain
    /// triangle beside it does, so that the two meet without a seam.
    /// </remarks>
    private void AddFinely(Relief relief, int a, int b, int c)
    {
        Field depth = relief.Depth;
        (Vector2 placeA, Vector2 placeB, Vector2 placeC) = (depth.PlaceOf(a), depth.PlaceOf(b), depth.PlaceOf(c));
        (Vector2 fallA, Vector2 fallB, Vector2 fallC) = (FallAt(relief, a), FallAt(relief, b), FallAt(relief, c));
        (bool isBentAB, bool isBentAC, bool isBentBC) =
            (IsSharpBend(depth, a, b), IsSharpBend(depth, a, c), IsSharpBend(depth, b, c));
        int first = _corners.Count;
        for (int towardsB = 0; towardsB <= FineCuts; towardsB++)
        {
            for (int towardsC = 0; towardsC <= FineCuts - towardsB; towardsC++)
            {
                (float shareB, float shareC) = ((float)towardsB / FineCuts, (float)towardsC / FineCuts);
                float shareA = 1 - shareB - shareC;
                Vector2 place = (shareA * placeA) + (shareB * placeB) + (shareC * placeC);
                bool isOnGentleSide = (towardsC == 0 && !isBentAB) || (towardsB == 0 && !isBentAC)
                    || (towardsB + towardsC == FineCuts && !isBentBC);
                Vector2 between = (shareA * fallA) + (shareB * fallB) + (shareC * fallC);
                Vector2 fall = isOnGentleSide || shareA == 1 || shareB == 1 || shareC == 1
                    ? between
                    : FallAt(relief, place);
                _corners.Add(Glaze.Corner(place, fall));
            }
        }

        // Row by row from side AC, where a row holds one corner fewer than the row before.
        int row = first;
        for (int towardsB = 0; towardsB < FineCuts; towardsB++)
        {
            int length = FineCuts + 1 - towardsB;
            int next = row + length;
            for (int towardsC = 0; towardsC < length - 1; towardsC++)
            {
                AddFine(row + towardsC, next + towardsC, row + towardsC + 1);
                if (towardsC < length - 2)
                {
                    AddFine(next + towardsC, next + towardsC + 1, row + towardsC + 1);
                }
            }

            row = next;
        }
    }

    /// <summary>
    /// One small triangle; where its corners fall different ways, as across the middle of a narrow gap, it slopes one
    /// way throughout, which is too small a patch to be seen.
    /// </summary>
    private void AddFine(int a, int b, int c)
    {
        Vector2 fallA = _corners[a].Uv - Vector2.One / 2;
        Vector2 fallB = _corners[b].Uv - Vector2.One / 2;
        Vector2 fallC = _corners[c].Uv - Vector2.One / 2;
        bool isTorn = Vector2.Dot(fallA.Normalized, fallB.Normalized) < FineBendCosine
            || Vector2.Dot(fallB.Normalized, fallC.Normalized) < FineBendCosine
            || Vector2.Dot(fallC.Normalized, fallA.Normalized) < FineBendCosine;
        if (!isTorn)
        {
            _triangles.AddRange(a, b, c);
            return;
        }

        Vector2 downhill = (fallA.Normalized + fallB.Normalized + fallC.Normalized).Normalized;
        Vector2 direction = downhill == Vector2.Zero ? Vector2.UnitX : downhill;
        foreach ((int corner, Vector2 fall) in (ReadOnlySpan<(int, Vector2)>)[(a, fallA), (b, fallB), (c, fallC)])
        {
            _triangles.Add(_corners.Count);
            _corners.Add(_corners[corner] with { Uv = Vector2.One / 2 + direction * fall.Length() });
        }
    }
}
