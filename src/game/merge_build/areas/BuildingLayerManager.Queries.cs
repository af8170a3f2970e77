using BuildingLayer.AreaBase;
using BuildingLayer.GameData.Areas;
using BuildingLayer.GameData.Structures;

namespace BuildingLayer.Managers;

// What the flow, the menu, the tasks and the hints want to know.
public sealed partial class BuildingLayerManager
{
    public bool IsAllAreasComplete() => Progress.CurrentAreaIndex >= buildingLayerGameData.Areas.Count;

    /// <summary>Once every area is built, the last stays on show.</summary>
    public int GetCurrentAreaIndex() => Progress.CurrentAreaIndex - (IsAllAreasComplete() ? 1 : 0);

    public AreaDataObject GetCurrentAreaGameDataObject() => buildingLayerGameData.Areas[GetCurrentAreaIndex()];

    /// <summary>The area on stage, which after its last structure is one behind the saved progress.</summary>
    public Area GetCurrentArea() => currentArea ?? PrepareCurrentArea();

    public bool IsCurrentAreaComplete() => Progress.CompletedAreaIDs.Contains(GetCurrentArea().AreaID);

    public string GetCurrentAreaDisplayName() => GetCurrentArea().DisplayName;

    public (int Done, int Total) GetCurrentAreaCompletion()
    {
        var total = GetCurrentAreaGameDataObject().Structures.Count;
        return (total - GetRemainingStructureIndexes().Count, total);
    }

    public List<int> GetRemainingStructureIndexes() => dataManager.GetRemainingStructureIndexes(Progress);

    /// <summary>None once every area is built.</summary>
    public StructureDataObject? GetCurrentStructureGameDataObject() => IsAllAreasComplete()
        ? null
        : GetCurrentAreaGameDataObject().Structures[Progress.CurrentAreaData!.CurrentStructureIndex];

    public Dictionary<int, Rgba32> GetMergeLayerVisualColorsByValue() => GetCurrentStructureGameDataObject()!
        .VisualDataByValues.ToDictionary(visuals => visuals.Value, visuals => visuals.MergeLayerVisualColor);

    /// <summary>The board merges no higher than this degree.</summary>
    public int GetMaxValueOfCurrentStructure() => GetCurrentStructureGameDataObject()!.Cubes.Max(slot => slot.Value);

    public string GetCurrentStructureDisplayName() => structure.GetCurrentStructureDisplayName();

    public int GetCurrentStructureOverallIndex() => dataManager.GetCurrentStructureOverallIndex();

    public bool IsCurrentStructureEmpty() => dataManager.IsCurrentStructureEmpty();

    public int GetCompletedStructureIndex()
    {
        if (completedStructureIndex >= 0)
            return completedStructureIndex;

        Log.Warning("No strutures completed in this session, returning current index - 1");
        return activeStructureIndex - 1;
    }

    public Vec3 GetCurrentBuildingZoneFocusedCameraViewPoint() =>
        GetCurrentArea().GetZoneFocusedCameraViewPoint(activeStructureIndex);
}
