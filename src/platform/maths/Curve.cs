namespace Platform.Maths;

/// <summary>A function drawn as straight lines between keys in rising order, level beyond both ends.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public static Curve One { get; } = new((0, 1));

    public float ValueAt(float at)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (before, after) = (keys[i - 1], keys[i]);
            if (at <= after.At)
                return Scalar.Mix(before.Value, after.Value, Scalar.Fraction(before.At, after.At, at));
        }

        return keys[^1].Value;
    }
}
