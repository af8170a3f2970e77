namespace Platform.Maths;

/// <summary>A seeded source of chance: the same seed gives the same draws.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A number from 0 to 1.</summary>
    public float Fraction() => random.NextSingle();

    public float Between(float min, float max) => min + (max - min) * Fraction();

    public float Within(FloatRange range) => Between(range.Min, range.Max);

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public int Below(int count) => random.Next(count);

    public T OneOf<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public Vec2 InDisc()
    {
        var (sine, cosine) = MathF.SinCos(Between(0f, MathF.Tau));
        return new Vec2(cosine, sine) * MathF.Sqrt(Fraction());
    }

    public Vec3 InBall()
    {
        while (true)
        {
            var point = new Vec3(Between(-1f, 1f), Between(-1f, 1f), Between(-1f, 1f));
            if (point.LengthSquared() <= 1f)
                return point;
        }
    }
}
