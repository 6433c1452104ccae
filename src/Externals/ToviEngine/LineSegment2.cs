using Tovi.Engine.Extensions;

namespace Tovi.Engine;

/// <summary>A segment in the plane, with its direction and length worked out once.</summary>
public class LineSegment2
{
    /// <summary>The length up to which a segment is a point, and the slack of the intersection tests.</summary>
    public const float Epsilon = 1e-6f;

    private static readonly Vector2 Nowhere = new(float.MaxValue);

    private Vector2 _bgn;
    private Vector2 _vector;
    private Vector2 _direction;
    private float _length;

    /// <summary>The direction is kept as given, not normalised.</summary>
    public LineSegment2(Vector2 bgn, Vector2 direction, float length)
    {
        Set(new Vector3(bgn, 0), new Vector3(direction, 0), length);
    }

    public LineSegment2(Vector2 bgn, Vector2 end)
    {
        Set(bgn, end);
    }

    public Vector2 Bgn => _bgn;

    public Vector2 End => _bgn + _vector;

    public Vector2 Center => Point(0.5f);

    public float Length => _length;

    public Vector2 Direction => _direction;

    public Vector2 Vector => _vector;

    /// <summary>Where a segment meets an endless line, by x and y alone; the largest float when it does not.</summary>
    public static bool Intersection(LineSegment2 s1, Vector3 linePt, Vector3 lineDir, out Vector2 intersection)
    {
        intersection = Nowhere;
        var span = s1.End - s1.Bgn;
        var denominator = lineDir.X * span.Y - lineDir.Y * span.X;
        var numerator = lineDir.Y * (s1.Bgn.X - linePt.X) - lineDir.X * (s1.Bgn.Y - linePt.Y);
        if (!IsFraction(numerator, denominator) || IsZero(denominator))
        {
            return false;
        }

        intersection = s1.Bgn + span * numerator / denominator;
        return true;
    }

    /// <summary>Where two segments meet; the largest float when they do not. Parallel segments never meet.</summary>
    public static bool Intersection(LineSegment2 s1, LineSegment2 s2, out Vector2 intersection)
    {
        intersection = Nowhere;
        if (!Overlap(s1.Bgn.X, s1.End.X, s2.Bgn.X, s2.End.X) || !Overlap(s1.Bgn.Y, s1.End.Y, s2.Bgn.Y, s2.End.Y))
        {
            return false;
        }

        var first = s1.End - s1.Bgn;
        var second = s2.Bgn - s2.End;
        var gap = s1.Bgn - s2.Bgn;
        var denominator = first.Y * second.X - first.X * second.Y;
        var alongFirst = second.Y * gap.X - second.X * gap.Y;
        var alongSecond = first.X * gap.Y - first.Y * gap.X;
        if (!IsFraction(alongFirst, denominator) || !IsFraction(alongSecond, denominator) || IsZero(denominator))
        {
            return false;
        }

        intersection = s1.Bgn + first * alongFirst / denominator;
        return true;
    }

    public bool Intersection(Vector3 linePt, Vector3 lineDir, out Vector2 intersection) =>
        Intersection(this, linePt, lineDir, out intersection);

    public bool Intersection(LineSegment2 s, out Vector2 intersection) => Intersection(this, s, out intersection);

    public void Set(Vector2 bgn, Vector2 end)
    {
        _bgn = bgn;
        _vector = end - bgn;
        var length = _vector.Length();
        (_direction, _length) = length > Epsilon ? (_vector / length, length) : (Vector2.Zero, 0);
    }

    /// <summary>The point at a fraction of the way from the beginning to the end, unclamped.</summary>
    public Vector2 Point(float t) => _bgn + _vector * t;

    /// <summary>How far along the segment a point lies, as an unclamped fraction of its length.</summary>
    public float Projection(Vector2 pt) => _length > 0 ? Vector2.Dot(pt - _bgn, _direction) / _length : 0;

    /// <summary>The signed distance of a point from the segment's line, positive on the left.</summary>
    public float Cross(Vector2 pt) => _direction.X * (pt.Y - _bgn.Y) - _direction.Y * (pt.X - _bgn.X);

    public override string ToString() => $"{Bgn.ToText()},{End.ToText()}";

    private static bool IsZero(float value) => MathF.Abs(value) < 8 * float.Epsilon;

    /// <summary>Whether the quotient lies between 0 and 1, tested without dividing.</summary>
    private static bool IsFraction(float numerator, float denominator) =>
        numerator >= MathF.Min(0, denominator) - Epsilon && numerator <= MathF.Max(0, denominator) + Epsilon;

    private static bool Overlap(float a1, float a2, float b1, float b2) =>
        MathF.Min(b1, b2) <= MathF.Max(a1, a2) + Epsilon && MathF.Max(b1, b2) >= MathF.Min(a1, a2) - Epsilon;

    private void Set(Vector3 bgn, Vector3 direction, float length)
    {
        _bgn = bgn.AsVector2();
        (_direction, _length) = length <= Epsilon ? (Vector2.Zero, 0) : (direction.AsVector2(), length);
        _vector = _direction * _length;
    }
}
