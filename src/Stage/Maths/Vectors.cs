/*
 * Adds direction, blending and stepping helpers to Vector3 and Vector2 as extension members,
 * computed from their arguments with no state kept. Directions come from Normalized, which answers
 * zero for a vector too short to have one, so AngleTo and SlerpTo must allow for that zero.
 * SlerpTo builds on AngleTo and LerpTo, and the flat MoveTowards borrows the spatial one.
 */
namespace Stage.Maths;

/// <summary>What the game needs of vectors beyond the standard library. y is up and +z is forward.</summary>
public static class Vectors
{
    /// <summary>A vector no longer than this has no direction.</summary>
    public const float Epsilon = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 Normalized => vector.Length() is var length and > Epsilon ? vector / length : Vector3.Zero;

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < Epsilon * Epsilon;

        public Vector3 LerpTo(Vector3 target, float amount) => vector + (target - vector) * Scalar.Clamp01(amount);

        public Vector3 MoveTowards(Vector3 target, float maxStep)
        {
            float distance = Vector3.Distance(vector, target);
            // Returning the target itself avoids overshoot and rounding: from 0 towards 10 a step
            // of 3 gives 3, a step of 12 gives 10. The zero test matters for a negative step,
            // which would otherwise divide by zero.
            return distance <= maxStep || distance == 0 ? target : vector + (target - vector) * (maxStep / distance);
        }

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public float AngleTo(Vector3 other)
        {
            float cosine = Vector3.Dot(vector.Normalized, other.Normalized);
            bool hasDirections = vector.Length() > Epsilon && other.Length() > Epsilon;
            // Rounding can carry the cosine just past 1, where Acos gives NaN. Without the
            // direction test, a zero vector would have cosine 0 and so measure 90 degrees.
            return hasDirections ? MathF.Acos(Scalar.Clamp(cosine, -1, 1)) * Scalar.DegreesPerRadian : 0;
        }

        /// <summary>Swings towards the target while the length blends. An about-turn goes round the vertical.</summary>
        public Vector3 SlerpTo(Vector3 target, float amount)
        {
            float angle = vector.AngleTo(target);
            // Vectors without a direction land here too, since their angle is 0.
            if (angle < 0.1f)
            {
                return vector.LerpTo(target, amount);
            }

            Vector3 from = vector.Normalized;
            Vector3 axis = Vector3.Cross(from, target.Normalized).Normalized;
            // At 0.1 degrees or more the cross product vanishes only for opposite directions,
            // which leave the axis open.
            if (axis == Vector3.Zero)
            {
                // This is the part of the vertical at right angles to the start: for +z it is +y.
                // Near the vertical that part shrinks to nothing, hence x.
                axis = MathF.Abs(from.Y) < 0.99f ? (Vector3.UnitY - from * from.Y).Normalized : Vector3.UnitX;
            }

            Quaternion turn = Quaternion.AroundAxis(axis, angle * Scalar.Clamp01(amount));
            return turn * from * Scalar.Lerp(vector.Length(), target.Length(), amount);
        }
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is var length and > Epsilon ? vector / length : Vector2.Zero;

        /// <summary>The point of the ground that a plan's x and y stand for.</summary>
        public Vector3 OnGround => new(vector.X, 0, vector.Y);

        public Vector3 WithZ(float z) => new(vector, z);

        public bool IsNear(Vector2 other) => Vector2.DistanceSquared(vector, other) < Epsilon * Epsilon;

        public Vector2 LerpTo(Vector2 target, float amount) => vector + (target - vector) * Scalar.Clamp01(amount);

        public Vector2 MoveTowards(Vector2 target, float maxStep) =>
            vector.WithZ(0).MoveTowards(target.WithZ(0), maxStep).XY;
    }
}
