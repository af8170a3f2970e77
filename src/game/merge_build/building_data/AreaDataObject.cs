using BuildingLayer.AreaBase;
using BuildingLayer.GameData.Structures;
using BuildingLayer.Map;

namespace BuildingLayer.GameData.Areas;

/// <summary>The design of an area: its scenery and the structures that go into it.</summary>
public sealed class AreaDataObject
{
    /// <summary>What saved progress knows the area by.</summary>
    public required string ID { get; init; }
    public required string DisplayName { get; init; }

    /// <summary>In build order.</summary>
    public required IReadOnlyList<StructureDataObject> Structures { get; init; }
    public required ITemplate<Area> AreaPrefab { get; init; }
    public required Picture AreaUIVisual { get; init; }
    public required Picture AreaUIVisualLocked { get; init; }
    public required MapViewData MapViewData { get; init; }
}
