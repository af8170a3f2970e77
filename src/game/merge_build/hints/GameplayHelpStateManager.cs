/*
 * Holds the current state, Idle or a hint, and passes the board's static events on to it. Activate
 * subscribes and starts in Idle, or unsubscribes and leaves no state. Idle then asks for a hint
 * through CheckStateChange, and the hint returns here through ChangeStateToIdle once the player
 * has acted. The count of pours lives here because it must outlast the states, which are made anew
 * at each change.
 */
using GameplayMeta.MergeAndBuildGameplay.GameplayHelping.StateManagement.States;
using MergeLayer.BoardBase;
using MergeLayer.InventoryBase;
using MergeLayer.InventoryBase.Core;
using MergeLayer.Items.MergeItems.Core;
using StateManagment;

namespace GameplayMeta.MergeAndBuildGameplay.GameplayHelping.StateManagement;

/// <summary>Goes back and forth between waiting and a hint, and tells either what the player does.</summary>
public sealed partial class GameplayHelpStateManager : StateMachine
{
    public MergeAndBuildGameplayHelpManager gameplayHelpManager = null!;

    /// <summary>
    /// Read at each request for a hint. Switching it on leaves the present state alone, and
    /// deactivating switches it off, so the tutorial must set it again after that.
    /// </summary>
    private bool isInTutorialMode;

    /// <summary>Pours of cubes under way; two presses run two side by side.</summary>
    private int runningAdds;

    /// <summary>
    /// Null when there is no state or it does not listen; events and frames are then dropped by the
    /// ?. calls below.
    /// </summary>
    private IGameplayState? Listener => State as IGameplayState;

    /// <summary>Whether cubes are being added, which no hint may interrupt.</summary>
    public bool IsAddingCubes => runningAdds > 0;

    public void Activate(bool active)
    {
        // Removing a handler that is not there does nothing, so this is fine on the first call and
        // keeps a second Activate(true) from hearing each event twice.
        Unsubscribe();
        // Ends of pours go unheard while unsubscribed, so an old count could stay above zero and
        // lock Idle for good.
        runningAdds = 0;
        if (active)
        {
            Subscribe();
            ChangeStateToIdle();
            return;
        }
        HideHand();
        State = null;
        isInTutorialMode = false;
    }

    public void SwitchToTutorialMode() => isInTutorialMode = true;

    public void ChangeStateToIdle()
    {
        HideHand();
        // A new Idle each time, so the wait length is asked for afresh and no drag or build lock
        // is carried over.
        ChangeState(new Idle(this, gameplayHelpManager.GetIdleWaitDuration()));
    }

    public void AddCubesForTutorial() => gameplayHelpManager.AddCubesForTutorial();

    public void HideHand() => gameplayHelpManager.HideHand();

    public void BringHandFrom(Vec3 from, string? saying) => gameplayHelpManager.mergeAndBuildHandAnimator.ComeFrom(from, saying);

    public void OnBuildStarted() => Listener?.OnBuildStarted();

    public void OnBuildEnded() => Listener?.OnBuildEnded();

    public void OnItemMerged() => Listener?.OnItemMerged();

    public void OnItemRecycled() => Listener?.OnItemRecycled();

    public void OnAddCubesStart()
    {
        // Counted before the state is told: a hint may answer by changing to Idle, whose Start
        // reads IsAddingCubes.
        runningAdds++;
        Listener?.OnAddCubesStart();
    }

    public void OnAddCubesEnd()
    {
        // A pour that began before activation ends here without having been counted; 0 - 1 is held
        // at 0, so the next pour still counts as 1.
        runningAdds = Math.Max(0, runningAdds - 1);
        Listener?.OnAddCubesEnd();
    }

    public void OnItemRewarded() => Listener?.OnItemRewarded();

    public void OnDragBegan() => Listener?.OnDragBegan();

    public void OnDragEnded() => Listener?.OnDragEnded();

    public void OnDragRefused(Vec3 at) => Listener?.OnDragRefused(at);

    protected override void OnFrame() => Listener?.Update();

    /// <summary>
    /// The events are static and would go on holding and calling this component after it is
    /// destroyed.
    /// </summary>
    protected override void OnDestroyed() => Unsubscribe();

    /// <summary>
    /// Each line here needs its match in Unsubscribe, or that handler would stay attached after
    /// deactivation.
    /// </summary>
    private void Subscribe()
    {
        MergeAndBuildManager.BuildStarted += OnBuildStarted;
        MergeAndBuildManager.BuildEnded += OnBuildEnded;
        Board.ItemMerged += OnItemMerged;
        Inventory.ItemRewarded += OnItemRewarded;
        InventoryButton.AddCubeStart += OnAddCubesStart;
        InventoryButton.AddCubeEnd += OnAddCubesEnd;
        RecycleBin.ItemRecycled += OnItemRecycled;
        MergeItemDragHandler.DragBegan += OnDragBegan;
        MergeItemDragHandler.DragEnded += OnDragEnded;
        MergeItemDragHandler.DragRefused += OnDragRefused;
    }

    private void Unsubscribe()
    {
        MergeAndBuildManager.BuildStarted -= OnBuildStarted;
        MergeAndBuildManager.BuildEnded -= OnBuildEnded;
        Board.ItemMerged -= OnItemMerged;
        Inventory.ItemRewarded -= OnItemRewarded;
        InventoryButton.AddCubeStart -= OnAddCubesStart;
        InventoryButton.AddCubeEnd -= OnAddCubesEnd;
        RecycleBin.ItemRecycled -= OnItemRecycled;
        MergeItemDragHandler.DragBegan -= OnDragBegan;
        MergeItemDragHandler.DragEnded -= OnDragEnded;
        MergeItemDragHandler.DragRefused -= OnDragRefused;
    }
}
