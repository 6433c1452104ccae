namespace Content.Map;

/// <summary>A path that winds right across the tile and joins its own start on the next one.</summary>
public sealed class Trail
{
    public const float HalfWidth = 1.3f;

    private const int StepsPerBend = 12;

    private readonly Vector2 _across;
    private readonly Vector2[] _points;

    private Trail(Vector2 across, (float East, float North)[] bends)
    {
        _across = across;
        Vector2[] corners = [.. bends.Select(bend => new Vector2(bend.East, bend.North))];
        _points = [.. Enumerable.Range(0, corners.Length * StepsPerBend).Select(step => Smooth(corners, step))];
    }

    /// <summary>The number of points on the middle line of one tile.</summary>
    public int Length => _points.Length;

    /// <summary>A point of the middle line. Indexes beyond either end lie on the neighbouring tiles.</summary>
    public Vector2 this[int index] => Repeated(_points, index);

    public static Trail Eastward(params (float East, float North)[] bends) => new(new(Land.Size, 0), bends);

    public static Trail Northward(params (float East, float North)[] bends) => new(new(0, Land.Size), bends);

    /// <summary>The direction to the traveller's left at a point of the middle line.</summary>
    public Vector2 Left(int index)
    {
        var ahead = (this[index + 1] - this[index - 1]).Normalized;
        return new Vector2(-ahead.Y, ahead.X);
    }

    public float DistanceTo(Vector2 place) => WayFrom(place).Length();

    /// <summary>The shortest way from a place to the middle line.</summary>
    public Vector2 WayFrom(Vector2 place)
    {
        var shortest = new Vector2(Land.Size);
        foreach (var point in _points)
        {
            var way = Land.Between(place, point);
            if (way.LengthSquared() < shortest.LengthSquared())
            {
                shortest = way;
            }
        }

        return shortest;
    }

    private Vector2 Repeated(Vector2[] points, int index)
    {
        int tiles = (int)MathF.Floor((float)index / points.Length);
        return points[index - (tiles * points.Length)] + (tiles * _across);
    }

    /// <summary>A point of the cubic curve that runs through every corner, along the line of its neighbours.</summary>
    private Vector2 Smooth(Vector2[] corners, int step)
    {
        int corner = step / StepsPerBend;
        float t = (float)(step % StepsPerBend) / StepsPerBend;
        var (from, to) = (Repeated(corners, corner), Repeated(corners, corner + 1));
        var leaving = (to - Repeated(corners, corner - 1)) / 2;
        var arriving = (Repeated(corners, corner + 2) - from) / 2;
        var bulge = t * (1 - t) * ((leaving * (1 - t)) - (arriving * t));
        return from.LerpTo(to, t * t * (3 - (2 * t))) + bulge;
    }
}
