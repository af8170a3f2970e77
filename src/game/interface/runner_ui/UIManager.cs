/*
 * Gives the game's flow one place to show, hide and feed the panels of a runner level, and passes
 * button presses on to GameManager. Calls from the flow go down to a panel, while panels and
 * buttons such as TapToPlayPanel and HomeButton call back through the Handle methods. The panel
 * fields start as null and must be wired before OnCreate, which opens the start screen. The
 * methods also share the global GameTime.Scale: the booster shop stops it, and its callback, a
 * retry or the way home sets it back to 1.
 */
using Collection;
using GameData.GameFlow;
using GameData.MetaData.Prizes;
using Gameplay.Boosters;
using Gameplay.UI.Core;
using Gameplay.UI.GameProgression;
using Gameplay.UI.LevelEnd;
using Managers;
using PlayerDataManagement;
using UI.Settings;

namespace UI;

/// <summary>Routes the moments of a runner level to the panels that show them.</summary>
public sealed class UIManager : Component
{
    public required ViewCamera UICamera;
    public required UiRect UICanvas;

    // The panels refer back to their manager, so they are wired after it.
    public TapToPlayPanel tapToPlayPanel = null!;
    public LevelFailPanel levelFailPanel = null!;
    public SettingsButton settingsButton = null!;
    public GameProgressionBar gameProgressionBar = null!;
    public LevelProgressionBar levelProgressionBar = null!;
    public HardLevelWarning hardLevelWarning = null!;
    public PowerUpTimer powerUpTimer = null!;
    public BoosterShopPanel boosterShopPanel = null!;
    public SceneObject boostersPanel = null!;
    public SceneObject startWithHigherDegreeOfferPanel = null!;
    public LevelClearPanel levelClearPanel = null!;
    public ActivationPanel activationPanel = null!;
    public BagFullPopUp bagFullPopUp = null!;
    public PrizePanel prizePanel = null!;

    /// <summary>
    /// True from the start of the hard level warning until its callback, about 1.75 seconds later.
    /// Here it holds back only the play press.
    /// </summary>
    public bool clickDisabledByHardLevelWarning;

    public void HideMenuContents()
    {
        startWithHigherDegreeOfferPanel.Active = false;
        tapToPlayPanel.SetActive(false);
    }

    public void ShowGameContents()
    {
        levelProgressionBar.SetVisibility(true);
        boostersPanel.Active = true;
    }

    public void HideTopContents()
    {
        settingsButton.SetActive(false);
        levelProgressionBar.SetVisibility(false);
    }

    public void HideGameContents()
    {
        boostersPanel.Active = false;
        // Hides the timers as a whole and removes no bar, unlike CloseGameplayUIOnLevelEnd, which
        // ends each timer.
        powerUpTimer.Object.Active = false;
    }

    public void CloseGameplayUIOnLevelEnd()
    {
        powerUpTimer.EndActiveTimers();
        boostersPanel.Active = false;
    }

    public void ShowLevelClear(
        int levelEndingMoney, int earnedCubes, int collectedStars, CollectionManager collectionManager)
    {
        levelClearPanel.Activate(levelEndingMoney, earnedCubes, collectedStars, collectionManager);
    }

    /// <summary>
    /// Activating the panel triggers its OnEnabled, which reads the coins of the run and starts
    /// their fall, so those coins must still be counted at this point.
    /// </summary>
    public void ShowLevelFail() => levelFailPanel.SetActive(true);

    public void PrepareGameProgressionBar(int currentLevel) => gameProgressionBar.Prepare(currentLevel);

    public void PrepareLevelProgressionBar(float levelLength) => levelProgressionBar.Prepare(levelLength);

    public void ShowHardLevelWarning()
    {
        // Locked before the overlay starts, because the callback at the end of its sequence is
        // what unlocks it.
        clickDisabledByHardLevelWarning = true;
        hardLevelWarning.Show(() => clickDisabledByHardLevelWarning = false);
    }

    public void ShowInGameBoosterShop(BoosterType boosterType)
    {
        // Time stands still until the shop runs the callback given to it below.
        GameTime.Scale = 0f;
        boosterShopPanel.ShowPanel(boosterType, static () => GameTime.Scale = 1f);
    }

    public void GivePrize(
        IReadOnlyList<PrizeData> prizeData, PrizeBoxType boxType, bool multipliable, string adPlacementID,
        Action? callback)
    {
        prizePanel.PrepareForPrizeBox(prizeData, boxType, multipliable, adPlacementID, callback);
    }

    /// <summary>
    /// A single prize given this way can always be doubled, whereas the chest overload leaves that
    /// to its caller.
    /// </summary>
    public void GivePrize(PrizeData prizeData, Vec3 creationPos, string adPlacementID, Action? callback)
    {
        prizePanel.PrepareForSinglePrize(prizeData, creationPos, true, adPlacementID, callback);
    }

    public void ShowBagFullPopUp()
    {
        bagFullPopUp.Show();
    }

    public void ShowActivation(int lvlNumber, SceneTransform collectionIcon, Action? hideCallback)
    {
        activationPanel.Activate(lvlNumber, collectionIcon, hideCallback);
    }

    public void HandlePlayClick()
    {
        // A press during the warning is dropped, not remembered, so the player has to tap again.
        if (!clickDisabledByHardLevelWarning)
            GameManager.Instance.StartGame(false);
    }

    public void HandleTryAgainClick()
    {
        // The scale is global and may still be 0 or otherwise changed when the press comes, so it
        // is reset before the level restarts.
        GameTime.Scale = 1f;
        GameManager.Instance.RestartLevel();
    }

    public void HandleHomeButtonClick()
    {
        GameTime.Scale = 1f;
        GameManager.Instance.LoadMainMenu();
    }

    /// <summary>
    /// Leaves the time scale as it is; HomeButton has already set it to 1 when it calls this.
    /// </summary>
    public void HandleBuildClick()
    {
        GameManager.Instance.LoadBuildingLayer();
    }

    public void HandleNextLevelClick()
    {
        GameManager.Instance.HandleLevelSceneEnding();
    }

    protected override void OnCreate() => tapToPlayPanel.SetActive(true);

    protected override void OnFirstFrame()
    {
        var saved = PlayerDataManager.PlayerData;
        // The offer stays only if the merge layer has been played and the start level is reached:
        // with a start level of 5, level 4 hides it and level 5 does not. Nothing here switches it
        // on, so it has to be active beforehand.
        if (!saved.ProgressionData.IsMergeLayerPlayed
            || saved.LevelNumber < GameFlowData.startWithDegreeRewardedStartLevel)
            startWithHigherDegreeOfferPanel.Active = false;
    }
}
