namespace SirenStreet.Engine;

/// <summary>Euler angles are degrees, applied about z, then x, then y. In <c>a * b</c>, b is applied first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        // Not Vector3.Transform: that adds a noise of 1e-7 however short the vector, so zero would not stay zero.
        public static Vector3 operator *(Quaternion turn, Vector3 vector)
        {
            var axis = new Vector3(turn.X, turn.Y, turn.Z);
            return vector + 2f * Vector3.Cross(axis, Vector3.Cross(axis, vector) + turn.W * vector);
        }

        /// <summary>The Euler angles, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Matrix4x4 m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll share one axis: report all of it as yaw.
                Vector3 radians = level < 1e-4f
                    ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0f)
                    : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
                return WrapAngles(radians * Maths.RadiansToDegrees);
            }
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Unit, degrees * Maths.DegreesToRadians);

        /// <summary>
        /// Points +z along <paramref name="forward"/>, with +y as near to <paramref name="up"/> as it goes.
        /// </summary>
        public static Quaternion Facing(Vector3 forward, Vector3? up = null)
        {
            Vector3 z = forward.Unit;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            Vector3 x = Vector3.Cross(up ?? Vector3.UnitY, z).Unit;
            if (x == Vector3.Zero)
                return FromTo(Vector3.UnitZ, z);

            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            float dot = Vector3.Dot(from.Unit, to.Unit);
            return dot < -0.999999f
                ? About(from.AnyPerpendicular(), 180f)
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(from.Unit, to.Unit), 1f + dot));
        }

        /// <summary>Like <see cref="Quaternion.Slerp"/>, but never overshoots.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float fraction) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(fraction)));

        /// <summary>The unsigned angle between two rotations, in degrees.</summary>
        public static float Angle(Quaternion first, Quaternion second)
        {
            Quaternion turn = Quaternion.Conjugate(first) * second;
            float sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            return 2f * MathF.Atan2(sine, MathF.Abs(turn.W)) * Maths.RadiansToDegrees;
        }
    }

    internal static Vector3 WrapAngles(Vector3 angles) => new(Wrap(angles.X), Wrap(angles.Y), Wrap(angles.Z));

    // Rounding noise just below zero must read as 0, not as 359.9999.
    private static float Wrap(float angle) => MathF.Abs(angle) < 1e-3f ? 0f : Maths.Wrap(angle, 360f);
}
