using Content.Data;
using Content.Props;
using GameData.MetaData.Prizes;

namespace Content.Areas;

/// <summary>A structure as its area's file describes it.</summary>
public sealed class StructureDesign
{
    // More would not fit in the strip of counters.
    private const int MostDegrees = 5;

    public StructureDesign(DataNode node, Rgba areaGround)
    {
        ID = node["id"].Text();
        Name = node["name"].Text();
        Prizes = node["prizes"].Prizes();
        Drawing = VoxelDrawing.Read(node["layers"]);
        Colors = ReadColors(node["colours"], Drawing);
        Details = Arrangement.Read(node["details"]);
        Ground = node.Optional("ground") is { } ground ? Paint.ReadColor(ground) : areaGround;
        Zone = new ZoneDesign(node);
    }

    public string ID { get; }
    public string Name { get; }
    public IReadOnlyList<PrizeData> Prizes { get; }
    public VoxelDrawing Drawing { get; }

    /// <summary>By degree, for just the degrees that are drawn.</summary>
    public IReadOnlyDictionary<int, Rgba> Colors { get; }

    /// <summary>What turns the bare cubes into the finished thing.</summary>
    public Arrangement Details { get; }

    /// <summary>The colour of the plinth that it is built on.</summary>
    public Rgba Ground { get; }
    public ZoneDesign Zone { get; }

    /// <summary>The ground that its cubes cover, and its height with all its details.</summary>
    public Vec3 Size => Drawing.Size with { Y = MathF.Max(Drawing.Size.Y, Details.Whole.Max.Y) };

    public Mesh Blocks => field ??= VoxelMeshes.Blocks(Drawing, Colors);
    public Mesh Skin => field ??= VoxelMeshes.Skin(Drawing, Colors);
    public Mesh Finished => field ??= new Model().Place(Blocks).Place(Details.Whole).ToMesh();

    private static Dictionary<int, Rgba> ReadColors(DataNode node, VoxelDrawing drawing)
    {
        var degrees = drawing.Voxels.Select(voxel => voxel.Degree).Distinct();
        var colors = degrees.ToDictionary(degree => degree, degree => Paint.ReadColor(node[$"{degree}"]));
        node.Check(colors.Count <= MostDegrees, $"A structure may have {MostDegrees} degrees at most.");
        node.Check(colors.Values.Distinct().Count() == colors.Count, "Each degree needs a colour of its own.");
        return colors;
    }
}
