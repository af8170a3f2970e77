/*
 * Advances the save from structure to structure and from area to area. SetCurrentStructureComplete
 * records the finished structure, then takes the first one neither built nor gifted. When none is
 * left, the area's ID joins the completed ones and the search goes on to the next area not among
 * them. The save holds both index and ID, so that Prepare can tell when the design has shifted
 * beneath it.
 */
using BuildingLayer.BuildingLayerDataManagement.Data;
using BuildingLayer.GameData;
using BuildingLayer.GameData.Areas;
using BuildingLayer.GameData.Structures;
using Managers;
using PlayerDataManagement;

namespace BuildingLayer.BuildingLayerDataManagement;

/// <summary>
/// Moves the saved building progress on, and keeps it true to a design that may change between versions.
/// </summary>
public sealed partial class BuildingLayerDataManager : Component
{
    /// <summary>
    /// Stands as the area ID once every area is done. As it matches no area's ID, Prepare sees a
    /// mismatch when a new area appears at that index, and starts it.
    /// </summary>
    public const string undefinedAreaID = "comingSoon";

    private BuildingLayerDataObject buildingLayerGameData = null!;

    /// <summary>Set once the building layer has found nothing left to build.</summary>
    public static bool IsMergeLayerComplete { get; set; }

    private static BuildingLayerData Progress => PlayerDataManager.PlayerData.BuildingLayerData;
    private static AreaData AreaProgress => Progress.CurrentAreaData!;
    private IReadOnlyList<AreaDataObject> Areas => buildingLayerGameData.Areas;
    /// <summary>
    /// Valid only while an area is left, since the index equals the area count after the last one.
    /// </summary>
    private IReadOnlyList<StructureDataObject> Structures => Areas[Progress.CurrentAreaIndex].Structures;

    public void SetCurrentStructureComplete()
    {
        // Taken while the placed cubes are still saved; moving on replaces them. The stored cost
        // is what a refund of the whole area adds up later.
        var cost = StructureDataUtility.CalculateStructureCompletionCost(Progress.CurrentStructureData!.Cubes);
        AreaProgress.ConstructedStructureInfos.Add(new StructureInfo(AreaProgress.CurrentStructureID, cost));
        // Logged before moving on, while the index still points at the finished structure. After
        // areas of 4 and 6 structures, index 2 gives 12 and is logged as 13.
        SDKManager.LogStructureCompleteEvent(GetCurrentStructureOverallIndex() + 1);
        ContinueWithNextAvailableStructure();
    }

    public int GetCurrentStructureOverallIndex() =>
        Areas.Take(Progress.CurrentAreaIndex).Sum(area => area.Structures.Count) + AreaProgress.CurrentStructureIndex;

    /// <summary>
    /// Also true when no structure is saved, as after the last area.
    /// </summary>
    public bool IsCurrentStructureEmpty() => Progress.CurrentStructureData is not { Cubes.Count: > 0 };

    /// <summary>The structures of the current area that are neither built nor gifted, in build order.</summary>
    public List<int> GetRemainingStructureIndexes(BuildingLayerData buildingLayerData)
    {
        if (IsAllAreasComplete(buildingLayerData))
            return [];

        var structures = Areas[buildingLayerData.CurrentAreaIndex].Structures;
        var area = buildingLayerData.CurrentAreaData!;
        return [.. Enumerable.Range(0, structures.Count).Where(index => !area.IsDone(structures[index].ID))];
    }

    public bool IsAllAreasComplete(BuildingLayerData buildingLayerData) =>
        buildingLayerData.CurrentAreaIndex >= Areas.Count;

    private static void SetCompleteCurrentArea() => Progress.CompletedAreaIDs.Add(Progress.CurrentAreaID!);

    private void ContinueWithNextAvailableStructure()
    {
        if (TryFindIncompleteStructureInCurrentArea(out var index))
        {
            ContinueWithNewStructureOnIndex(index);
            return;
        }

        // The ID must be listed before the search, which starts at this same area and would
        // otherwise begin it again.
        SetCompleteCurrentArea();
        ContinueWithNextAvailableArea();
    }

    private bool TryFindIncompleteStructureInCurrentArea(out int index)
    {
        var remaining = GetRemainingStructureIndexes(Progress);
        // An empty list gives 0, which is a valid index too, so the count decides the result.
        index = remaining.FirstOrDefault();
        return remaining.Count > 0;
    }

    private void ContinueWithNewStructureOnIndex(int index)
    {
        AreaProgress.CurrentStructureID = Structures[index].ID;
        AreaProgress.CurrentStructureIndex = index;
        Progress.CurrentStructureData = new StructureData();
    }

    private void ContinueWithNextAvailableArea() => ContinueWithAreaOnIndex(GetIndexOfNextAvailableArea());

    private int GetIndexOfNextAvailableArea()
    {
        // Looks forward only: from index 2, with areas 2 and 3 completed, it returns 4, or the
        // area count if that comes first.
        var index = Progress.CurrentAreaIndex;
        while (index < Areas.Count && Progress.CompletedAreaIDs.Contains(Areas[index].ID))
            index++;
        return index;
    }

    /// <summary>
    /// Starts the area with fresh data, so anything to be refunded must be counted before this. An
    /// index equal to the area count is allowed and leaves an empty area with no structure. A real
    /// area needs at least one structure.
    /// </summary>
    private void ContinueWithAreaOnIndex(int index)
    {
        var area = Areas.ElementAtOrDefault(index);
        Progress.CurrentAreaIndex = index;
        Progress.CurrentAreaID = area?.ID ?? undefinedAreaID;
        Progress.CurrentAreaData = area is null ? new AreaData() : new AreaData(area.Structures[0].ID);
        Progress.CurrentStructureData = area is null ? null : new StructureData();
    }
}
