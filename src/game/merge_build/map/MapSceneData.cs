using BuildingLayer.GameData.Areas;

namespace BuildingLayer.Map;

/// <summary>Hands the chosen area over to the map scene.</summary>
public static class MapSceneData
{
    public static AreaDataObject? areaToLoad;
}

/// <summary>How far to either side, and back and forth, the map's camera may pan over an area.</summary>
public sealed record MapViewData(float XWideness, float ZWideness);
