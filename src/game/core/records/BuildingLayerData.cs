using Utilities;

namespace BuildingLayer.BuildingLayerDataManagement.Data;

/// <summary>How far the player has built. What is absent here reads back from a save as a blank record.</summary>
public sealed class BuildingLayerData
{
    /// <summary>"comingSoon" once every area is built.</summary>
    public string? CurrentAreaID { get; set; }

    public int CurrentAreaIndex { get; set; }
    public List<string> CompletedAreaIDs { get; set; } = [];
    public AreaData? CurrentAreaData { get; set; }
    public StructureData? CurrentStructureData { get; set; }
}

/// <summary>The progress within one area.</summary>
public sealed class AreaData()
{
    public AreaData(string structureID)
        : this() => CurrentStructureID = structureID;

    public string CurrentStructureID { get; set; } = "";
    public int CurrentStructureIndex { get; set; }

    /// <summary>In the order in which they were finished.</summary>
    public List<StructureInfo> ConstructedStructureInfos { get; set; } = [];

    /// <summary>Structures that count as done without having been built.</summary>
    public List<StructureInfo> GiftedStructureInfos { get; set; } = [];
}

/// <summary>A finished structure and the base cubes that it took.</summary>
public sealed class StructureInfo()
{
    public StructureInfo(string structureID, int completionCost)
        : this() => (StructureID, CompletionCost) = (structureID, completionCost);

    public string StructureID { get; set; } = "";
    public int CompletionCost { get; set; }
}

/// <summary>The cubes placed so far in the structure being built, in placing order.</summary>
public sealed class StructureData
{
    public List<CubeData> Cubes { get; set; } = [];
}

/// <summary>A placed cube; its value is its degree.</summary>
public sealed class CubeData()
{
    public CubeData(SimpleVector3 position, int value)
        : this() => (Position, Value) = (position, value);

    public SimpleVector3 Position { get; set; } = new();
    public int Value { get; set; } = 1;
}
