using BuildingLayer.Map;
using Content.Data;
using Content.Props;

namespace Content.Areas;

/// <summary>An area as its file describes it.</summary>
public sealed class AreaDesign
{
    public AreaDesign(DataNode node)
    {
        ID = node["id"].Text();
        Name = node["name"].Text();
        Sky = Paint.ReadColor(node["sky"]);
        Bedrock = Paint.ReadColor(node["bedrock"]);
        Scenery = Arrangement.Read(node["scenery"]);
        Backdrop = Arrangement.Read(node["backdrop"]);

        var pan = node["pan"].Vec2();
        MapView = new MapViewData(pan.X, pan.Y);
        Structures = ReadStructures(node["structures"], Paint.ReadColor(node["ground"]));
    }

    public string ID { get; }
    public string Name { get; }
    public Rgba Sky { get; }

    /// <summary>The colour of what lies under the plinths' ground.</summary>
    public Rgba Bedrock { get; }
    public Arrangement Scenery { get; }

    /// <summary>What hangs in the sky around the area, and again behind the structure being built.</summary>
    public Arrangement Backdrop { get; }
    public MapViewData MapView { get; }
    public IReadOnlyList<StructureDesign> Structures { get; }

    private static IReadOnlyList<StructureDesign> ReadStructures(DataNode list, Rgba ground)
    {
        HashSet<string> ids = [];
        var structures = list.List(node =>
        {
            var structure = new StructureDesign(node, ground);
            node.Check(ids.Add(structure.ID), $"The area already has a structure \"{structure.ID}\".");
            return structure;
        });
        list.Check(ids.Count > 0, "An area needs at least one structure.");
        return structures;
    }
}
