using StateManagment;

namespace GameplayMeta.MergeAndBuildGameplay.GameplayHelping.StateManagement.States;

/// <summary>Waits until the player has done nothing for a while, then asks for a hint.</summary>
public sealed class Idle(GameplayHelpStateManager hints, float waitDuration) : State(hints), IGameplayState
{
    private float lastDecisionTime;
    private bool stateChangeLockedByDrag;
    private bool stateChangeLockedByBuild;
    private bool stateChangeLockedByAddCube;

    public override Enum Type => StateType.Idle;

    public override void Start() => RestartWait();

    public bool IsStateChangeLocked() =>
        stateChangeLockedByDrag || stateChangeLockedByBuild || stateChangeLockedByAddCube;

    public void Update()
    {
        if (GameTime.Now <= lastDecisionTime + waitDuration || IsStateChangeLocked())
            return;
        ((GameplayHelpStateManager)stateMachine).CheckStateChange();
        RestartWait();
    }

    public void OnBuildStarted() => SetLock(out stateChangeLockedByBuild, true);

    public void OnBuildEnded() => SetLock(out stateChangeLockedByBuild, false);

    public void OnAddCubesStart() => SetLock(out stateChangeLockedByAddCube, true);

    public void OnAddCubesEnd() => SetLock(out stateChangeLockedByAddCube, false);

    public void OnDragBegan() => SetLock(out stateChangeLockedByDrag, true);

    public void OnDragEnded() => SetLock(out stateChangeLockedByDrag, false);

    public void OnItemMerged() => RestartWait();

    public void OnItemRecycled() => RestartWait();

    public void OnItemRewarded() => RestartWait();

    private void SetLock(out bool stateChangeLock, bool isLocked)
    {
        stateChangeLock = isLocked;
        RestartWait();
    }

    private void RestartWait() => lastDecisionTime = GameTime.Now;
}
