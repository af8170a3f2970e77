/*
 * Times the player's inactivity and asks the state manager for a hint when it has lasted long
 * enough. Drags, builds and pours each hold a lock that blocks the request, and every change of a
 * lock, like every merge, recycling or reward, starts the wait again.
 */
using StateManagment;

namespace GameplayMeta.MergeAndBuildGameplay.GameplayHelping.StateManagement.States;

/// <summary>Waits until the player has done nothing for a while, then asks for a hint.</summary>
public sealed class Idle(GameplayHelpStateManager hints, float waitDuration) : State(hints), IGameplayState
{
    /// <summary>
    /// Game time of the last activity or request, from which the wait is counted.
    /// </summary>
    private float lastDecisionTime;
    private bool stateChangeLockedByDrag;
    private bool stateChangeLockedByBuild;
    private bool stateChangeLockedByAddCube;

    public override Enum Type => StateType.Idle;

    private GameplayHelpStateManager Hints => (GameplayHelpStateManager)stateMachine;

    // A pour may have begun while a hint was on show, before this state could hear of it.
    public override void Start() => SetLock(out stateChangeLockedByAddCube, Hints.IsAddingCubes);

    public bool IsStateChangeLocked() =>
        stateChangeLockedByDrag || stateChangeLockedByBuild || stateChangeLockedByAddCube;

    public void Update()
    {
        // The wait must be exceeded, not just reached: from time 10 with a wait of 5, nothing is
        // asked until after 15.
        if (GameTime.Now <= lastDecisionTime + waitDuration || IsStateChangeLocked())
            return;
        Hints.CheckStateChange();
        // Matters when no hint was found and this state stays on: the next request then comes a
        // full wait later, not on the next frame.
        RestartWait();
    }

    public void OnBuildStarted() => SetLock(out stateChangeLockedByBuild, true);

    public void OnBuildEnded() => SetLock(out stateChangeLockedByBuild, false);

    public void OnAddCubesStart() => SetLock(out stateChangeLockedByAddCube, true);

    /// <summary>
    /// Reads the manager's count, which is lowered before this call. When one of two pours ends,
    /// the count is 1 and the lock stays.
    /// </summary>
    public void OnAddCubesEnd() => SetLock(out stateChangeLockedByAddCube, Hints.IsAddingCubes);

    public void OnDragBegan() => SetLock(out stateChangeLockedByDrag, true);

    public void OnDragEnded() => SetLock(out stateChangeLockedByDrag, false);

    public void OnDragRefused(Vec3 at)
    {
    }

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
