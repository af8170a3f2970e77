namespace Platform.Maths;

/// <summary>The everyday arithmetic of single numbers.</summary>
public static class Scalar
{
    public const float RadiansPerDegree = MathF.PI / 180f;
    public const float DegreesPerRadian = 180f / MathF.PI;

    /// <summary>Limits a value to [0, 1].</summary>
    public static float Saturate(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Interpolates without overshooting: <paramref name="t"/> is limited to [0, 1].</summary>
    public static float Mix(float from, float to, float t) => from + (to - from) * Saturate(t);

    /// <summary>How far a value lies between two others, within [0, 1]; 0 when the two are equal.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0f : Saturate((value - from) / (to - from));

    /// <summary>Wraps a value into [0, <paramref name="length"/>).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0f;
    }
}
