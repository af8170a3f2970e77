namespace Desktop.Rendering;

/// <summary>An upright box in the world.</summary>
internal readonly record struct WorldBox(Vec3 Centre, Vec3 Reach)
{
    public static WorldBox Around(Vec3 min, Vec3 max, in Mat4 matrix)
    {
        var half = (max - min) / 2f;
        var reach = Vec3.Abs(matrix.Right) * half.X + Vec3.Abs(matrix.Up) * half.Y + Vec3.Abs(matrix.Forward) * half.Z;
        return new WorldBox(Vec3.Transform(min + half, matrix), reach);
    }

    public static WorldBox Around(Box2 area, in Mat4 matrix) => Around(area.Min.AtZ(), area.Max.AtZ(), matrix);
}

/// <summary>The part of the world that a projection shows.</summary>
internal readonly struct Frustum(Mat4 viewProjection)
{
    private readonly Mat4 columns = Mat4.Transpose(viewProjection);

    /// <summary>May say yes to a box that just misses a corner, but never no to one in view.</summary>
    public bool Touches(in WorldBox box) =>
        Reaches(columns.W + columns.X, box) && Reaches(columns.W - columns.X, box)
        && Reaches(columns.W + columns.Y, box) && Reaches(columns.W - columns.Y, box)
        && Reaches(columns.Z, box) && Reaches(columns.W - columns.Z, box);

    private static bool Reaches(Vec4 plane, in WorldBox box) =>
        Vec4.Dot(plane, new Vec4(box.Centre, 1f)) + Vec4.Dot(Vec4.Abs(plane), new Vec4(box.Reach, 0f)) >= 0f;
}
