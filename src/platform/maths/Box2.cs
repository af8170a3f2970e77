namespace Platform.Maths;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box2(Vec2 Min, Vec2 Max)
{
    public Vec2 Size => Max - Min;
    public Vec2 Centre => (Min + Max) / 2f;

    public static Box2 Around(Vec2 centre, Vec2 size) => new(centre - size / 2f, centre + size / 2f);

    /// <summary>The point at a fraction of the width and height: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vec2 PointAt(Vec2 fraction) => Min + Size * fraction;

    public bool Contains(Vec2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}
