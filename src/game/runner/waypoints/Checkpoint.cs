using Gameplay.LevelBase.CollectableManagement;
using Gameplay.PlayerBase;

namespace Gameplay.LevelBase.WaypointTracking;

/// <summary>The state of a run as it passed its last checkpoint.</summary>
public struct CheckpointData
{
    public bool StartFromCheckpoint;
    public Vec3 CheckpointPosition;
    public int CheckpointIndex;
    public int PlayerDegree;
    public int CollectedMoneyInLevel;
    public int CollectedStarInLevel;
}

/// <summary>Raises its flag when it is passed, and becomes the place where a lost run starts again.</summary>
public sealed class Checkpoint : Waypoint
{
    /// <summary>Outlives the scene, but is never saved.</summary>
    public static CheckpointData CheckpointData;

    private static readonly Vec3 offset = Vec3.Up;
    private static readonly Vec3 flagRotAnimationPart1 = new(0f, 0f, 180f);
    private static readonly Vec3 flagRotAnimationPart2 = Vec3.Zero;

    public required SceneObject flag;
    public required int index;

    /// <summary>Raised by every checkpoint of a level, with its position.</summary>
    public static event Action<Vec3>? OnInitialized;

    public override Vec3 GetPosition() => Transform.Position + offset;

    public override void OnReachedPosition()
    {
        flag.Active = true;
        new Sequence(flag)
            .Then(flag.Transform.TurnLocallyBy(flagRotAnimationPart1, 0.25f).Eased(Ease.Linear))
            .Then(flag.Transform.TurnTo(flagRotAnimationPart2, 0.65f).Eased(Ease.OutBack));
        CheckpointData = new CheckpointData
        {
            StartFromCheckpoint = true,
            CheckpointPosition = GetPosition(),
            CheckpointIndex = index,
            PlayerDegree = PlayerItem.GetDegree(),
            CollectedMoneyInLevel = Player.CollectedMoneyInLevel,
            CollectedStarInLevel = CollectableDataManager.Instance.CollectedStarCountInLevel,
        };
    }

    protected override void OnFirstFrame()
    {
        if (CheckpointData.StartFromCheckpoint && CheckpointData.CheckpointIndex == index)
        {
            flag.Active = true;
            flag.Transform.Rotation = Quat.Identity;
        }

        OnInitialized?.Invoke(GetPosition());
    }
}
