namespace Content.Areas;

/// <summary>The meshes of structure cubes, alone and all together.</summary>
public static class VoxelMeshes
{
    // Just inside the cubes, so that a placed cube hides its share of the skin.
    private const float SkinDepth = 0.47f;

    private static readonly Vec3[] Sides = [Vec3.Left, Vec3.Right, Vec3.Up, Vec3.Down, Vec3.Back, Vec3.Forward];

    public static Mesh Cube { get; } = Shapes.Box(1f, 1f, 1f, bevel: 0.07f);

    /// <summary>
    /// The cube's faces, bevels and corners, each with the cells that it looks out on: once all of those are filled,
    /// it is shut in by the cubes around and nobody can see it.
    /// </summary>
    private static readonly (Mesh Facet, Vec3[] FacesOnto)[] Facets = [.. FacetsOf(Cube)];

    /// <summary>All the cubes of a drawing as one mesh, without the parts of them that other cubes shut in.</summary>
    public static Mesh Blocks(VoxelDrawing drawing, IReadOnlyDictionary<int, Rgba> colors)
    {
        var filled = drawing.Voxels.Select(voxel => voxel.Centre).ToHashSet();
        var model = new Model();
        foreach (var (centre, degree) in drawing.Voxels)
        {
            foreach (var (facet, facesOnto) in Facets)
            {
                if (!facesOnto.All(offset => filled.Contains(centre + offset)))
                    model.Add(facet, colors[degree], centre);
            }
        }

        return model.ToMesh();
    }

    /// <summary>Only the faces that are open to the air, as tiles with a gap between them.</summary>
    public static Mesh Skin(VoxelDrawing drawing, IReadOnlyDictionary<int, Rgba> colors)
    {
        var tile = Shapes.Quad(0.8f, 0.8f);
        var filled = drawing.Voxels.Select(voxel => voxel.Centre).ToHashSet();
        var model = new Model();
        foreach (var (centre, degree) in drawing.Voxels)
        {
            foreach (var side in Sides.Where(side => !filled.Contains(centre + side)))
                model.Add(tile, colors[degree], centre + side * SkinDepth, Quat.Facing(-side).Degrees);
        }

        return model.ToMesh();
    }

    // A facet leans towards one, two or three sides, and looks out on every cell in between: a face on its neighbour,
    // a bevel also on the cell across the edge, a corner on all seven cells around it.
    private static IEnumerable<(Mesh, Vec3[])> FacetsOf(Mesh cube)
    {
        foreach (var facet in cube.Surfaces.Single().Chunk(3).GroupBy(triangle => LeaningOf(cube, triangle)))
        {
            var lean = facet.Key;
            var facesOnto =
                from x in new[] { 0f, lean.X }.Distinct()
                from y in new[] { 0f, lean.Y }.Distinct()
                from z in new[] { 0f, lean.Z }.Distinct()
                where (x, y, z) != (0f, 0f, 0f)
                select new Vec3(x, y, z);
            int[] corners = [.. facet.SelectMany(triangle => triangle)];
            int[] used = [.. corners.Distinct()];
            MeshVertex[] vertices = [.. used.Select(i => cube.Vertices[i])];
            yield return (new Mesh(vertices, [.. corners.Select(i => Array.IndexOf(used, i))]), [.. facesOnto]);
        }
    }

    private static Vec3 LeaningOf(Mesh cube, int[] triangle)
    {
        var (a, b, c) = (cube.Vertices[triangle[0]].Position, cube.Vertices[triangle[1]].Position,
            cube.Vertices[triangle[2]].Position);
        var normal = Vec3.Normalize(Vec3.Cross(b - a, c - a));
        return new Vec3(Leaning(normal.X), Leaning(normal.Y), Leaning(normal.Z));

        static float Leaning(float share) => MathF.Abs(share) < 0.3f ? 0f : MathF.Sign(share);
    }
}
