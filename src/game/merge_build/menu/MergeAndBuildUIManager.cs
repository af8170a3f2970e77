/*
 * Passes the scene's requests on to the menu, banners, prize panel and pop-ups, so that callers
 * need not know them. The one flow kept here is the main menu tutorial: ShowMenuUI starts it if
 * the player data doesn't mark it done, closing the flow tutor brings up the button tutor, and
 * that same step marks it done. The money total shown is read from the player data, not handed in.
 */
using GameData.MetaData.Prizes;
using Gameplay.UI.Core;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;
using GameplayMeta.MergeAndBuildGameplay.UI.MapProgression;
using HUD;
using HUD.Core;
using PetCollection.UI;
using PlayerDataManagement;
using PlayerDataManagement.SaveData;
using UI;
using UI.WheelOfFortune;

namespace GameplayMeta.MergeAndBuildGameplay.UI;

/// <summary>The one door to the merge-and-build scene's menu, banners and pop-ups.</summary>
public sealed class MergeAndBuildUIManager : Component
{
    public required SceneObject menuUI;
    public required SceneObject topPanel;
    public required BuildingLayerButton buildingLayerButton;
    public required Core.PlayLevelButton playLevelButton;
    public required MergeItemCountIndicator mergeItemCountIndicator;
    public required MoneyIndicator moneyIndicator;
    public required AreaInfoPanel areaInfoPanel;
    public required StructureInfoPanel structureInfoPanel;
    public required PrizePanel prizePanel;
    public required MapPopUp mapPopUp;
    public required MapProgressionPopUp mapProgressionPopUp;

    /// <summary>Answers a press on what cannot be had yet.</summary>
    public required Notice notice;
    public TasksPopUp tasksPopUp = null!;
    public PetCollectionPopUp petCollectionPopUp = null!;
    public WheelOfFortunePanel wheelOfFortunePanel = null!;
    public ShopPopUp shopPopUp = null!;
    public required ITemplate<GameFlowTutor> gameFlowTutorPrefab;
    public required ITemplate<BottomPanelsTutor> bottomPanelTutorPrefab;
    public required SceneTransform gameFlowTutorPoint;
    public required SceneTransform bottomPanelButtonsTutorPoint;

    /// <summary>
    /// Looked up at each use, so the UI follows the manager even if it comes to hold another
    /// PlayerData.
    /// </summary>
    private static PlayerData Saved => PlayerDataManager.PlayerData;

    public void ShowMenuUI()
    {
        menuUI.Active = true;
        ShowMergeItemCountIndicator(true);
        moneyIndicator.Object.Active = true;
        moneyIndicator.UpdateMoneyText(Saved.Money);
        // The mark is set only when the first tutor closes, so a player who leaves before that
        // gets the tutorial again.
        if (!Saved.ProgressionData.IsMainMenuTutorialDone)
            StartMainMenuTutorial();
    }

    public void HideMenuUI()
    {
        // The money indicator is left on here, unlike the item count.
        menuUI.Active = false;
        ShowMergeItemCountIndicator(false);
    }

    public void ShowMergeItemCountIndicator(bool show)
    {
        if (show)
            mergeItemCountIndicator.Show();
        else
            mergeItemCountIndicator.Hide();
    }

    /// <summary>
    /// The total comes from the player data and moneyChange only goes along with it, so change the
    /// money first: going from 100 to 120, the data must hold 120 when this is called with 20.
    /// </summary>
    public void UpdateMoneyIndicator(int moneyChange) =>
        moneyIndicator.UpdateMoneyText(Saved.Money, moneyChange, MoneyIndicatorMessageType.MergeLayer);

    public void UpdateBuildingLayerButton((int Built, int Total) completion, string areaName) =>
        buildingLayerButton.UpdateAreaInfo(completion, areaName);

    public void AnimateBuildingLayerProgress((int Built, int Total) completion) =>
        buildingLayerButton.UpdateProgressWithAnimation(completion);

    public void SetBuildingLayerButtonDone() => buildingLayerButton.PrepareAsMergeLayerCompleted();

    /// <summary>
    /// The callback runs as the banner starts to fade out, 1.75 seconds after the call, not once it
    /// is gone.
    /// </summary>
    public void ShowStructureComplete(string structureName, Action? callback) =>
        structureInfoPanel.ShowStructureInfo(structureName, callback);

    /// <summary>
    /// As with structures, but after 2.5 seconds.
    /// </summary>
    public void ShowAreaComplete(string areaName, Action? callback) => areaInfoPanel.ShowAreaInfo(areaName, callback);

    public void ShowMap() => mapPopUp.ShowPopUp();

    /// <summary>
    /// Returns at once; the pop-up stays active for the quarter second it takes to shrink.
    /// </summary>
    public void HideMap() => mapPopUp.HidePopUp();

    public void ShowPetCollection(Action? hideCallback) => petCollectionPopUp.ShowPopUp(hideCallback);

    public void ShowWheelOfFortune(Action? callback) => wheelOfFortunePanel.ShowPanel(callback);

    public void ShowShopPopUp(Action? callback) => shopPopUp.ShowPopUp(callback);

    public void GivePrize(
        IReadOnlyList<PrizeData> prizeData, PrizeBoxType boxType, bool multipliable, string adPlacementID, Action? callback) =>
        prizePanel.PrepareForPrizeBox(prizeData, boxType, multipliable, adPlacementID, callback);

    public void GivePrize(
        PrizeData prizeData, Vec3 creationPos, bool multipliable, string adPlacementID, Action? callback) =>
        prizePanel.PrepareForSinglePrize(prizeData, creationPos, multipliable, adPlacementID, callback);

    public void ShowTasks(
        bool showAreaUnlock, bool showStructureCompletion, bool showAreaCompletion, Action? hideCallback) =>
        tasksPopUp.ShowPopUp(showAreaUnlock, showStructureCompletion, showAreaCompletion, hideCallback);

    public void HideTasks() => tasksPopUp.HidePopUp(0f);

    /// <summary>
    /// Passes no callback, so a caller isn't told when the showing ends.
    /// </summary>
    public void ShowMapStartProgression() => mapProgressionPopUp.ShowStartProgression();

    /// <summary>
    /// The index is that of the area being unlocked, not of the one completed: after the first area
    /// is finished, pass 1.
    /// </summary>
    public void ShowMapProgression(int newAreaIndex, Action? callback) =>
        mapProgressionPopUp.ShowProgression(newAreaIndex, callback);

    public void StartMainMenuTutorial()
    {
        // The callback runs inside the tutor's HidePanel and is what brings topPanel back, by way
        // of EndMainMenuTutorial.
        ShowGameFlowTutor(ShowBottomButtonsTutor);
        topPanel.Active = false;
    }

    public void ShowGameFlowTutor(Action? hideCallback)
    {
        var tutor = gameFlowTutorPrefab.Make(gameFlowTutorPoint);
        // Prepare comes first so that the callback is in place before the panel can be closed.
        tutor.Prepare(hideCallback);
        tutor.ShowPanel();
    }

    public void ShowBottomButtonsTutor()
    {
        bottomPanelTutorPrefab.Make(bottomPanelButtonsTutorPoint);
        EndMainMenuTutorial();
    }

    public void EndMainMenuTutorial()
    {
        // Changes the player data in memory; no save is made here.
        Saved.ProgressionData.IsMainMenuTutorialDone = true;
        topPanel.Active = true;
    }

    protected override void OnFirstFrame() => moneyIndicator.UpdateMoneyText(Saved.Money);
}
