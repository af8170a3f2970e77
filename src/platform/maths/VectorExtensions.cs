namespace Platform.Maths;

/// <summary>Directions and small conveniences for the left-handed world: +x right, +y up, +z forward.</summary>
public static class VectorExtensions
{
    private const float ShortestDirection = 1e-5f;

    extension(Vec3 vector)
    {
        public static Vec3 Right => Vec3.UnitX;
        public static Vec3 Left => new(-1, 0, 0);
        public static Vec3 Up => Vec3.UnitY;
        public static Vec3 Down => new(0, -1, 0);
        public static Vec3 Forward => Vec3.UnitZ;
        public static Vec3 Back => new(0, 0, -1);

        public Vec2 XY => new(vector.X, vector.Y);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vec3 Direction => vector.Length() is > ShortestDirection and var length ? vector / length : Vec3.Zero;

        /// <summary>Interpolates without overshooting: <paramref name="t"/> is limited to [0, 1].</summary>
        public static Vec3 Mix(Vec3 from, Vec3 to, float t) => Vec3.Lerp(from, to, Scalar.Saturate(t));

        /// <summary>The unsigned angle in degrees; 0 when either vector has no length.</summary>
        public float DegreesTo(Vec3 other)
        {
            var lengths = vector.LengthSquared() * other.LengthSquared();
            if (lengths < 1e-15f)
                return 0f;

            var cosine = Math.Clamp(Vec3.Dot(vector, other) / MathF.Sqrt(lengths), -1f, 1f);
            return MathF.Acos(cosine) * Scalar.DegreesPerRadian;
        }
    }

    extension(Vec2 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vec2 Direction => vector.Length() is > ShortestDirection and var length ? vector / length : Vec2.Zero;

        public Vec3 AtZ(float z = 0f) => new(vector, z);
    }
}
