using GameData.MetaData.Prizes;
using Gameplay.UI.Core;
using Managers;
using PlayerDataManagement;

namespace GameplayMeta.MergeAndBuildGameplay;

// What follows a finished structure. Each step starts when the one before it calls back.
public sealed partial class MergeAndBuildManager
{
    private const string areaRewardMultiplierPlacementID = "build_area_reward_multiplier";
    private const float AreaPrizeDelay = 0.5f;

    // What the structure and its area have earned is owed from the moment the structure is saved, so that a quit
    // during the celebration loses none of it. Each is struck off as the pop-up that pays it lists it anew.
    private List<PrizeData> owedTaskPrizes = [];
    private List<PrizeData> owedAreaPrizes = [];

    public void SaveMergeAndBuildGameplayEndData()
    {
        mergeLayerManager.EndMergeGameplay();
        ActivateHints(false);
        var task = buildingLayerManager.GetCurrentStructureGameDataObject()?.TaskData;
        buildingLayerManager.SaveCompleteCurrentStructureData();
        owedTaskPrizes = Owe(task?.PrizeData ?? []);
        owedAreaPrizes = buildingLayerManager.IsCurrentAreaComplete()
            ? Owe(PrizesManager.Instance.GetPrizeDataByAreaIndex(GetFinishedAreaIndex()))
            : [];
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
        Strike(owedTaskPrizes);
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
        Strike(owedAreaPrizes);
        var prizes = PrizesManager.Instance.GetPrizeDataByAreaIndex(areaIndex);
        mergeAndBuildUIManager.GivePrize(
            prizes, PrizeBoxType.AreaCompletion, multipliable: true, areaRewardMultiplierPlacementID, ShowFreshMenu);
    }

    private static List<PrizeData> Owe(IEnumerable<PrizeData> prizes)
    {
        // All but the cards, which only the pop-up deals. A random booster is listed undrawn, and drawn when paid.
        List<PrizeData> owed =
            [.. prizes.Where(prize => prize.PrizeType != PrizeType.CollectionCard).Select(prize => new PrizeData(prize))];
        owed.ForEach(PrizeLedger.Owe);
        return owed;
    }

    private static void Strike(List<PrizeData> owed)
    {
        owed.ForEach(PrizeLedger.Strike);
        owed.Clear();
    }

    // The saved progress has moved on to the next area by now, unless there is none.
    private int GetFinishedAreaIndex() =>
        buildingLayerManager.GetCurrentAreaIndex() - (buildingLayerManager.IsAllAreasComplete() ? 0 : 1);

    private void ShowFreshMenu()
    {
        PrepareMenuUI();
        mergeAndBuildUIManager.ShowMenuUI();
    }
}
