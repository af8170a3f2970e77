/*
 * Gives cheap box tests that rule out distant colliders before the exact shape tests run.
 */
namespace Platform.Physics;

/// <summary>A box along the world's axes.</summary>
internal readonly record struct Extent(Vec3 Min, Vec3 Max)
{
    public static Extent At(Vec3 point) => new(point, point);

    public Extent Grown(float margin) => new(Min - new Vec3(margin), Max + new Vec3(margin));

    /// <summary>
    /// Covers start and end alike: 0 to 1 swept by -3 gives -3 to 1.
    /// </summary>
    public Extent Swept(Vec3 travel) => new(Vec3.Min(Min, Min + travel), Vec3.Max(Max, Max + travel));

    /// <summary>
    /// Boxes that merely share a face meet.
    /// </summary>
    public bool Meets(Extent other) =>
        Vec3.LessThanOrEqualAll(Min, other.Max) && Vec3.LessThanOrEqualAll(other.Min, Max);

    public bool Holds(Extent other) =>
        Vec3.LessThanOrEqualAll(Min, other.Min) && Vec3.LessThanOrEqualAll(other.Max, Max);
}
