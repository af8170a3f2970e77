using Gameplay.LevelBase.CollectableManagement;
using Gameplay.LevelBase.EndLevel;
using Gameplay.PlayerBase;
using Managers;

namespace Gameplay.LevelBase.WaypointTracking;

/// <summary>Hands the run over to the finish.</summary>
public sealed class LevelEndPoint : Waypoint
{
    /// <summary>Where the point belongs, seen from its level ending.</summary>
    public static readonly Vec3 levelEndingOffset = new(2.25f, 0f, 0f);

    public required LevelEnding levelEnding;

    public override void OnReachedPosition()
    {
        Checkpoint.CheckpointData.StartFromCheckpoint = false;
        CollectableDataManager.OnLevelEnd();
        levelEnding.OnLevelEndReached();
        Player.ActivateLevelEndingMode();
        GameManager.Instance.LevelEndReached();
    }
}
