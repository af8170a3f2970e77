using BuildingLayer.BuiltStructures;
using Utilities;

namespace BuildingLayer.GameData.Structures;

/// <summary>The design of a structure: its slots, its looks and its task.</summary>
public sealed class StructureDataObject
{
    /// <summary>What saved progress knows the structure by, within its area.</summary>
    public required string ID { get; init; }
    public required IReadOnlyList<CubeData> Cubes { get; init; }
    public required IReadOnlyList<VisualsByValueData> VisualDataByValues { get; init; }
    public required TaskData TaskData { get; init; }
    public ITemplate<BuiltStructure>? BuiltStructurePrefab { get; init; }

    /// <summary>Outlined in place of the finished structure while this one is being built.</summary>
    public ITemplate<BuiltStructure>? AlternativeSilhouette { get; init; }
    public Vec3 StructurePositionOffset { get; init; }

    /// <summary>Euler angles.</summary>
    public Vec3 StructureRotationOffset { get; init; }
    public Vec3 StructureCompletionPosition { get; init; }
}

/// <summary>A slot of a structure, and the degree of the cube that it needs.</summary>
public sealed class CubeData(SimpleVector3 position, int value)
{
    public SimpleVector3 Position => position;
    public int Value => value;
}

/// <summary>
/// The colours of one degree: in the structure, and on the board while that structure is being built.
/// </summary>
public sealed class VisualsByValueData(int value, Rgba32 structureCubeColor, Rgba32 mergeLayerVisualColor)
{
    public int Value => value;
    public Rgba32 StructureCubeColor => structureCubeColor;
    public Rgba32 MergeLayerVisualColor => mergeLayerVisualColor;
}
