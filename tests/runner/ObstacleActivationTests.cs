/*
 * Drives a cube past five probes that write their enter and leave calls into one shared list, so
 * that the list shows both who was told and in what order.
 */
using Gameplay.LevelBase.ObstacleManagement;
using Gameplay.Obstacles;

namespace Tests.Runner;

public class ObstacleActivationTests
{
    [Fact]
    public void Obstacles_enter_and_leave_once_in_the_order_of_the_track()
    {
        using var game = TestGame.OnTrack("[run: 80]");
        List<string> news = [];
        // The places are unsorted, and two must stay silent: 30 is destroyed before Prepare, and
        // 70 is still ahead when the run stops just past 36.
        float[] places = [40f, 25f, -20f, 30f, 70f];
        var obstacles = places.Select(x => new SceneObject("Probe").Add(new Probe(x, news))).ToList();
        obstacles[3].Object.Destroy();
        new SceneObject("Obstacles").Add(new ObstacleActivationManager { obstacles = obstacles }).Prepare();

        game.HopPast(36f);

        Assert.Equal(["-20 on", "-20 off", "25 on", "40 on", "25 off"], news);
    }

    private sealed class Probe(float x, List<string> news) : Component, IObstacle
    {
        public Vec3 GetViewportEntryPoint() => Vec3.Right * x;

        public Vec3 GetViewportExitPoint() => Vec3.Right * (x + 4f);

        public void OnViewpointEnter() => news.Add($"{x} on");

        public void OnViewpointExit() => news.Add($"{x} off");
    }
}
