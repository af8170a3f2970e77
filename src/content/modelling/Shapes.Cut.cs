namespace Content.Modelling;

// Shapes cut out of a slab, as with a biscuit cutter.
public static partial class Shapes
{
    /// <summary>An outline in the x–y plane, concave or not, given a thickness along z.</summary>
    public static Mesh Prism(IReadOnlyList<Vec2> outline, float depth, float bevel = 0f)
    {
        var points = Outlines.Anticlockwise(outline);
        var count = points.Length;
        var normals = points.Select((point, i) => Outward(point, points[(i + 1) % count])).ToArray();
        var inset = points.Select((point, i) => point - Mitre(normals[(i + count - 1) % count], normals[i]) * bevel).ToArray();

        var draft = new MeshDraft();
        foreach (var side in (float[])[-1f, 1f])
        {
            var corners = inset.Select(point => draft.Vertex(point.AtZ(side * depth / 2f), Vec3.Forward * side)).ToArray();
            foreach (var (a, b, c) in Outlines.Triangles(points))
                draft.Triangle(corners[a], corners[b], corners[c]);
        }

        for (var edge = 0; edge < count; edge++)
        {
            draft.Sheet(1, 3, (end, row) =>
            {
                var (corner, side) = ((edge + end) % count, row < 2 ? -1f : 1f);
                var outwards = Smoothed(normals[edge], normals[(edge + count + 2 * end - 1) % count]);
                return row is 0 or 3
                    ? (inset[corner].AtZ(side * depth / 2f), Vec3.Forward * side, Vec2.Zero)
                    : (points[corner].AtZ(side * (depth / 2f - bevel)), outwards.AtZ(), Vec2.Zero);
            });
        }

        return draft.ToMesh();
    }

    /// <summary>A ramp that rises towards +x.</summary>
    public static Mesh Wedge(float length, float height, float depth, float bevel = 0f) =>
        Prism([new(-length / 2f, -height / 2f), new(length / 2f, -height / 2f), new(length / 2f, height / 2f)], depth, bevel);

    /// <summary>A roof whose ridge runs along z.</summary>
    public static Mesh Gable(float width, float height, float depth, float bevel = 0f) =>
        Prism([new(-width / 2f, -height / 2f), new(width / 2f, -height / 2f), new(0f, height / 2f)], depth, bevel);

    // The offset of a corner whose two edges both move out by one; limited, so that sharp tips do not shoot away.
    private static Vec2 Mitre(Vec2 before, Vec2 after) => (before + after) / MathF.Max(0.25f, 1f + Vec2.Dot(before, after));
}
