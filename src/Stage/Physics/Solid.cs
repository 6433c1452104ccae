namespace Stage.Physics;

/// <summary>
/// A collider's shape in the world: every point within <paramref name="Radius"/> of a turned box, its core.
/// The core of a sphere is a point, that of a capsule a line, and a box has no radius.
/// </summary>
internal readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    /// <summary>Upright shapes are exact after one round; the others come closer with each.</summary>
    private const int ClosestPointRounds = 4;

    /// <summary>An axis that rises more steeply than this leads to a top or a bottom, not to a side.</summary>
    private const float SteepestSideAxis = 0.75f;

    public Bounds Bounds
    {
        get
        {
            Bounds core = new Bounds(Vector3.Zero, HalfSize * 2).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return new Bounds(Center, core.Size + new Vector3(Radius * 2));
        }
    }

    /// <summary>Whether an upright capsule touches this.</summary>
    public bool Touches(in Solid capsule)
    {
        Vector3 onAxis = NearestOnVertical(capsule.Center, capsule.HalfSize.Y);
        float reach = Radius + capsule.Radius;
        return Vector3.DistanceSquared(onAxis, NearestInCore(onAxis)) <= reach * reach;
    }

    /// <summary>The shortest level move that takes an upright capsule out of this; zero when it is clear.</summary>
    public Vector2 PushOut(in Solid capsule)
    {
        Vector3 onAxis = NearestOnVertical(capsule.Center, capsule.HalfSize.Y + capsule.Radius);
        Vector2 away = (onAxis - NearestInCore(onAxis)).XZ;
        float gap = away.Length();
        float reach = Radius + capsule.Radius;
        if (gap >= reach)
        {
            return Vector2.Zero;
        }

        // Far from the origin, rounding alone can make a gap this small out of a point inside the core.
        const float SmallestGap = 0.01f;
        return gap > SmallestGap ? away * ((reach - gap) / gap) : PushThroughNearestSide(onAxis, reach);
    }

    /// <summary>How far along the ray this begins; 0 for a ray that starts inside.</summary>
    public float? DistanceAlong(in Ray ray)
    {
        Vector3 origin = Rotation.Inverted * (ray.Origin - Center);
        Vector3 direction = Rotation.Inverted * ray.Direction;
        return Radius > 0
            ? RayEntry.Capsule(origin, direction, HalfSize, Radius)
            : RayEntry.Box(origin, direction, -HalfSize, HalfSize);
    }

    private Vector3 NearestInCore(Vector3 point) =>
        Center + Rotation * Vector3.Clamp(Rotation.Inverted * (point - Center), -HalfSize, HalfSize);

    /// <summary>The point of a vertical stretch that is nearest to the core.</summary>
    private Vector3 NearestOnVertical(Vector3 middle, float halfLength)
    {
        Vector3 point = middle;
        for (int round = 0; round < ClosestPointRounds; round++)
        {
            point.Y = Scalar.Clamp(NearestInCore(point).Y, middle.Y - halfLength, middle.Y + halfLength);
        }

        return point;
    }

    private Vector2 PushThroughNearestSide(Vector3 inside, float reach)
    {
        Vector3 local = Rotation.Inverted * (inside - Center);
        Vector2 push = Vector2.Zero;
        float shortest = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            Vector3 outward = Rotation * Vector3.Zero.WithElement(axis, local[axis] < 0 ? -1 : 1);
            float depth = HalfSize[axis] - MathF.Abs(local[axis]);
            if (MathF.Abs(outward.Y) < SteepestSideAxis && depth < shortest)
            {
                shortest = depth;
                push = outward.XZ.Normalized * (depth + reach);
            }
        }

        return push;
    }
}
