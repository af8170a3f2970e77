using BuildingLayer.BuildingLayerDataManagement.Data;
using PlayerDataManagement;
using Utilities;

namespace BuildingLayer.BuildingLayerDataManagement;

/// <summary>The structure's way to its saved cubes.</summary>
public sealed class CurrentStructureDataInterface : Component
{
    /// <summary>Once every area is built there is no saved structure, and an empty one stands in.</summary>
    public StructureData GetCurrentStructureData() =>
        PlayerDataManager.PlayerData.BuildingLayerData.CurrentStructureData ?? new StructureData();

    public void RecordAddedCube(SimpleVector3 position, int value) =>
        GetCurrentStructureData().Cubes.Add(new CubeData(position, value));
}
