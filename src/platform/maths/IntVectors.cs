namespace Platform.Maths;

/// <summary>A pair of whole numbers, such as a cell of a grid.</summary>
public readonly record struct Int2(int X, int Y);

/// <summary>A triple of whole numbers.</summary>
public readonly record struct Int3(int X, int Y, int Z)
{
    public static implicit operator Vec3(Int3 value) => new(value.X, value.Y, value.Z);
}
