/*
 * Extends Vector3 and Vector2 with named directions, normalising, component swaps and stepping.
 * Vectors no longer than Tiny count as having no direction: Normalized turns them into zero
 * instead of dividing by a length near 0, and MoveTowards and Angle build on that, so neither
 * yields NaN for two equal points or a zero vector.
 */
namespace Quorvel.Engine.Maths;

/// <summary>Directions and small operations in the game's space: y up, forward +z, right +x.</summary>
public static class VectorExtensions
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        // Lands exactly on the target once it is within one step, so repeated calls do not
        // overshoot. From (0, 0, 0) to (0, 0, 10), a step of 3 gives (0, 0, 3) and a step of 12
        // gives (0, 0, 10).
        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
            Vector3.Distance(from, to) <= step ? to : from + ((to - from).Normalized * step);

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) => a.Normalized == Vector3.Zero || b.Normalized == Vector3.Zero
            ? 0f
            : MathF.Acos(Mathx.Clamp(Vector3.Dot(a.Normalized, b.Normalized), -1f, 1f)) * Mathx.RadToDeg;

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;

        public Vector2 WithX(float x) => new(x, vector.Y);

        public Vector2 WithY(float y) => new(vector.X, y);
    }
}
