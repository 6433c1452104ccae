namespace Content.MiniGames.Clay;

/// <summary>A number at every node of a square grid, row by row from the bottom left.</summary>
internal sealed class Field
{
    /// <summary>Pixels from one node to the next.</summary>
    public const float Pitch = 14;

    private readonly Vector2 _origin;

    public Field(Rect area)
    {
        _origin = area.Min;
        Columns = (int)MathF.Ceiling(area.Width / Pitch) + 1;
        Rows = (int)MathF.Ceiling(area.Height / Pitch) + 1;
        Values = new float[Columns * Rows];
    }

    public int Columns { get; }

    public int Rows { get; }

    public float[] Values { get; }

    /// <summary>How far inside an outline each node is; negative outside.</summary>
    public static Field OfDepthIn(Vector2[] outline, Rect area)
    {
        var field = new Field(area);
        for (int node = 0; node < field.Values.Length; node++)
        {
            field.Values[node] = Polygon.Depth(outline, field.PlaceOf(node));
        }

        return field;
    }

    public Vector2 PlaceOf(int node) => _origin + Pitch * new Vector2(node % Columns, node / Columns);

    public float At(Vector2 point)
    {
        Vector2 place = Vector2.Clamp((point - _origin) / Pitch, Vector2.Zero, new(Columns - 1.01f, Rows - 1.01f));
        int node = (int)place.Y * Columns + (int)place.X;
        float below = Scalar.Lerp(Values[node], Values[node + 1], place.X % 1);
        float above = Scalar.Lerp(Values[node + Columns], Values[node + Columns + 1], place.X % 1);
        return Scalar.Lerp(below, above, place.Y % 1);
    }

    /// <summary>The way uphill, as long as the rise in one pixel.</summary>
    public Vector2 SlopeAt(Vector2 point) => new Vector2(
        At(point + Vector2.UnitX) - At(point - Vector2.UnitX),
        At(point + Vector2.UnitY) - At(point - Vector2.UnitY)) / 2;

    /// <summary>The same at a node that is not in the first or the last row.</summary>
    public Vector2 SlopeAt(int node) =>
        new Vector2(Values[node + 1] - Values[node - 1], Values[node + Columns] - Values[node - Columns]) / (2 * Pitch);

    /// <summary>Adds a smooth hill.</summary>
    public void Heap(Vector2 centre, float radius, float height = 1)
    {
        Vector2 place = (centre - _origin) / Pitch;
        float reach = radius / Pitch;
        int firstColumn = Math.Max((int)(place.X - reach), 0);
        for (int row = Math.Max((int)(place.Y - reach), 0); row < MathF.Min(place.Y + reach, Rows); row++)
        {
            for (int column = firstColumn; column < MathF.Min(place.X + reach, Columns); column++)
            {
                float share = Hill(Vector2.DistanceSquared(place, new(column, row)), reach);
                Values[row * Columns + column] += height * share;
            }
        }
    }

    /// <summary>Evens each node out with its neighbours.</summary>
    public void Blur(int times)
    {
        for (int pass = 0; pass < times; pass++)
        {
            for (int row = 0; row < Rows; row++)
            {
                BlurLine(first: row * Columns, stride: 1, Columns);
            }

            for (int column = 0; column < Columns; column++)
            {
                BlurLine(first: column, stride: Columns, Rows);
            }
        }
    }

    /// <summary>1 in the middle, falling smoothly to 0 at the radius.</summary>
    public static float Hill(float distanceSquared, float radius)
    {
        float rest = MathF.Max(1 - distanceSquared / (radius * radius), 0);
        return rest * rest;
    }

    private void BlurLine(int first, int stride, int count)
    {
        float before = Values[first];
        for (int step = 1, node = first + stride; step < count - 1; step++, node += stride)
        {
            (before, Values[node]) = (Values[node], (before + 2 * Values[node] + Values[node + stride]) / 4);
        }
    }
}
