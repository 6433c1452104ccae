namespace Stage.Animation;

/// <summary>The stretch of a spline between two neighbouring points.</summary>
public readonly record struct SplineSegment(Spline Spline, int Index)
{
    public Vector3 Start => Spline.Points[Index].Position;

    public Vector3 End => Spline.Points[Math.Min(Index + 1, Spline.SegmentCount)].Position;

    public bool IsLast => Index >= Spline.SegmentCount - 1;
}
