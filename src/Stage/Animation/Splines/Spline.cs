namespace Stage.Animation;

/// <summary>
/// A smooth path through the entity's children, in their order. Relative positions run from 0 at the first to 1 at
/// the last, evenly by distance. The path moves with its entity, and is measured again when points are added.
/// </summary>
public sealed class Spline : Component
{
    private const int SamplesPerSegment = 24;

    // The length of the path up to each sample.
    private float[] _distances = [];

    /// <summary>How far the path swings out between its points: 0 joins them with straight lines.</summary>
    public float Roundness { get; set; } = 0.5f;

    public IReadOnlyList<Transform> Points => Transform.Children;

    public int SegmentCount => Math.Max(Points.Count - 1, 0);

    public float Length => Distances[^1];

    private float[] Distances =>
        _distances.Length == SegmentCount * SamplesPerSegment + 1 ? _distances : _distances = Measure();

    /// <summary>A new spline without points, on an entity of its own, with the settings of another.</summary>
    public static Spline CreateLike(Spline model) =>
        Entity.Create(nameof(Spline)).Add(new Spline { Roundness = model.Roundness });

    /// <summary>Appends a point at a position in the world.</summary>
    public void AddPoint(Vector3 position)
    {
        var point = new Entity($"Point{Points.Count}").Transform;
        point.Parent = Transform;
        point.Position = position;
    }

    public SplineSegment Segment(int index) => new(this, index);

    public SplineSegment SegmentAt(float relativePosition) => Segment(SegmentIndex(SegmentsAt(relativePosition)));

    public Vector3 PositionAt(float relativePosition) => PositionAfter(SegmentsAt(relativePosition));

    private int SegmentIndex(float segments) => Math.Max(Math.Min((int)segments, SegmentCount - 1), 0);

    // How many segments, with a fraction, lie before a relative position.
    private float SegmentsAt(float relativePosition)
    {
        var distances = Distances;
        var distance = Math.Clamp(relativePosition, 0, 1) * distances[^1];
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
        {
            return (float)found / SamplesPerSegment;
        }

        var before = ~found - 1;
        var share = (distance - distances[before]) / (distances[before + 1] - distances[before]);
        return (before + share) / SamplesPerSegment;
    }

    private Vector3 PositionAfter(float segments)
    {
        var index = SegmentIndex(segments);
        var (from, to) = (Point(index), Point(index + 1));
        var leaving = (to - Point(index - 1)) * Roundness;
        var arriving = (Point(index + 2) - from) * Roundness;

        var t = segments - index;
        var left = 1 - t;
        return from + (to - from) * (t * t * (3 - 2 * t)) + (leaving * left - arriving * t) * (t * left);
    }

    private Vector3 Point(int index) =>
        Points.Count == 0 ? Transform.Position : Points[Math.Clamp(index, 0, SegmentCount)].Position;

    private float[] Measure()
    {
        var distances = new float[SegmentCount * SamplesPerSegment + 1];
        for (var i = 1; i < distances.Length; i++)
        {
            var step = PositionAfter((float)i / SamplesPerSegment) - PositionAfter((i - 1f) / SamplesPerSegment);
            distances[i] = distances[i - 1] + step.Length();
        }

        return distances;
    }
}
