/*
 * Fills a list with a row for each remaining task and runs in one of three modes chosen by
 * ShowPopUp. On request it stays open with its exit buttons enabled. For an opened area it plays
 * the first row's unlocking, and after a finished structure it gives that row's prizes in turn,
 * removes it and unlocks the next; both then hide by themselves. The modes share taskItems, with
 * the current or finished task in front, and areaCompleted, which makes Area look one back.
 * HidePopUp destroys the rows and calls back.
 */
using BuildingLayer.BuildingLayerDataManagement.Data;
using BuildingLayer.GameData;
using BuildingLayer.GameData.Areas;
using BuildingLayer.Managers;
using GameData.MetaData.Prizes;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;
using PlayerDataManagement;

namespace GameplayMeta.MergeAndBuildGameplay.UI;

/// <summary>Lists an area's tasks under its progress bar: on request, when the area opens, and when a task is done.</summary>
public sealed class TasksPopUp : Component
{
    private const float showAnimDuration = 0.4f;
    private const float hideAnimDuration = 0.4f;
    private const float barFillDuration = 0.75f;
    private const float barFillDelay = 0.5f;
    private const float defaultShowDuration = 1f;
    private const float areaCompletedShowDuration = 0.5f;
    private const float areaUnlockedShowDuration = 1.75f;
    private const string taskRewardMultiplierPlacementID = "build_task_reward_multiplier";
    private const int RowsInView = 4;

    public required MergeAndBuildUIManager mergeAndBuildUIManager;
    public required BuildingLayerManager buildingLayerManager;
    public required BuildingLayerDataObject buildingLayerGameData;
    public required UiImage areaProgressionBar;
    public required SceneTransform gfx;
    public required UiStack tasksLayoutGroup;
    public required UiScroll scrollRect;
    public required UiRect tasksParent;
    public required ITemplate<TaskItem> taskItemPrefab;
    public required UiButton[] exitButtons;
    public required UiLabel header;
    public required UiLabel areaProgressionText;

    /// <summary>
    /// Filled when rows are created and emptied by HidePopUp, so each showing starts with no rows
    /// left from the last.
    /// </summary>
    private readonly Queue<TaskItem> taskItems = [];
    private Action? hideCallback;
    private bool areaCompleted;

    private static BuildingLayerData Progress => PlayerDataManager.PlayerData.BuildingLayerData;

    // The saved record has already moved on from an area that was just completed.
    private AreaDataObject Area => buildingLayerGameData.Areas[Math.Max(0, Progress.CurrentAreaIndex - (areaCompleted ? 1 : 0))];

    /// <summary>
    /// A completed area has nothing left, so the manager is not asked, and UpdateProgression
    /// arrives at the full count.
    /// </summary>
    private List<int> RemainingIndexes => areaCompleted ? [] : [.. buildingLayerManager.GetRemainingStructureIndexes()];

    public void ShowPopUp(bool showAreaUnlock, bool isStructureCompleted, bool isAreaCompleted, Action? hideCallback)
    {
        (this.hideCallback, areaCompleted) = (hideCallback, isAreaCompleted);
        Object.Active = true;
        gfx.LocalScale = Vec3.Zero;
        gfx.ScaleTo(Vec3.One, showAnimDuration).Eased(Ease.OutBack);

        // The two modes that close by themselves cannot also be closed by hand, which would call back twice.
        SetExitButtons(!showAreaUnlock && !isStructureCompleted);
        // If both flags are set, the area opening wins and no prizes are given.
        if (showAreaUnlock)
        {
            StartRoutine(ShowAreaUnlock(0.05f));
        }
        else if (isStructureCompleted)
        {
            // Rows must exist before the routine starts, because it dequeues the finished one and
            // Dequeue throws on an empty queue.
            PrepareItemsForStructureCompletion();
            StartRoutine(ShowTaskCompletion(0.4f));
            UpdateProgression(animate: true);
        }
        else
        {
            PrepareItems(canScroll: true);
            UpdateProgression(animate: false);
        }
    }

    public void HidePopUp(float delay)
    {
        // Disabled at once, not when the delay is over, so a second press cannot start another
        // hide and a second callback.
        SetExitButtons(false);
        gfx.ScaleTo(Vec3.Zero, hideAnimDuration).Eased(Ease.InBack).After(delay).WhenDone(() =>
        {
            // Rows stay until the shrinking is done, so the list does not empty in view. The
            // callback comes last: if it shows the pop-up again, nothing here undoes that.
            while (taskItems.TryDequeue(out var item))
                item.Object.Destroy();
            Object.Active = false;
            hideCallback?.Invoke();
        });
    }

    private void SetExitButtons(bool interactable) => Array.ForEach(exitButtons, button => button.Interactable = interactable);

