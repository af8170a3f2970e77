/*
 * Checks that waypoints ahead of the cube fire in the order of their places, and that reported
 * progress never drops and ends at 1, by listing the news while the cube hops.
 */
using System.Globalization;
using Gameplay.LevelBase.ProgressionTracking;
using Gameplay.LevelBase.WaypointTracking;
using Gameplay.PlayerBase;

namespace Tests.Runner;

public class TrackTests
{
    [Fact]
    public void Waypoints_ahead_fire_once_in_track_order_and_none_at_or_behind_the_start()
    {
        using var game = TestGame.OnTrack("[run: 30]");
        game.Frames();
        List<string> news = [];
        var start = PlayerItem.Instance.GetTransform();
        // Out of order, with one at the start, one behind it and one far beyond the stop; 8 and
        // 8.1 lie so close that a single step may pass both, and must still keep their order.
        float[] places = [12f, start.Position.X, 8.1f, 8f, 60f, start.Position.X - 3f];
        new SceneObject("Track").Add(new WaypointTrackManager
        {
            waypoints = [.. places.Select(x => new SceneObject("Probe").Add(new Probe(x, news)))],
        }).Prepare(start);

        game.HopPast(15f);
        game.Run(1f);

        Assert.Equal(["8", "8.1", "12"], news);
    }

    [Fact]
    public void Progress_never_falls_back_and_ends_at_one()
    {
        using var game = TestGame.OnTrack("[run: 30]");
        List<float> reported = [];
        // The event is static, so the finally block must take the handler off again, or it would
        // go on filling this list in later tests.
        LevelProgressionTracker.OnProgress += reported.Add;
        try
        {
            game.HopPast(10f);
            var furthest = reported[^1];
            var cube = PlayerItem.Instance.GetTransform();
            cube.Position = cube.Position with { X = 2f };
            game.Run(0.5f);
            Assert.Equal(furthest, reported[^1]);

            game.HopToPodium();

            // Equal neighbours pass, as sorting leaves them alone; a single step back would not.
            Assert.Equal(reported.Order(), reported);
            Assert.Equal(1f, reported[^1]);
        }
        finally
        {
            LevelProgressionTracker.OnProgress -= reported.Add;
        }
    }

    private sealed class Probe(float x, List<string> news) : Component, IWaypoint
    {
        public Vec3 GetPosition() => Vec3.Right * x;

        public void OnReachedPosition() => news.Add(x.ToString(CultureInfo.InvariantCulture));
    }
}
