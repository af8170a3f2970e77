/*
 * Walks two queues of the same obstacles, one sorted by entry point and one by exit point, and
 * tells each obstacle when the camera reaches or leaves it. Prepare builds both queues and starts
 * the polling. Poll then tests just the front of each queue, since what waits behind it lies
 * further right.
 */
using CameraViewportControl;
using CameraViewportControl.CameraUtility;
using Gameplay.Obstacles;

namespace Gameplay.LevelBase.ObstacleManagement;

/// <summary>Switches obstacles on as they come into view from the right, and off once they have left it.</summary>
public sealed class ObstacleActivationManager() : PollingComponent(refreshPeriod: 0.1f)
{
    public required IReadOnlyList<IObstacle> obstacles;

    private Queue<IObstacle> sortedObstacleEntries = [];
    private Queue<IObstacle> sortedObstacleExits = [];

    public void Prepare()
    {
        // The points are read once for sorting, so the order holds only while the obstacles keep
        // their order along x.
        sortedObstacleEntries = new(obstacles.OrderBy(obstacle => obstacle.GetViewportEntryPoint().X));
        sortedObstacleExits = new(obstacles.OrderBy(obstacle => obstacle.GetViewportExitPoint().X));
        StartPolling();
    }

    protected override void Poll()
    {
        // Entries come before exits, so an obstacle that went by between two polls is still
        // switched on before it is switched off.
        while (FirstOf(sortedObstacleEntries) is { } next
            && RegionOf(next.GetViewportEntryPoint()) != CameraExtensions.OutRight)
            sortedObstacleEntries.Dequeue().OnViewpointEnter();
        while (FirstOf(sortedObstacleExits) is { } next
            && RegionOf(next.GetViewportExitPoint()) is CameraExtensions.OutLeft or CameraExtensions.Behind)
            sortedObstacleExits.Dequeue().OnViewpointExit();
    }

    private static int RegionOf(Vec3 point) => CameraInstance.MainCamera.GetHorizontalRegionOfPoint(point);

    /// <summary>The first obstacle that still exists; destroyed ones before it are dropped.</summary>
    private static IObstacle? FirstOf(Queue<IObstacle> queue)
    {
        while (queue.TryPeek(out var obstacle))
        {
            if (obstacle.IsAlive)
                return obstacle;
            queue.Dequeue();
        }

        return null;
    }
}
