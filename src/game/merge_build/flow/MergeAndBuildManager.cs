/*
 * Joins the building layer, the board, the camera, the menus and the hints into one flow. The
 * first frame prepares both layers and then the menu, which reads progress from the building
 * layer. The board opens either straight away as the scene starts or from the menu after a camera
 * move, and both ways meet in OpenBoard. Leaving undoes this in ExitMergeAndBuildGameplay, while a
 * finished structure closes the board through the completion steps instead.
 */
using BuildingLayer.Managers;
using GameplayMeta.MergeAndBuildGameplay.CameraBase;
using GameplayMeta.MergeAndBuildGameplay.GameplayHelping;
using GameplayMeta.MergeAndBuildGameplay.TargetHighlighting;
using GameplayMeta.MergeAndBuildGameplay.UI;
using MergeLayer.Managers;
using PlayerDataManagement;

namespace GameplayMeta.MergeAndBuildGameplay;

/// <summary>Runs the merge-and-build scene: from the menu to the board, through a build, and back again.</summary>
public sealed partial class MergeAndBuildManager : Component
{
    public required BuildingLayerManager buildingLayerManager;
    public required MergeLayerManager mergeLayerManager;
    public required MergeAndBuildCameraManager cameraManager;
    public required MergeAndBuildUIManager mergeAndBuildUIManager;
    public required MergeAndBuildFXManager mergeAndBuildFXManager;
    public required MergeAndBuildGameplayHelpManager gameplayHelpManager;
    public required MergeAndBuildTargetHighlightManager targetHighlightManager;

    public void PrepareMenuUI()
    {
        if (buildingLayerManager.IsAllAreasComplete())
        {
            // With all areas complete there is no progress to show, so the button is marked done
            // and the area's data is not asked for.
            mergeAndBuildUIManager.SetBuildingLayerButtonDone();
            return;
        }

        mergeAndBuildUIManager.UpdateBuildingLayerButton(
            buildingLayerManager.GetCurrentAreaCompletion(),
            buildingLayerManager.GetCurrentAreaGameDataObject().DisplayName);
    }

    /// <summary>Opens the board as the scene starts, unless nothing is left to build.</summary>
    public void StartFromMergeAndBuildGameplay()
    {
        if (buildingLayerManager.IsAllAreasComplete())
            return;

        if (!PlayerDataManager.PlayerData.ProgressionData.IsMergeLayerPlayed)
            mergeAndBuildUIManager.ShowMapStartProgression();
        mergeAndBuildUIManager.HideMenuUI();
        // This view is a cut, so the board opens at once. From the menu the camera blends, and the
        // board waits for its callback.
        cameraManager.LookAtStructure();
        OpenBoard();
    }

    /// <summary>Opens the board from the menu.</summary>
    public void StartMergeAndBuildGameplay()
    {
        mergeAndBuildUIManager.HideMenuUI();
        cameraManager.TransitionToStructure(() =>
        {
            OpenBoard();
            // Comes after OpenBoard, so the tasks pop up once the board and the structure's
            // display have been started.
            CheckForNewAreaTasksPopUp();
        });
    }

    public void ExitMergeAndBuildGameplay()
    {
        // The build stops first, so that no cube is sent from a closed board and BuildEnded still
        // reaches the hints before they are switched off below.
        StopBuild();
        mergeLayerManager.EndMergeGameplay();
        buildingLayerManager.ShowStructureHUD(false);
        ActivateHints(false);
        cameraManager.TransitionToArea(mergeAndBuildUIManager.ShowMenuUI);
        // Saved at once, without waiting for the camera to reach the area.
        PlayerDataManager.Instance.SavePlayerData();
    }

    public void CheckForNewAreaTasksPopUp()
    {
        // The first area, index 0, was not unlocked by finishing another, so it gets no unlock
        // pop-up.
        if (IsAreaUnlockedNew() && buildingLayerManager.GetCurrentAreaIndex() != 0)
            mergeAndBuildUIManager.ShowTasks(showAreaUnlock: true, false, false, null);
    }

    /// <summary>
    /// True while nothing in the area has been built: no cube in the current structure, and as many
    /// structures remaining as the area has. With 5 in the area, 5 remaining passes and 4 does not;
    /// a single placed cube also makes it false.
    /// </summary>
    public bool IsAreaUnlockedNew() =>
        buildingLayerManager.IsCurrentStructureEmpty()
        && buildingLayerManager.GetRemainingStructureIndexes().Count
        == buildingLayerManager.GetCurrentAreaGameDataObject().Structures.Count;

    protected override void OnFirstFrame()
    {
        buildingLayerManager.Prepare();
        mergeLayerManager.Prepare();
        PrepareMenuUI();
    }

    private void OpenBoard()
    {
        // The board takes its colours and its highest value from the current structure, so it has
        // to be started anew for each structure.
        mergeLayerManager.StartMergeGameplay(
            buildingLayerManager.GetMergeLayerVisualColorsByValue(),
            buildingLayerManager.GetMaxValueOfCurrentStructure());
        buildingLayerManager.ShowStructureHUD(true);
        ActivateHints(true);
    }

    /// <summary>
    /// Hints and target highlights go on and off together, here and when a structure is saved as
    /// complete.
    /// </summary>
    private void ActivateHints(bool active)
    {
        gameplayHelpManager.Activate(active);
        targetHighlightManager.Activate(active);
    }
}
