namespace Content.Areas;

/// <summary>The meshes of structure cubes, alone and all together.</summary>
public static class VoxelMeshes
{
    // Just inside the cubes, so that a placed cube hides its share of the skin.
    private const float SkinDepth = 0.47f;

    private static readonly Vec3[] Sides = [Vec3.Left, Vec3.Right, Vec3.Up, Vec3.Down, Vec3.Back, Vec3.Forward];

    public static Mesh Cube { get; } = Shapes.Box(1f, 1f, 1f, bevel: 0.07f);

    /// <summary>The cube's faces, bevels and corners, each with the way it leans out of the cube.</summary>
    private static readonly (Mesh Facet, Vec3 Lean)[] Facets = [.. FacetsOf(Cube)];

    /// <summary>
    /// For each bevel and each end of it, a triangle across the groove that the bevels of four cubes make around
    /// their shared edge: a quarter of the stopper that closes the groove there.
    /// </summary>
    private static readonly (Vec3 Lean, Vec3 End, Mesh Quarter)[] Stoppers = [.. StoppersOf(Facets)];

    /// <summary>
    /// All the cubes of a drawing as one mesh, without the parts of them that other cubes shut in so that no ray from
    /// outside can reach them.
    /// </summary>
    /// <remarks>
    /// A face is left out against a filled neighbour. Four cubes around an edge make a narrow groove of bevels,
    /// which runs straight on through the corners where eight cubes meet, so a bevel is kept unless the groove is
    /// closed off: its walls are left out between two such corners, and are kept and stopped at the corner where
    /// the groove runs in from outside. The corners where eight cubes meet are then shut in, and left out.
    /// </remarks>
    public static Mesh Blocks(VoxelDrawing drawing, IReadOnlyDictionary<int, Rgba> colors)
    {
        var filled = drawing.Voxels.Select(voxel => voxel.Centre).ToHashSet();
        var model = new Model();
        foreach (var (centre, degree) in drawing.Voxels)
        {
            var color = colors[degree];
            foreach (var (facet, lean) in Facets)
            {
                if (!IsShutIn(filled, centre, lean))
                    model.Add(facet, color, centre);
            }

            foreach (var (lean, end, quarter) in Stoppers)
            {
                if (IsFilledAround(filled, centre, lean + end) && !IsFilledAround(filled, centre, lean - end))
                    model.Add(quarter, color, centre);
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

    private static bool IsShutIn(HashSet<Vec3> filled, Vec3 centre, Vec3 lean) => Axes(lean).Length switch
    {
        1 => filled.Contains(centre + lean),
        2 => IsFilledAround(filled, centre, lean + Along(lean)) && IsFilledAround(filled, centre, lean - Along(lean)),
        _ => IsFilledAround(filled, centre, lean),
    };

    /// <summary>
    /// Whether every cell between the cube and the way it leans is filled: the neighbour for a face, the three
    /// around an edge for a bevel, the seven around a corner for a corner.
    /// </summary>
    private static bool IsFilledAround(HashSet<Vec3> filled, Vec3 centre, Vec3 lean) =>
        (from x in new[] { 0f, lean.X }.Distinct()
         from y in new[] { 0f, lean.Y }.Distinct()
         from z in new[] { 0f, lean.Z }.Distinct()
         where (x, y, z) != (0f, 0f, 0f)
         select new Vec3(x, y, z))
        .All(offset => filled.Contains(centre + offset));

    private static Vec3[] Axes(Vec3 lean) =>
        [.. new[] { Vec3.UnitX * lean.X, Vec3.UnitY * lean.Y, Vec3.UnitZ * lean.Z }.Where(axis => axis != Vec3.Zero)];

    /// <summary>The way a bevel's edge runs.</summary>
    private static Vec3 Along(Vec3 lean) => Vec3.One - Vec3.Abs(lean);

    private static IEnumerable<(Mesh, Vec3)> FacetsOf(Mesh cube)
    {
        foreach (var facet in cube.Surfaces.Single().Chunk(3).GroupBy(triangle => LeaningOf(cube, triangle)))
        {
            int[] corners = [.. facet.SelectMany(triangle => triangle)];
            int[] used = [.. corners.Distinct()];
            MeshVertex[] vertices = [.. used.Select(i => cube.Vertices[i])];
            yield return (new Mesh(vertices, [.. corners.Select(i => Array.IndexOf(used, i))]), facet.Key);
        }
    }

    // The stopper lies across the groove where the bevel ends, through the bevel's own end corners and the edge of
    // the cube, so that it closes the groove without a crack; it faces back along the groove.
    private static IEnumerable<(Vec3, Vec3, Mesh)> StoppersOf((Mesh Facet, Vec3 Lean)[] facets)
    {
        foreach (var (bevel, lean) in facets.Where(facet => Axes(facet.Lean).Length == 2))
        {
            foreach (var end in new[] { Along(lean), -Along(lean) })
            {
                var ends = bevel.Vertices.Select(vertex => vertex.Position)
                    .Where(position => Vec3.Dot(position, end) > 0f).Distinct().ToArray();
                var edge = lean * 0.5f + end * Vec3.Dot(ends[0], end);
                var outwards = Vec3.Normalize(Vec3.Cross(ends[0] - edge, ends[1] - edge));
                Vec3[] corners = Vec3.Dot(outwards, end) < 0f ? [edge, ends[0], ends[1]] : [edge, ends[1], ends[0]];
                var paint = bevel.Vertices[0].Color;
                MeshVertex[] vertices = [.. corners.Select(corner => new MeshVertex(corner, -end, default, paint))];
                yield return (lean, end, new Mesh(vertices, [0, 1, 2]));
            }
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
