namespace Content.Modelling;

// Shapes turned about the y axis, as on a lathe.
public static partial class Shapes
{
    // Neighbouring strips that bend by less than this many degrees are shaded as one curve.
    private const float CreaseAngle = 50f;

    /// <summary>Turns a profile of (radius, height) points, drawn from the bottom up its outside.</summary>
    public static Mesh Lathe(IReadOnlyList<Vec2> profile, int sides = 12, float degrees = 360f)
    {
        var draft = new MeshDraft();
        var strips = profile.Count - 1;
        for (var strip = 0; strip < strips; strip++)
        {
            draft.Sheet(sides, 1, (side, end) =>
            {
                var point = profile[strip + end];
                var neighbour = Math.Clamp(strip + 2 * end - 1, 0, strips - 1);
                var normal = Smoothed(Outward(profile[strip], profile[strip + 1]), Outward(profile[neighbour], profile[neighbour + 1]));
                var uv = new Vec2((float)side / sides, (float)(strip + end) / strips);
                var turn = Quat.About(Vec3.Down, degrees * uv.X);
                return (turn * point.AtZ(), turn * normal.AtZ(), uv);
            });
        }

        return draft.ToMesh();
    }

    public static Mesh Sphere(float radius, int sides = 12) =>
        Lathe(Outlines.Arc(Vec2.Zero, radius, -90f, 90f, Math.Max(3, sides * 2 / 3)), sides);

    /// <summary>The upper half of a sphere, open below, its rim at y = 0.</summary>
    public static Mesh Dome(float radius, int sides = 12) =>
        Lathe(Outlines.Arc(Vec2.Zero, radius, 0f, 90f, Math.Max(2, sides / 3)), sides);

    public static Mesh Cylinder(float radius, float height, float bevel = 0f, int sides = 12)
    {
        var (top, inner) = (height / 2f, radius - bevel);
        return bevel > 0f
            ? Lathe([new(0, -top), new(inner, -top), new(radius, bevel - top), new(radius, top - bevel), new(inner, top), new(0, top)], sides)
            : Cone(radius, height, radius, sides);
    }

    /// <summary>A cone, cut off flat if it has a top radius.</summary>
    public static Mesh Cone(float radius, float height, float topRadius = 0f, int sides = 12)
    {
        var top = height / 2f;
        return Lathe([new(0, -top), new(radius, -top), new(topRadius, top), new(0, top)], sides);
    }

    /// <summary>The height includes both round ends.</summary>
    public static Mesh Capsule(float radius, float height, int sides = 10)
    {
        var end = new Vec2(0f, height / 2f - radius);
        return Lathe([.. Outlines.Arc(-end, radius, -90f, 0f, 3), .. Outlines.Arc(end, radius, 0f, 90f, 3)], sides);
    }

    /// <summary>A ring lying flat, or with fewer degrees a part of one that runs from +x towards +z.</summary>
    public static Mesh Torus(float radius, float thickness, int sides = 16, float degrees = 360f) =>
        Lathe(Outlines.Arc(new Vec2(radius, 0f), thickness / 2f, -180f, 180f, 8), sides, degrees);

    private static Vec2 Outward(Vec2 from, Vec2 to) => new Vec2(to.Y - from.Y, from.X - to.X).Direction;

    private static Vec2 Smoothed(Vec2 normal, Vec2 neighbour) =>
        normal.AtZ().DegreesTo(neighbour.AtZ()) < CreaseAngle ? (normal + neighbour).Direction : normal;
}
