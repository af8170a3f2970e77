namespace Platform.Maths;

/// <summary>Rotations in degrees. Euler angles apply about z, then x, then y.</summary>
public static class RotationExtensions
{
    extension(Quat rotation)
    {
        public static Quat FromDegrees(float x, float y, float z) => Quat.FromDegrees(new Vec3(x, y, z));

        public static Quat FromDegrees(Vec3 angles)
        {
            var radians = angles * Scalar.RadiansPerDegree;
            return Quat.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        public static Quat About(Vec3 axis, float degrees) => axis.Direction == Vec3.Zero
            ? Quat.Identity
            : Quat.CreateFromAxisAngle(axis.Direction, degrees * Scalar.RadiansPerDegree);

        /// <summary>The rotation without roll whose forward axis points along a direction.</summary>
        public static Quat Facing(Vec3 direction)
        {
            var forward = direction.Direction;
            return Quat.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), -MathF.Asin(forward.Y), 0f);
        }

        /// <summary>Normalised interpolation the short way round; <paramref name="t"/> is limited to [0, 1].</summary>
        public static Quat Mix(Quat from, Quat to, float t) => Quat.Lerp(from, to, Scalar.Saturate(t));

        public static Vec3 operator *(Quat turn, Vec3 vector) => Vec3.Transform(vector, turn);

        /// <summary>The Euler angles, each in [0, 360).</summary>
        public Vec3 Degrees
        {
            get
            {
                var m = Mat4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are one and the same turn.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0f);
                return new Vec3(WithinOneTurn(pitch), WithinOneTurn(yaw), WithinOneTurn(roll));
            }
        }
    }

    // Rounding noise is dropped, so that a level object reads back as exactly 0 and not as 359.99997.
    private static float WithinOneTurn(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0f : Scalar.Wrap(radians * Scalar.DegreesPerRadian, 360f);
}
