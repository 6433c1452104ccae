namespace Stage.Maths;

/// <summary>Rotations in degrees. In <c>a * b</c>, <c>b</c> turns first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Turns round z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Scalar.RadiansPerDegree, x * Scalar.RadiansPerDegree, z * Scalar.RadiansPerDegree);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.RadiansPerDegree);

        /// <summary>The upright rotation whose +z points along a direction; no turn for a direction of zero.</summary>
        public static Quaternion Looking(Vector3 direction)
        {
            Vector3 forward = direction.Normalized;
            float pitch = -MathF.Asin(Scalar.Clamp(forward.Y, -1, 1));
            return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), pitch, 0);
        }

        /// <summary>Looks along a direction with its own up as near to <paramref name="up"/> as that allows.</summary>
        public static Quaternion Looking(Vector3 direction, Vector3 up) =>
            Vector3.Cross(up, direction).Normalized == Vector3.Zero
                ? Quaternion.Looking(direction)
                : Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -direction, up));

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The angles that make this rotation, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float pitch = MathF.Asin(Scalar.Clamp(-m.M32, -1, 1));
                bool looksStraightUpOrDown = MathF.Abs(m.M32) > 0.99999f;
                float yaw = looksStraightUpOrDown ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
                float roll = looksStraightUpOrDown ? 0 : MathF.Atan2(m.M12, m.M22);
                return new Vector3(ToPositiveDegrees(pitch), ToPositiveDegrees(yaw), ToPositiveDegrees(roll));
            }
        }

        public Quaternion SlerpTo(Quaternion target, float amount) =>
            Quaternion.Slerp(rotation, target, Scalar.Clamp01(amount));
    }

    private static float ToPositiveDegrees(float radians)
    {
        const float RoundingSlack = 1e-4f;
        float degrees = radians * Scalar.DegreesPerRadian;
        return degrees < -RoundingSlack ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
