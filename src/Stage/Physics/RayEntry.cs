namespace Stage.Physics;

/// <summary>
/// Where a ray with a direction of length 1 first is inside a shape: 0 if it starts there, null if it never is.
/// </summary>
internal static class RayEntry
{
    /// <summary>A box along the axes, which may be flat.</summary>
    public static float? Box(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max)
    {
        float enter = 0;
        float leave = float.PositiveInfinity;
        bool isHit = Narrow(origin.X, direction.X, min.X, max.X, ref enter, ref leave)
            && Narrow(origin.Y, direction.Y, min.Y, max.Y, ref enter, ref leave)
            && Narrow(origin.Z, direction.Z, min.Z, max.Z, ref enter, ref leave);
        return isHit ? enter : null;
    }

    /// <summary>All that is within the radius of the line from <c>-end</c> to <c>end</c>.</summary>
    public static float? Capsule(Vector3 origin, Vector3 direction, Vector3 end, float radius)
    {
        float? nearest = Nearer(Sphere(origin - end, direction, radius), Sphere(origin + end, direction, radius));

        // Seen along its axis, the barrel is a circle.
        Vector3 axis = end.Normalized;
        Vector3 flatOrigin = origin - axis * Vector3.Dot(origin, axis);
        Vector3 flatDirection = direction - axis * Vector3.Dot(direction, axis);
        float pace = MathF.Max(flatDirection.Length(), Vectors.Epsilon);
        if (Sphere(flatOrigin, flatDirection / pace, radius) / pace is { } barrel
            && MathF.Abs(Vector3.Dot(origin + direction * barrel, axis)) <= end.Length())
        {
            return Nearer(nearest, barrel);
        }

        return nearest;
    }

    private static float? Sphere(Vector3 origin, Vector3 direction, float radius)
    {
        if (origin.LengthSquared() <= radius * radius)
        {
            return 0;
        }

        float abreast = -Vector3.Dot(origin, direction);
        float halfChordSquared = radius * radius - (origin + direction * abreast).LengthSquared();
        return abreast > 0 && halfChordSquared >= 0 ? abreast - MathF.Sqrt(halfChordSquared) : null;
    }

    private static float? Nearer(float? a, float? b) => a is null || b < a ? b : a;

    /// <summary>Cuts a stretch of the ray down to the part between two planes, and tells whether any is left.</summary>
    private static bool Narrow(float origin, float direction, float min, float max, ref float enter, ref float leave)
    {
        if (direction == 0)
        {
            return origin >= min && origin <= max;
        }

        float first = (min - origin) / direction;
        float second = (max - origin) / direction;
        enter = MathF.Max(enter, MathF.Min(first, second));
        leave = MathF.Min(leave, MathF.Max(first, second));
        return enter <= leave;
    }
}
