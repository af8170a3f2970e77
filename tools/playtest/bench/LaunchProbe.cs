using System.Diagnostics;
using Desktop.Rendering;
using Desktop.Windowing;
using Playtest.Driving;

namespace Playtest.Bench;

/// <summary>
/// Starts the game as the window does, at the pace of the player's clock, and times its first frame and its
/// tap to play from the start of the process. Only the first thing that a process does gives true figures.
/// </summary>
internal static class LaunchProbe
{
    public static (SceneFigures Figures, BenchRig Rig) Launch(Int2 size)
    {
        var window = GameWindow.OpenHidden(size);
        var renderer = new Renderer(window.Gpu, size.Y);
        renderer.Preload(Content.Look.Fonts.Main);
        var rig = new BenchRig(renderer, size);

        using var game = rig.Start(new GameStart());
        var firstFrame = SinceProcessStart();
        var pace = Stopwatch.StartNew();
        for (var frame = 1; !game.Shows("TAP TO PLAY") && frame < 600; frame++)
        {
            game.Frames();
            var early = frame * GameDriver.FrameLength - pace.Elapsed.TotalSeconds;
            if (early > 0.0)
                Thread.Sleep(TimeSpan.FromSeconds(early));
        }

        var figures = new SceneFigures("launch", [])
        {
            Extras = { ("firstFrameMs", firstFrame), ("tapToPlayMs", SinceProcessStart()) },
        };
        return (figures, rig);
    }

    private static double SinceProcessStart() =>
        (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
}
