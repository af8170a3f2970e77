/*
 * Leads the building layer from one structure to the next. Prepare sets up data, structure,
 * counters and area; when a structure is finished, SaveCompleteCurrentStructureData records it,
 * and StructureCompletionTransition drops it into its zone and brings on the next.
 * TransitionToNextArea then exchanges a completed area. The saved progress is ahead of the stage
 * in between, so activeStructureIndex and currentArea tell what is still being shown.
 */
using BuildingLayer.AreaBase;
using BuildingLayer.BuildingLayerDataManagement;
using BuildingLayer.BuildingLayerDataManagement.Data;
using BuildingLayer.GameData;
using BuildingLayer.GameData.Areas;
using BuildingLayer.GameData.Structures;
using BuildingLayer.HUD;
using BuildingLayer.StructureBase;
using PlayerDataManagement;

namespace BuildingLayer.Managers;

/// <summary>The one way in to the building layer: its progress, its structure, its counters and its area.</summary>
public sealed partial class BuildingLayerManager : Component
{
    public required BuildingLayerDataObject buildingLayerGameData;
    public required BuildingLayerDataManager dataManager;
    public required Sturcture structure;
    public required StructureHUDManager structureHUDManager;

    private Area? currentArea;

    // The saved record moves on the moment a structure is finished, while its celebration still needs these.
    private int activeStructureIndex;
    /// <summary>
    /// -1 means that nothing was finished in this session, which GetCompletedStructureIndex checks
    /// for.
    /// </summary>
    private int completedStructureIndex = -1;

    private static BuildingLayerData Progress => PlayerDataManager.PlayerData.BuildingLayerData;

    public void Prepare()
    {
        dataManager.Prepare(buildingLayerGameData);
        if (GetCurrentStructureGameDataObject() is { } design)
        {
            ShowStructure(design);
        }
        else
        {
            BuildingLayerDataManager.IsMergeLayerComplete = true;
            ShowStructureHUD(false);
        }

        PrepareCurrentArea();
    }

    public Area PrepareCurrentArea()
    {
        var design = GetCurrentAreaGameDataObject();
        // An area already on stage is kept. The field must be set and initialized before
        // IsCurrentAreaComplete, which reads the area's ID through GetCurrentArea; with the field
        // still null that would call this method again without end.
        currentArea ??= CreateArea(design.AreaPrefab);
        currentArea.Initialize(design);
        if (IsCurrentAreaComplete())
            currentArea.PrepareAsDone();
        else
            currentArea.PrepareAsCurrent(Progress.CurrentAreaData!);
        return currentArea;
    }

    public void ShowStructureHUD(bool show) => structureHUDManager.ShowStructureHUD(show);

    public void SaveCompleteCurrentStructureData()
    {
        dataManager.SetCurrentStructureComplete();
        // Taken from the field, not from the saved record, which has already moved on.
        completedStructureIndex = activeStructureIndex;
    }

    public void AnimateCompleteCurrentStructure() => structure.AnimateCompletion();

    /// <summary>Drops the finished structure into its zone, and meanwhile sets up the next.</summary>
    public void StructureCompletionTransition(Action? callback)
    {
        // Has to come before PrepareNewStructure, which overwrites the index: after structure 2 it
        // is zone 2 that must be animated, while the field goes on to 3.
        GetCurrentArea().AnimateZone(activeStructureIndex, callback);
        PrepareNewStructure();
    }

    public void PrepareNewStructure()
    {
        if (GetCurrentStructureGameDataObject() is not { } design)
        {
            BuildingLayerDataManager.IsMergeLayerComplete = true;
            return;
        }

        // Reached only if there is a next structure; after the very last one, the finished
        // structure isn't cleared here.
        structure.Clear();
        ShowStructure(design);
    }

    public void ShowAreaComplete() => GetCurrentArea().AreaCompleteAnimations();

    public void TransitionToNextArea(Action? callback)
    {
        var oldArea = GetCurrentArea();
        // Emptying the field makes PrepareCurrentArea create the next area instead of reusing this
        // one. The local variable keeps the old area, which slides out while the new one slides in
        // and is destroyed at the end of its slide.
        currentArea = null;
        oldArea.Complete(oldArea.DestroyArea);
        PrepareCurrentArea().Unlock(callback);
    }

    private static Area CreateArea(ITemplate<Area> areaPrefab) => areaPrefab.Make();

    private void ShowStructure(StructureDataObject design)
    {
        structureHUDManager.Prepare(design, GetMergeLayerVisualColorsByValue());
        structure.Prepare(design);
        activeStructureIndex = Progress.CurrentAreaData!.CurrentStructureIndex;
    }
}
