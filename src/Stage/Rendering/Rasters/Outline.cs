namespace Stage.Rendering;

/// <summary>
/// Fits a stack of trapezoids round a picture's visible pixels. Without a graphics card a clear pixel costs as much
/// as a painted one, and much of a tree's rectangle is clear.
/// </summary>
internal static class Outline
{
    public static readonly OutlineRow[] Whole = [new(0, 0, 1), new(1, 0, 1)];

    private const int BandPixels = 48;
    private const int MostBands = 12;

    // Filtering spreads a pixel into its neighbours.
    private const int MarginPixels = 1;

    /// <summary>Traces premultiplied pixels whose rows are <paramref name="stride"/> apart.</summary>
    public static OutlineRow[] Trace(ReadOnlySpan<uint> pixels, int width, int height, int stride)
    {
        var lefts = new float[height];
        var rights = new float[height];
        var (bottom, top) = (height, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            var first = row.IndexOfAnyExcept(0u);
            lefts[y] = first < 0 ? float.NaN : first - MarginPixels;
            rights[y] = first < 0 ? float.NaN : -(row.LastIndexOfAnyExcept(0u) + 1 + MarginPixels);
            if (first >= 0)
            {
                (bottom, top) = (Math.Min(bottom, y), y + 1);
            }
        }

        var bands = Math.Min((top - bottom) / BandPixels, MostBands);
        if (bands < 2)
        {
            return Whole;
        }

        (bottom, top) = (Math.Max(0, bottom - MarginPixels), Math.Min(height, top + MarginPixels));
        var rungs = Enumerable.Range(0, bands + 1).Select(rung => bottom + ((top - bottom) * rung / bands)).ToArray();
        var left = FitLowSide(lefts, rungs);
        var right = FitLowSide(rights, rungs);
        if (left.Max() <= 0 && right.Max() <= -width)
        {
            return [new((float)bottom / height, 0, 1), new((float)top / height, 0, 1)];
        }

        return [.. rungs.Select((y, rung) => new OutlineRow(
            (float)y / height,
            Math.Max(0, Math.Min(left[rung], -right[rung]) / width),
            Math.Min(1, Math.Max(left[rung], -right[rung]) / width)))];
    }

    /// <summary>
    /// Values at the rungs whose straight joins stay at or below every row's edge (NaN for a clear row).
    /// </summary>
    private static float[] FitLowSide(float[] edges, int[] rungs)
    {
        var limit = edges.Where(float.IsFinite).Min();
        var ends = rungs.Select(y => NearestEdge(edges, Math.Min(y, edges.Length - 1))).ToArray();
        for (var band = 0; band < rungs.Length - 1; band++)
        {
            var excess = 0f;
            for (var y = rungs[band]; y < rungs[band + 1]; y++)
            {
                var line =
                    float.Lerp(ends[band], ends[band + 1], (y + 0.5f - rungs[band]) / (rungs[band + 1] - rungs[band]));
                excess = float.MaxNumber(excess, line - edges[y]);
            }

            ends[band] -= excess;
            ends[band + 1] -= excess;

            // Nothing lies beyond the limit, and an end pulled back to it would cut the shape: square the band off.
            if (Math.Min(ends[band], ends[band + 1]) < limit)
            {
                ends[band] = ends[band + 1] = limit;
            }
        }

        return ends;
    }

    private static float NearestEdge(float[] edges, int row)
    {
        for (var distance = 0; ; distance++)
        {
            var edge = float.MinNumber(
                edges[Math.Max(0, row - distance)],
                edges[Math.Min(edges.Length - 1, row + distance)]);
            if (!float.IsNaN(edge))
            {
                return edge;
            }
        }
    }
}
