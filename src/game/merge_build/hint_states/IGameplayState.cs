namespace GameplayMeta.MergeAndBuildGameplay.GameplayHelping.StateManagement.States;

/// <summary>Waiting, and the eight things that the hand can suggest.</summary>
public enum StateType
{
    Idle,
    CompletingBuild,
    CompletingMergeChain,
    AddCube,
    MergeToGoal,
    Build,
    UselessCubeRecycle,
    PartialMergeToGoal,
    PlayLevel,
}

/// <summary>A state that hears what the player does on the board.</summary>
public interface IGameplayState
{
    void Update();

    void OnBuildStarted();

    void OnBuildEnded();

    void OnItemMerged();

    void OnItemRecycled();

    void OnAddCubesStart();

    void OnAddCubesEnd();

    void OnItemRewarded();

    void OnDragBegan();

    void OnDragEnded();

    /// <summary>The player tried to pick up a cube at a point while the board was locked.</summary>
    void OnDragRefused(Vec3 at);
}
