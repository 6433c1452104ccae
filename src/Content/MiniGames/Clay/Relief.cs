using System.Runtime.CompilerServices;

namespace Content.MiniGames.Clay;

/// <summary>
/// The one smooth surface that a <see cref="Dough"/>'s grains make, with the marks of the finger in it.
/// </summary>
internal sealed class Relief(Rect area, Field mould)
{
    // A grain is a hill this many spacings in radius, and there is clay where the hills add up to the edge's height.
    private const float GrainRadius = 2.1f;
    private const float EdgeHeight = 1.3f;

    /// <summary>Clay in the mould thins out to nothing over this width, round the rim.</summary>
    private const float RimWidth = 36;

    private const float Far = 400;
    private const int EdgeBlurs = 2;
    private const int DomeBlurs = 4;
    private const float FingertipRadius = 40;

    /// <summary>The share of the older marks that each new one smooths away.</summary>
    private const float Healing = 0.008f;

    private readonly Field _height = new(area);
    private readonly Field _fingertip = new(area);
    private readonly Stack<int> _flood = [];
    private readonly bool[] _isOutside = new bool[mould.Values.Length];

    /// <summary>How far inside the clay's edge each node is; negative outside.</summary>
    public Field Depth { get; } = new(area);

    /// <summary>The depth without creases, which shades the middle of the clay.</summary>
    public Field Dome { get; } = new(area);

    /// <summary>From 0 where the clay is untouched to 1 at the bottom of a groove.</summary>
    public Field Marks { get; } = new(area);

    public void Mark(Vector2 finger, float depth)
    {
        Array.Clear(_fingertip.Values);
        _fingertip.Heap(finger, FingertipRadius, depth);
        for (int node = 0; node < Marks.Values.Length; node++)
        {
            Marks.Values[node] = MathF.Max(Marks.Values[node] * (1 - Healing), _fingertip.Values[node]);
        }
    }

    /// <summary>As <paramref name="finish"/> goes from 0 to 1, the surface flows into the exact form.</summary>
    public void Follow(Dough dough, float finish)
    {
        HeapUp(dough);
        CloseHoles();
        MeasureFromEdge();
        Depth.Blur(EdgeBlurs);
        for (int node = 0; node < Depth.Values.Length; node++)
        {
            Dome.Values[node] = Depth.Values[node] = Scalar.Lerp(Depth.Values[node], mould.Values[node], finish);
            Marks.Values[node] *= 1 - finish;
        }

        Dome.Blur(DomeBlurs);
    }

    /// <summary>
    /// The distance to the edge, from the least of the distances beside a node and above or below it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Onward(float beside, float above)
    {
        float difference = beside - above;
        return MathF.Abs(difference) >= Field.Pitch
            ? float.MinNative(beside, above) + Field.Pitch
            : (beside + above + MathF.Sqrt(2 * Field.Pitch * Field.Pitch - difference * difference)) / 2;
    }

    private void HeapUp(Dough dough)
    {
        Array.Clear(_height.Values);
        HeapGrains(dough, areHeld: true);
        for (int node = 0; node < _height.Values.Length; node++)
        {
            float room = EdgeHeight * MathF.Max(1 + 2 * mould.Values[node] / RimWidth, 0);
            _height.Values[node] = float.MinNative(_height.Values[node], room);
        }

        HeapGrains(dough, areHeld: false);
    }

    private void HeapGrains(Dough dough, bool areHeld)
    {
        for (int grain = 0; grain < dough.Grains.Length; grain++)
        {
            if (dough.IsHeld(grain) == areHeld)
            {
                _height.Heap(dough.Grains[grain], GrainRadius * dough.Spacing);
            }
        }
    }

    /// <summary>
    /// Floods the mat from a corner: what the flood does not reach is clay, however thin the grains lie.
    /// </summary>
    private void CloseHoles()
    {
        Array.Clear(_isOutside);
        _flood.Push(0);
        while (_flood.TryPop(out int node))
        {
            if (node >= 0 && node < _isOutside.Length && !_isOutside[node] && _height.Values[node] <= EdgeHeight)
            {
                _isOutside[node] = true;
                _flood.Push(node - 1);
                _flood.Push(node + 1);
                _flood.Push(node - Depth.Columns);
                _flood.Push(node + Depth.Columns);
            }
        }
    }

    /// <summary>
    /// Nodes next to the edge get their distance from the slope, and sweeps hand it on to the others.
    /// </summary>
    private void MeasureFromEdge()
    {
        float[] depth = Depth.Values;
        int row = Depth.Columns;
        Array.Fill(depth, Far);
        for (int node = row; node < depth.Length - row; node++)
        {
            if (IsAtEdge(node))
            {
                float rise = MathF.Abs(_height.Values[node] - EdgeHeight);
                depth[node] = MathF.Min(rise / MathF.Max(_height.SlopeAt(node).Length(), Vectors.Epsilon), Field.Pitch);
            }
        }

        Sweep(across: 1, up: 1);
        Sweep(across: -1, up: -1);
        Sweep(across: -1, up: 1);
        Sweep(across: 1, up: -1);
        for (int node = 0; node < depth.Length; node++)
        {
            depth[node] *= IsClay(node) ? 1 : -1;
        }
    }

    private void Sweep(int across, int up)
    {
        float[] depth = Depth.Values;
        (int columns, int rows) = (Depth.Columns, Depth.Rows);
        for (int row = up > 0 ? 1 : rows - 2; row > 0 && row < rows - 1; row += up)
        {
            for (int column = across > 0 ? 1 : columns - 2; column > 0 && column < columns - 1; column += across)
            {
                int node = row * columns + column;
                float onward = Onward(depth[node - across], depth[node - up * columns]);
                if (onward < depth[node] && !IsAtEdge(node))
                {
                    depth[node] = onward;
                }
            }
        }
    }

    private bool IsClay(int node) => !_isOutside[node];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsAtEdge(int node)
    {
        bool isClay = IsClay(node);
        return IsClay(node - 1) != isClay || IsClay(node + 1) != isClay
            || IsClay(node - Depth.Columns) != isClay || IsClay(node + Depth.Columns) != isClay;
    }
}
