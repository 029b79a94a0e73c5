namespace Quorvel.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; yaw +90 turns +z into +x.</summary>
public static class RotationExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>The Euler angles, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Asin(Mathx.Clamp(-m.M32, -1f, 1f));
                var lookingStraightUpOrDown = MathF.Abs(m.M32) > 0.99999f;
                var yaw = lookingStraightUpOrDown ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
                var roll = lookingStraightUpOrDown ? 0f : MathF.Atan2(m.M12, m.M22);
                return new Vector3(WrappedDegrees(pitch), WrappedDegrees(yaw), WrappedDegrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Mathx.DegToRad, x * Mathx.DegToRad, z * Mathx.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>The upright rotation that looks along a direction; no rotation for a zero direction.</summary>
        public static Quaternion LookRotation(Vector3 forward)
        {
            var direction = forward.Normalized;
            var pitch = MathF.Asin(Mathx.Clamp(-direction.Y, -1f, 1f));
            return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0f);
        }

        public static float Angle(Quaternion a, Quaternion b) =>
            MathF.Abs(Quaternion.Dot(a, b)) is var dot and < 0.999999f ? 2f * MathF.Acos(dot) * Mathx.RadToDeg : 0f;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    // A rounding error just below zero must read as 0, not as 360.
    private static float WrappedDegrees(float radians) => radians * Mathx.RadToDeg is var degrees && degrees < -0.001f ? degrees + 360f : MathF.Max(degrees, 0f);
}
