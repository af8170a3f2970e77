using BuildingLayer.GameData.Areas;

namespace BuildingLayer.GameData;

/// <summary>Everything there is to build.</summary>
public sealed class BuildingLayerDataObject
{
    /// <summary>In play order.</summary>
    public required IReadOnlyList<AreaDataObject> Areas { get; init; }
}
