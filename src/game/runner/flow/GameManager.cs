/*
 * Takes an attempt from the first frame, where the level is built and the cube placed, to the
 * scene that follows it. A fresh attempt waits for StartGame, while one from a checkpoint starts
 * itself during preparation. Completing moves the saved counters on and saves them before the
 * level-clear screen shows; failing either reloads the scene for the checkpoint or shows the fail
 * screen. The next level is chosen from those saved counters, so the order of steps in
 * CompleteLevel matters.
 */
using CameraFOVBase;
using Collection;
using GameData.GameFlow;
using Gameplay.Boosters;
using Gameplay.LevelBase;
using Gameplay.LevelBase.CollectableManagement;
using Gameplay.LevelBase.WaypointTracking;
using Gameplay.LevelManagement;
using Gameplay.PlayerBase;
using Gameplay.PlayerBase.EndLevel;
using GameplayMeta.MergeAndBuildGameplay;
using HUD;
using PlayerDataManagement;
using PlayerDataManagement.SaveData;
using SceneSingletons;
using UI;

namespace Managers;

/// <summary>Conducts one attempt at one level: prepares it, starts it, completes or fails it, and leaves.</summary>
public sealed class GameManager : NonPersistentSceneSingleton<GameManager>
{
    private const string mainMenuSceneName = "MergeAndBuild";
    private const int StarsPerLevel = 3;
    private const float CheckpointRestartDelay = 1f;

    public required LevelManager levelManager;
    public required UIManager uiManager;
    public required GameplayHUDManager gameplayHUDManager;
    public required CameraRig cameraBrain;
    public required CameraFOV cameraFOV;
    public required PlayerItem playerItem;
    public required CollectionManager collectionManager;

    private bool gameStarted;

    private static PlayerData Record => PlayerDataManager.PlayerData;

    /// <summary>How the publisher knows the level being played; both kinds count from 1.</summary>
    private static (LevelKind Type, int Number) LevelIdentity =>
        LevelManager.IsCurrentLevelBonusLevel(out var bonusNumber)
            ? (LevelKind.Bonus, bonusNumber + 1)
            : (LevelKind.Regular, Record.LevelNumber + 1);

    public bool IsGameStarted() => gameStarted;

    public Level GetLevel() => levelManager.GetLevel();

    public void StartGame(bool startFromCheckpoint)
    {
        // A fresh start opens with a jump; a cube set down at a checkpoint starts without one.
        playerItem.Activate(activateByJumping: !startFromCheckpoint);
        uiManager.HideMenuContents();
        uiManager.ShowGameContents();
        gameplayHUDManager.ShowGameContents();
        gameStarted = true;
        Publisher.LevelStarted(LevelIdentity.Type, LevelIdentity.Number);
    }

    public void LevelEndReached() => uiManager.CloseGameplayUIOnLevelEnd();

    public void OverrideActiveVirtualCam(VirtualCamera virtualCam) => cameraFOV.OverrideActiveVirtualCam(virtualCam);

    public void CompleteLevel(int totalMoneyToShow, int earnedCubes)
    {
        // Read before the counters move: at LevelNumber 4 a regular level is reported as 5, and
        // after the increment it would be 6.
        var (type, number) = LevelIdentity;
        Publisher.LevelCompleted(type, number);
        // A bonus level leaves LevelNumber alone and only marks itself played, so that the regular
        // level of the same number comes next.
        if (type == LevelKind.Bonus)
            Record.LevelNumberWithBonusPlayed = Record.LevelNumber;
        else
            Record.LevelNumber++;
        // Has to come before the save, which would otherwise miss the cubes of this level.
        PlayerInventoryInterface.BankCubes();

        // The stars are counted before the save, so that leaving on the level-clear screen keeps them.
        var stars = Math.Min(CollectableDataManager.Instance.CollectedStarCountInLevel, StarsPerLevel);
        Record.StarsCollected += stars;
        PlayerDataManager.Instance.SavePlayerData();

        uiManager.HideGameContents();
        uiManager.ShowLevelClear(totalMoneyToShow, earnedCubes, stars, collectionManager);
        MusicManager.Instance.LowerThemeMusicVolume();
    }

    public void FailLevel()
    {
        cameraBrain.Enabled = false;
        BoosterManager.InstanceOrNull?.EndActiveTutorial();
        // With a checkpoint the fail screen and the failure report are skipped, and the scene
        // reloads after a second.
        if (Checkpoint.CheckpointData.StartFromCheckpoint)
        {
            CallLater(RestartLevel, CheckpointRestartDelay);
            return;
        }

        uiManager.ShowLevelFail();
        Publisher.LevelFailed(LevelIdentity.Type, LevelIdentity.Number);
    }

    public void HandleLevelSceneEnding()
    {
        // LoadNextLevel does not bring the music back up itself, so it happens here for both ways
        // out.
        MusicManager.Instance.LoudenThemeMusicVolume();
        if (Record.ProgressionData.IsMergeLayerUnlocked)
            LoadMainMenu();
        else
            LoadNextLevel();
    }

    public void LoadMainMenu() => LeaveRunner(startFromBuildingLayer: false);

    public void LoadBuildingLayer() => LeaveRunner(startFromBuildingLayer: true);

    public void RestartLevel() => SceneLoader.Current.Reload();

    /// <summary>Which level comes follows from the saved level number.</summary>
    public void LoadNextLevel() => SceneLoader.Current.Load(SceneMaster.levelSceneName);

    protected override void OnFirstFrame()
    {
        uiManager.PrepareGameProgressionBar(Record.LevelNumber);
        PrepareLevel();
    }

    private static void LeaveRunner(bool startFromBuildingLayer)
    {
        MusicManager.Instance.LoudenThemeMusicVolume();
        // A static field outlives the change of scene; it is set before the load so that the
        // choice is there when the menu scene comes up.
        MergeAndBuildSceneData.startFromBuildingLayer = startFromBuildingLayer;
        SceneTransitionManager.Instance.StartTransition();
        SceneLoader.Current.Load(mainMenuSceneName);
    }

    private void PrepareLevel()
    {
        var level = levelManager.PrepareLevel();
        var (limitLine, failLine) = (level.GetLimitHeightCalculator(), level.GetFailHeightCalculator());
        if (Checkpoint.CheckpointData is { StartFromCheckpoint: true } checkpoint)
        {
            playerItem.Prepare(
                checkpoint.PlayerDegree, checkpoint.CheckpointPosition, limitLine, failLine, showPimbo: false);
            // The scene was built anew, so the money and stars gathered up to the checkpoint are
            // put back before play starts.
            Player.AddCollectedMoney(checkpoint.CollectedMoneyInLevel);
            CollectableDataManager.Instance.OnSceneLaunch(checkpoint.CollectedStarInLevel);
            StartGame(startFromCheckpoint: true);
        }
        else
        {
            CollectableDataManager.Instance.OnSceneLaunch(0);
            playerItem.Prepare(level.GetStartPoint(), limitLine, failLine, showPimbo: true);
            if (HardLevelData.IsHardLevel(Record.LevelNumber))
                uiManager.ShowHardLevelWarning();
        }

        // Follows both branches, because the cube has to be prepared before the level is given its
        // transform.
        level.Prepare(playerItem.GetTransform());
        // The bar's length is the distance along X alone: from 5 to 205 makes 200.
        uiManager.PrepareLevelProgressionBar(level.GetEndPoint().X - level.GetStartPoint().X);
    }
}
