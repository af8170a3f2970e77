/*
 * Queues the waypoints ahead of the player by x, and on each poll fires and removes those that the
 * player has reached.
 */
namespace Gameplay.LevelBase.WaypointTracking;

/// <summary>Fires the waypoints ahead of the player, in order, as they are passed.</summary>
public sealed class WaypointTrackManager() : PollingComponent(refreshPeriod: 0.33f)
{
    public required IReadOnlyList<IWaypoint> waypoints;

    private Queue<IWaypoint> sortedWaypoints = [];
    private SceneTransform playerTransform = null!;

    public void Prepare(SceneTransform player)
    {
        playerTransform = player;
        // The test is strict: a player placed at x 40 skips a waypoint at 40, so the checkpoint
        // where a run restarts does not fire again.
        sortedWaypoints = new(waypoints
            .Where(waypoint => waypoint.GetPosition().X > player.Position.X)
            .OrderBy(waypoint => waypoint.GetPosition().X));
        StartPolling();
    }

    protected override void Poll()
    {
        // Loops because more than one waypoint can be passed within a period.
        while (sortedWaypoints.TryPeek(out var next) && playerTransform.Position.X >= next.GetPosition().X)
            sortedWaypoints.Dequeue().OnReachedPosition();
    }
}
