using Gameplay.LevelBase.ItemGeneration;
using Gameplay.LevelBase.ItemGenerationPlanning;
using Gameplay.LevelBase.ObstacleManagement;
using Gameplay.LevelBase.ProgressionTracking;
using Gameplay.LevelBase.WaypointTracking;
using LineGraphEditor;

namespace Gameplay.LevelBase;

/// <summary>The root of a level, which ties its points, trackers and height lines together.</summary>
public sealed class Level : Component
{
    public required SceneTransform startPoint;
    public required SceneTransform endPoint;
    public required WaypointTrackManager waypointTrackManager;
    public required ItemGenerationPlanManager itemGenerationPlanManager;
    public required ItemGenerationManager itemGenerationManager;
    public required LevelProgressionTracker levelProgressionTracker;
    public ObstacleActivationManager? obstacleActivationManager;
    public LineGraph? limitHeightGraph;
    public LineGraph? failHeightGraph;

    public ItemGenerationManager ItemGenerationManager => itemGenerationManager;

    public void Prepare(SceneTransform playerTransform)
    {
        waypointTrackManager.Prepare(playerTransform);
        itemGenerationPlanManager.Prepare(playerTransform.Position.X);
        levelProgressionTracker.Prepare(playerTransform, GetStartPoint(), GetEndPoint());
        obstacleActivationManager?.Prepare();
    }

    public Vec3 GetStartPoint() => startPoint.Position;

    public Vec3 GetEndPoint() => endPoint.Position;

    /// <summary>The height, by x, from which on a tap no longer jumps.</summary>
    public Func<float, float>? GetLimitHeightCalculator() => limitHeightGraph is { } graph ? graph.Evaluate : null;

    /// <summary>The height, by x, below which the run is lost.</summary>
    public Func<float, float>? GetFailHeightCalculator() => failHeightGraph is { } graph ? graph.Evaluate : null;
}
