namespace Content.Areas;

/// <summary>The meshes of structure cubes, alone and all together.</summary>
public static class VoxelMeshes
{
    // Just inside the cubes, so that a placed cube hides its share of the skin.
    private const float SkinDepth = 0.47f;

    private static readonly Vec3[] Sides = [Vec3.Left, Vec3.Right, Vec3.Up, Vec3.Down, Vec3.Back, Vec3.Forward];

    public static Mesh Cube { get; } = Shapes.Box(1f, 1f, 1f, bevel: 0.07f);

    public static Mesh Blocks(VoxelDrawing drawing, IReadOnlyDictionary<int, Rgba> colors) => drawing.Voxels
        .Aggregate(new Model(), (model, voxel) => model.Add(Cube, colors[voxel.Degree], voxel.Centre))
        .ToMesh();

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
}
