using Gameplay.LevelBase.WaypointTracking;

namespace Playtest.Piloting;

/// <summary>How one run of the autopilot went.</summary>
public sealed class RunReport
{
    public bool IsFinished { get; set; }

    public float Seconds { get; set; }

    public float FurthestX { get; set; }

    public int Degree { get; set; }

    public int Coins { get; set; }

    public int Stars { get; set; }

    /// <summary>Where the cube was hurt, and last where it died or got stuck.</summary>
    public List<Vec2> Mishaps { get; } = [];

    public required List<Vec2> MissedStars { get; init; }

    /// <summary>The record of each checkpoint passed, by its index.</summary>
    public SortedDictionary<int, CheckpointData> Checkpoints { get; } = [];

    public IReadOnlyList<string> Errors { get; set; } = [];
}
