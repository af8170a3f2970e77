/*
 * Picks the next hint by asking the help manager, in order of preference, which moves are possible
 * now. Idle calls CheckStateChange when its wait is over, and that branches to the normal or the
 * tutorial order. The chosen hint becomes the state; with none, the current state stays and Idle
 * asks again after another wait.
 */
using GameplayMeta.MergeAndBuildGameplay.GameplayHelping.StateManagement.States;

namespace GameplayMeta.MergeAndBuildGameplay.GameplayHelping.StateManagement;

// Which hint to show. Each Suggest method answers none when its hint does not apply, so they chain by preference.
public sealed partial class GameplayHelpStateManager
{
    private MergeAndBuildGameplayHelpManager Help => gameplayHelpManager;

    public void CheckStateChange()
    {
        // Counted per request, even if no hint is found. Calling either method below directly
        // skips the count.
        Help.IncreaseHelpCount();
        if (isInTutorialMode)
            ChangeToNextTutorialState();
        else
            ChangeToNextState();
    }

    public void ChangeToNextState()
    {
        if (ChooseHint() is { } hint)
            ChangeState(hint);
    }

    public void ChangeToNextTutorialState()
    {
        if (ChooseTutorialHint() is not { } hint)
            return;
        // The change comes first, then the unlock: an earlier Build hint may have locked dragging,
        // and a merge cannot be made without it.
        ChangeState(hint);
        if (hint is MergeToGoal)
            Help.UnlockBoardDrag();
    }

    private Hint? ChooseHint()
    {
        if (Help.IsCompletingBuildAvailable())
            return new CompletingBuild(this, Help.ClickBuildButton());
        // Returns even when no chain is found, so no other kind of hint is offered while merging
        // alone can finish the structure.
        if (Help.IsCompletionByOnlyMergingAvailable())
            return SuggestCompletingMerge();

        // After an add-cube hint, adding is preferred to merging and building, so the player is
        // led to go on filling the board. Otherwise it comes last of the three.
        var progress = PreviousState is AddCube
            ? SuggestAdding() ?? SuggestMerge() ?? SuggestBuild()
            : SuggestMerge() ?? SuggestBuild() ?? SuggestAdding();
        // PlayLevel has no condition, so this path always yields a hint.
        return progress ?? SuggestRecycling() ?? SuggestPartialMerge() ?? new PlayLevel(this, Help.ClickPlayLevelButton());
    }

    /// <summary>
    /// If merging alone can finish the structure, merging goes before building and adding is not
    /// offered. Otherwise building leads and adding is the last resort. Unlike the normal order,
    /// this one can end with none.
    /// </summary>
    private Hint? ChooseTutorialHint() => Help.IsCompletionByOnlyMergingAvailable()
        ? SuggestMerge() ?? SuggestBuild(Help.LockBoardDrag)
        : SuggestBuild(Help.LockBoardDrag) ?? SuggestMerge() ?? SuggestAdding(AddCubesForTutorial);

    /// <summary>
    /// The hint carries the chain's last cube onto the one before it, so a chain must hold at least
    /// two.
    /// </summary>
    private Hint? SuggestCompletingMerge() => Help.IsMergeToGoalAvailable(out var chain)
        ? new CompletingMergeChain(this, chain, Help.ShowMergeAnimation())
        : null;

    private Hint? SuggestMerge() =>
        Help.IsMergeToGoalAvailable(out var chain) ? new MergeToGoal(this, chain, Help.ShowMergeAnimation()) : null;

    /// <summary>
    /// The lock is only passed on here; the Build hint runs it when it starts. Outside the tutorial
    /// it is null and the board stays free.
    /// </summary>
    private Hint? SuggestBuild(Action? lockBoardDrag = null) =>
        Help.IsBuildAvailable() ? new Build(this, Help.ClickBuildButton(), lockBoardDrag) : null;

    private Hint? SuggestAdding(Action? addCubesForTutorial = null) =>
        Help.IsAddCubeAvailable() ? new AddCube(this, Help.HoldAddCubeButton(), addCubesForTutorial) : null;

    private Hint? SuggestRecycling() => Help.IsUselessCubeRecycleAvailable(out var cube)
        ? new UselessCubeRecycle(this, Help.ShowRecycle(cube.Cell.Position.AtZ()))
        : null;

    private Hint? SuggestPartialMerge() => Help.IsPartialMergeToGoalAvailable(out var pair)
        ? new PartialMergeToGoal(this, pair, Help.ShowMergeAnimation())
        : null;
}
