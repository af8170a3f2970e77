using Gameplay.UI.Core;
using Managers;
using PlayerDataManagement;

namespace GameplayMeta.MergeAndBuildGameplay;

// What follows a finished structure. Each step starts when the one before it calls back.
public sealed partial class MergeAndBuildManager
{
    private const string areaRewardMultiplierPlacementID = "build_area_reward_multiplier";
    private const float AreaPrizeDelay = 0.5f;

    public void SaveMergeAndBuildGameplayEndData()
    {
        mergeLayerManager.EndMergeGameplay();
        ActivateHints(false);
        buildingLayerManager.SaveCompleteCurrentStructureData();
        PlayerDataManager.Instance.SavePlayerData();
    }

    public void EndMergeAndBuildGameplay()
    {
        buildingLayerManager.ShowStructureHUD(false);
        buildingLayerManager.AnimateCompleteCurrentStructure();
        var structureName = buildingLayerManager.GetCurrentStructureDisplayName();
        cameraManager.TransitionToStructureComplete(() => CelebrateStructure(structureName));
    }

    private void CelebrateStructure(string structureName)
    {
        mergeAndBuildFXManager.ShowStructureCompleteFX();
        mergeAndBuildUIManager.ShowStructureComplete(structureName, LookAtBuildingZone);
    }

    private void LookAtBuildingZone() => cameraManager.TransitionToBuildingZone(
        buildingLayerManager.GetCurrentBuildingZoneFocusedCameraViewPoint(), DropStructureIntoZone);

    private void DropStructureIntoZone() =>
        buildingLayerManager.StructureCompletionTransition(() => cameraManager.TransitionToArea(ShowFinishedTask));

    private void ShowFinishedTask()
    {
        var isAreaComplete = buildingLayerManager.IsCurrentAreaComplete();
        mergeAndBuildUIManager.ShowTasks(
            showAreaUnlock: false,
            showStructureCompletion: true,
            isAreaComplete,
            isAreaComplete ? CelebrateArea : ShowMenuWithProgress);
    }

    private void ShowMenuWithProgress()
    {
        mergeAndBuildUIManager.ShowMenuUI();
        mergeAndBuildUIManager.AnimateBuildingLayerProgress(buildingLayerManager.GetCurrentAreaCompletion());
    }

    private void CelebrateArea()
    {
        buildingLayerManager.ShowAreaComplete();
        mergeAndBuildUIManager.ShowAreaComplete(buildingLayerManager.GetCurrentAreaDisplayName(), LeaveFinishedArea);
    }

    private void LeaveFinishedArea()
    {
        // The index already names the next area, unless the finished one was the last.
        var areaIndex = buildingLayerManager.GetCurrentAreaIndex();
        if (buildingLayerManager.IsAllAreasComplete())
        {
            StartRoutine(GiveAreaPrize(areaIndex));
            return;
        }

        mergeAndBuildUIManager.ShowMapProgression(areaIndex, () =>
            buildingLayerManager.TransitionToNextArea(() => StartRoutine(GiveAreaPrize(areaIndex - 1))));
    }

    private IEnumerator<Wait> GiveAreaPrize(int areaIndex)
    {
        yield return Wait.Seconds(AreaPrizeDelay);
        var prizes = PrizesManager.Instance.GetPrizeDataByAreaIndex(areaIndex);
        mergeAndBuildUIManager.GivePrize(
            prizes, PrizeBoxType.AreaCompletion, multipliable: true, areaRewardMultiplierPlacementID, ShowFreshMenu);
    }

    private void ShowFreshMenu()
    {
        PrepareMenuUI();
        mergeAndBuildUIManager.ShowMenuUI();
    }
}