    private void PrepareItems(bool canScroll) =>
        CreateTaskItems(RemainingIndexes, Progress.CurrentAreaData!.CurrentStructureIndex, canScroll);

    private void PrepareItemsForStructureCompletion()
    {
        // The finished structure is put back in front of the remaining ones, as its row must be
        // seen to complete. After the area's last structure it is the only row.
        var finished = buildingLayerManager.GetCompletedStructureIndex();
        CreateTaskItems([finished, .. RemainingIndexes], finished, canScroll: false);
    }

    private void CreateTaskItems(List<int> indexes, int uncompleteIndex, bool canScroll)
    {
        // False sorts before true and OrderBy is stable, so the chosen row comes first and the
        // others keep their order: 0, 1, 3 with 3 chosen gives 3, 0, 1.
        foreach (var index in indexes.OrderBy(index => index != uncompleteIndex))
        {
            var item = taskItemPrefab.Make(tasksParent);
            taskItems.Enqueue(item);
            if (index == uncompleteIndex)
                item.PrepareUncomplete(Area.Structures[index].TaskData);
            else
                item.PrepareLocked(Area.Structures[index].TaskData);
        }

        scrollRect.Enabled = canScroll;
        AdjustTasksLayout();
    }

    private void AdjustTasksLayout()
    {
        var rowHeight = taskItems.TryPeek(out var row) ? (int)row.Object.Rect.Size.Y : 0;
        // Pads a short list to the height of four rows: two rows of height 100 get 100 × (4 - 2) =
        // 200 below them. Four or more rows, or none, get 0.
        tasksLayoutGroup.Padding = tasksLayoutGroup.Padding with { Bottom = rowHeight * Math.Max(0, RowsInView - taskItems.Count) };
        tasksParent.AnchoredPosition = Vec2.Zero;
    }

    private void UpdateProgression(bool animate)
    {
        var target = Area.Structures.Count;
        var progression = target - RemainingIndexes.Count;
        // With 5 structures and 2 remaining, 3 are done. Without animation the bar is set to 0.6;
        // with it, the bar starts one structure back at 0.4 and fills to 0.6 after half a second,
        // while the text reads 3 / 5 at once.
        areaProgressionBar.Fill = (float)(animate ? progression - 1 : progression) / target;
        if (animate)
            areaProgressionBar.FillTo((float)progression / target, barFillDuration).After(barFillDelay);
        header.Text = Area.DisplayName;
        areaProgressionText.Text = $"{progression} / {target}";
    }

    private IEnumerator<Wait> ShowAreaUnlock(float delay)
    {
        yield return Wait.Seconds(delay);
        PrepareItems(canScroll: false);
        UpdateProgression(animate: false);
        var first = taskItems.FirstOrDefault();
        // PrepareItems made this row as uncompleted, prizes included. It is locked again here so
        // that the unlocking can be seen 0.25 s later, with no need to prepare the prizes anew. An
        // empty list gives null, and both steps are skipped.
        first?.SetLocked();

        yield return Wait.Seconds(0.25f);
        first?.UnlockTask(preparePrizeField: false);
        HidePopUp(areaUnlockedShowDuration);
    }

    private IEnumerator<Wait> ShowTaskCompletion(float delay)
    {
        // All are owed from the start, so that quitting during the first prize does not lose the second.
        var finished = taskItems.Dequeue();
        List<PrizeData> prizes = [.. finished.TaskData.PrizeData.Select(prize => new PrizeData(prize))];
        prizes.ForEach(PrizeLedger.Owe);

        yield return Wait.Seconds(delay);
        Reveal(0);

        // Gives the prizes one at a time, each started by the callback of the one before. Two
        // prizes run Reveal(0), Reveal(1) and then Reveal(2), which completes the task; with no
        // prizes, Reveal(0) completes it directly.
        void Reveal(int index)
        {
            if (index == prizes.Count)
            {
                finished.CompleteTask(OnTaskComplete);
                return;
            }

            // The pop-up lists it anew.
            PrizeLedger.Strike(prizes[index]);
            // The finished row has left the queue but is still on screen, since CompleteTask runs
            // only after the last prize, so it can give the point each prize starts from.
            mergeAndBuildUIManager.GivePrize(
                prizes[index],
                finished.GetPrizeCollectAnimCreationPoint(index),
                PlayerDataManager.PlayerData.ProgressionData.IsMainMenuTutorialDone,
                taskRewardMultiplierPlacementID,
                () => Reveal(index + 1));
        }
    }

    private void OnTaskComplete()
    {
        // The finished row was dequeued earlier, so the front is now the next task. It was
        // prepared as locked, without prizes, hence the true. After the area's last task there is
        // no row, and only the hiding follows.
        taskItems.FirstOrDefault()?.UnlockTask(preparePrizeField: true);
        HidePopUp(areaCompleted ? areaCompletedShowDuration : defaultShowDuration);
    }
}
