using System.Text.Json.Serialization;

namespace Utilities;

/// <summary>A position in whole units and hundredths, so that it is saved exactly and its text can be a key.</summary>
public sealed class SimpleVector3()
{
    private const float precision = 2f;

    private static readonly float PartsPerUnit = MathF.Pow(10f, precision);

    public SimpleVector3(Vec3 vector3)
        : this() => Set(vector3);

    public Int3 IntegerVector { get; set; }
    public Int3 DecimalVector { get; set; }

    [JsonIgnore]
    public Vec3 Vector
    {
        get => (Vec3)DecimalVector / PartsPerUnit + IntegerVector;
        set => Set(value);
    }

    public void Set(Vec3 vector3)
    {
        IntegerVector = Vector3Utility.Floor(vector3);
        DecimalVector = Vector3Utility.Floor((vector3 - IntegerVector) * PartsPerUnit);
    }

    public override string ToString() => $"({Vector.X:F2}, {Vector.Y:F2}, {Vector.Z:F2})";
}

/// <summary>Turns vectors into whole numbers.</summary>
public static class Vector3Utility
{
    /// <summary>Each coordinate's whole part, cut off towards zero.</summary>
    public static Int3 Floor(Vec3 vector) => new((int)vector.X, (int)vector.Y, (int)vector.Z);
}
