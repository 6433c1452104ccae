/*
 * Holds a segment as a start, a direction, a length and the full vector between its ends. Both
 * constructors go through a Set overload, which writes all four fields together, and the
 * properties and methods only read them. Calling Set again reuses the object for another segment.
 */
namespace Tovi.Engine;

/// <summary>A segment in space, with its direction and length worked out once.</summary>
public class LineSegment3
{
    private Vector3 _origin;
    private Vector3 _direction;
    private Vector3 _vector;
    private float _length;

    public LineSegment3(Vector3 origin, Vector3 direction, float length)
    {
        Set(origin, direction, length);
    }

    public LineSegment3(Vector3 bgn, Vector3 end)
    {
        Set(bgn, end);
    }

    public Vector3 Bgn => _origin;

    public Vector3 End => _origin + _vector;

    public Vector3 Center => Point(0.5f);

    public float Length => _length;

    public Vector3 Direction => _direction;

    public Vector3 Vector => _vector;

    /// <summary>The direction is kept as given, not normalised.</summary>
    public void Set(Vector3 origin, Vector3 direction, float length)
    {
        _origin = origin;
        (_direction, _length) = length <= LineSegment2.Epsilon ? (Vector3.Zero, 0) : (direction, length);
        // Uses the direction and length just stored, so a length up to the epsilon, or a negative
        // one, puts End on Bgn. Length equals the real distance only for a unit direction: (2, 0,
        // 0) with 3 ends 6 away.
        _vector = _direction * _length;
    }

    public void Set(Vector3 bgn, Vector3 end)
    {
        _origin = bgn;
        // Kept even when the length below counts as zero, so End still follows the given end.
        _vector = end - bgn;
        var length = _vector.Length();
        (_direction, _length) = length > LineSegment2.Epsilon ? (_vector / length, length) : (Vector3.Zero, 0);
    }

    /// <inheritdoc cref="LineSegment2.Point"/>
    public Vector3 Point(float t) => _origin + _vector * t;

    /// <inheritdoc cref="LineSegment2.Projection"/>
    public float Projection(Vector3 pt) => _length > 0 ? Vector3.Dot(pt - _origin, _direction) / _length : 0;
}
