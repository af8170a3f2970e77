/*
 * Switches the help on and off with the board and decides how long a player may idle before a
 * hint. Activate first checks the saved progress and enters tutorial mode if that is not done,
 * then starts the state manager, which must find the mode already set. While the tutorial runs,
 * other ways off the board are closed and the wait is zero. Otherwise the wait comes from the
 * current area and from helpCount, which starts again at every activation.
 */
using BuildingLayer.Managers;
using BuildingLayer.StructureBase;
using GameData;
using GameplayMeta.MergeAndBuildGameplay.GameplayHelping.StateManagement;
using MergeLayer;
using MergeLayer.BoardBase;
using MergeLayer.InventoryBase;
using MergeLayer.InventoryDataManagement;
using PlayerDataManagement;

namespace GameplayMeta.MergeAndBuildGameplay.GameplayHelping;

/// <summary>Helps a player who hesitates on the board, and leads a new one through the first structure.</summary>
public sealed partial class MergeAndBuildGameplayHelpManager : Component
{
    private const float defaultWaitDurationMax = 5f;
    private const float defaultWaitDurationMed = 4f;
    private const float defaultWaitDurationMin = 3f;
    /// <summary>
    /// Up to 4 helps the wait is 5, from 5 to 9 it is 4, and from 10 on it is 3.
    /// </summary>
    private const int helpCountBeforeDefaultWaitDurationChange = 5;
    private const float firstAreaWaitDurationMax = 2.5f;
    private const float firstAreaWaitDurationMed = 2f;
    private const float firstAreaWaitDurationMin = 1.5f;
    private const int helpCountBeforeFirstAreaWaitDurationChange = 3;
    private const float tutorialWaitDuration = 0f;

    public required Board board;
    public required Inventory inventory;
    public required InventoryDataInterface inventoryDataInterface;
    public required BuildButton buildButton;
    public required PlayLevelButton playLevelButton;
    public required SceneObject backButtonObject;
    public required RecycleBin recycleBin;
    public required TasksButton tasksButton;
    public required BuildingLayerManager buildingLayerManager;
    public required Sturcture structure;
    public required GameplayHelpStateManager helpStateManager;

    private bool isInTutorialMode;
    private int helpCount;

    private static ProgressionData Progress => PlayerDataManager.PlayerData.ProgressionData;

    public void Activate(bool active)
    {
        // Switching off during the tutorial ends it and marks it done, so it does not start again
        // at the next visit.
        if (active)
            CheckForTutorial();
        else if (isInTutorialMode)
            EndTutorialMode();
        helpStateManager.Activate(active);
        helpCount = 0;
    }

    public void CheckForTutorial()
    {
        // Being played and having finished the tutorial are separate flags: a player who quit
        // halfway has the first without the second, and is led through again.
        if (!Progress.IsMergeLayerPlayed)
        {
            Progress.IsMergeLayerPlayed = true;
            PlayerDataManager.Instance.SavePlayerData();
        }
        if (!Progress.IsMergeLayerTutorialDone)
            SwitchToTutorialMode();
    }

    public void SwitchToTutorialMode()
    {
        isInTutorialMode = true;
        backButtonObject.Active = false;
        recycleBin.SetActive(false);
        tasksButton.SetActive(false);
        playLevelButton.SetInteractable(false);
        // Has to come before the button check below, which reads this flag to choose between the
        // video offer and a greyed add button.
        inventory.EnableGettingItemsByRV(false);

        // A tutorial resumed with an empty stock has already put the video on the button.
        inventory.CheckInventoryButtonAvailability();
        helpStateManager.SwitchToTutorialMode();
    }

    public void EndTutorialMode()
    {
        isInTutorialMode = false;
        playLevelButton.SetInteractable(true);
        inventory.EnableGettingItemsByRV(true);
        Progress.IsMergeLayerTutorialDone = true;
    }

    public void IncreaseHelpCount() => helpCount++;

    /// <summary>The more often the player has needed help, the sooner it comes.</summary>
    public float GetIdleWaitDuration()
    {
        if (isInTutorialMode)
            return tutorialWaitDuration;
        // Index 0 is the first area, where waits are shorter and shrink after fewer helps.
        return buildingLayerManager.GetCurrentAreaIndex() == 0
            ? Shortening(helpCountBeforeFirstAreaWaitDurationChange,
                firstAreaWaitDurationMax, firstAreaWaitDurationMed, firstAreaWaitDurationMin)
            : Shortening(helpCountBeforeDefaultWaitDurationChange,
                defaultWaitDurationMax, defaultWaitDurationMed, defaultWaitDurationMin);
    }

    public void LockBoardDrag() => board.LockDragging(DragLock.ByGuide);

    public void UnlockBoardDrag() => board.LockDragging(DragLock.None);

    /// <summary>
    /// Runs the same routine as a press on the add button, so it stops by the same rules.
    /// </summary>
    public void AddCubesForTutorial() => inventory.FillBoard();

    /// <summary>
    /// Whole division picks the step and Min holds it at the last one: with 5 helps per step, 7
    /// helps give index 1, and 40 give 8, cut to 2.
    /// </summary>
    private float Shortening(int helpsPerStep, params ReadOnlySpan<float> waits) =>
        waits[Math.Min(helpCount / helpsPerStep, waits.Length - 1)];
}
