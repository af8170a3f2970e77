using StateManagment;

namespace GameplayMeta.MergeAndBuildGameplay.GameplayHelping.StateManagement.States;

/// <summary>A suggestion on show. The hand goes when the player starts something, the hint when that is done.</summary>
public abstract class Hint(GameplayHelpStateManager hints) : State(hints), IGameplayState
{
    protected GameplayHelpStateManager Hints => (GameplayHelpStateManager)stateMachine;

    public void Update()
    {
    }

    public void OnBuildStarted() => Hints.HideHand();

    public void OnDragBegan() => Hints.HideHand();

    public virtual void OnAddCubesStart() => Hints.ChangeStateToIdle();

    public void OnBuildEnded() => Hints.ChangeStateToIdle();

    public void OnItemMerged() => Hints.ChangeStateToIdle();

    public void OnItemRecycled() => Hints.ChangeStateToIdle();

    public void OnAddCubesEnd() => Hints.ChangeStateToIdle();

    public void OnItemRewarded() => Hints.ChangeStateToIdle();

    public void OnDragEnded() => Hints.ChangeStateToIdle();

    /// <summary>Shows the move it wants again, so that a locked board never just ignores the player.</summary>
    public virtual void OnDragRefused(Vec3 at)
    {
        Hints.HideHand();
        Start();
    }
}
