namespace SirenStreet.Engine;

/// <summary>Space is left-handed: x right, y up, z forward. One unit is a metre.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction at length 1, or zero where there is none.</summary>
        public Vector3 Unit => vector.LengthSquared() < 1e-20f ? Vector3.Zero : Vector3.Normalize(vector);

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        /// <summary>Like <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, but never overshoots.</summary>
        public static Vector3 Blend(Vector3 from, Vector3 to, float fraction) =>
            Vector3.Lerp(from, to, Maths.Clamp01(fraction));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Unit * maxStep;

        /// <summary>The unsigned angle in degrees.</summary>
        public static float Angle(Vector3 first, Vector3 second) =>
            MathF.Atan2(Vector3.Cross(first, second).Length(), Vector3.Dot(first, second)) * Maths.RadiansToDegrees;

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 AnyPerpendicular() =>
            Vector3.Cross(vector, MathF.Abs(vector.Unit.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Unit;
    }

    extension(Vector2 vector)
    {
        public Vector3 WithZ(float z) => new(vector, z);
    }
}
