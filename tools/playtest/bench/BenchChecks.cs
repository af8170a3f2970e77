using System.Diagnostics;
using BuildingLayer.Map;
using Content.Areas;
using Content.Building;
using Content.Levels;
using Content.MergeAndBuild;
using Content.Runner;
using Gameplay.LevelBase.WaypointTracking;
using MergeLayer.BoardBase;
using Playtest.Driving;
using Playtest.Piloting;

namespace Playtest.Bench;

/// <summary>Figures that are not about a steady scene: loads, restarts, memory, headless speed and the drag.</summary>
internal static class BenchChecks
{
    private const int SettleFrames = 5;

    // Longer than a scene takes to settle after a load.
    private const float AfterARestart = 2f;

    /// <summary>Loads the three scenes in turn, and watches the load frames, the memory and the GL objects.</summary>
    public static SceneFigures SceneLoads(BenchRig rig, int loads)
    {
        string[] cycle = [LevelScene.Name, MergeAndBuildScene.Name, MapScene.Name];
        using var game = rig.Start(new GameStart());
        MapSceneData.areaToLoad = AreaLibrary.All.Areas[0];
        var loadFrames = new List<FrameSample>();
        var (heapBefore, objectsBefore) = (0.0, 0);
        for (var load = 0; load < loads; load++)
        {
            // The first round only warms up: pictures are drawn and code is compiled once, and then kept.
            if (load == cycle.Length)
                (heapBefore, objectsBefore) = (HeapMegabytes(), rig.Renderer.Gpu.LiveObjects);
            game.Engine.Scenes.Load(cycle[load % cycle.Length]);
            game.Frames();
            loadFrames.Add(game.Last);
            game.Frames(SettleFrames);
        }

        return new SceneFigures("scene loads", loadFrames)
        {
            Extras =
            {
                ("loads", loads),
                ("slowestLoadMs", loadFrames.Max(frame => frame.TotalMs)),
                ("heapGrowthMb", HeapMegabytes() - heapBefore),
                ("glObjectGrowth", rig.Renderer.Gpu.LiveObjects - objectsBefore),
                ("memoryMb", Process.GetCurrentProcess().WorkingSet64 / 1e6),
                ("peakMemoryMb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6),
            },
        };
    }

    /// <summary>
    /// A player far into the game, started by way of the splash and left on the menu: the memory that the process
    /// then holds. Measured alone, right after the launch, it is what such a player's start costs.
    /// </summary>
    public static SceneFigures FarPlayer(BenchRig rig)
    {
        var (_, save) = ProgressSaves.Stages.Single(stage => stage.Name == "in the last area");
        using var game = rig.Start(new GameStart { Save = save });
        var frames = BenchRig.Record(game, () => game.Run(5f), warmUp: 3f);
        var process = Process.GetCurrentProcess();
        return new SceneFigures($"far player on {game.Engine.Scenes.SceneName}", frames)
        {
            Extras = { ("memoryMb", process.WorkingSet64 / 1e6), ("peakMemoryMb", process.PeakWorkingSet64 / 1e6) },
        };
    }

    /// <summary>
    /// From the call to restart at the last checkpoint to two seconds of play after it: the frame of the restart
    /// itself, and whatever the window does once the level has settled.
    /// </summary>
    public static SceneFigures CheckpointRestarts(BenchRig rig, string level, int restarts)
    {
        using var game = rig.Start(LevelStarts.Of(level));
        // Flags are looked for three times a second, so the cube goes on a little past the first.
        var layout = LevelCatalog.LayoutOf(level);
        new Autopilot(game, layout).Play(untilX: layout.Checkpoints.Select(flag => flag.X + 4f).FirstOrDefault());
        if (!Checkpoint.CheckpointData.StartFromCheckpoint)
            return new SceneFigures("checkpoint restart", []);

        var restartFrames = new List<double>();
        game.IsRecording = true;
        for (var restart = 0; restart < restarts; restart++)
        {
            game.Engine.Scenes.Reload();
            game.Frames();
            restartFrames.Add(game.Last.TotalMs);
            game.Run(AfterARestart);
        }

        game.IsRecording = false;
        return new SceneFigures("checkpoint restart", game.Samples)
        {
            Extras =
            {
                ("restartFrameMs", SceneFigures.Percentile(restartFrames, 0.5)),
                ("memoryMb", Process.GetCurrentProcess().WorkingSet64 / 1e6),
            },
        };
    }

    /// <summary>A level played to its end without drawing; how much faster than the player's clock.</summary>
    public static SceneFigures Headless(string level)
    {
        using var game = new MeteredGame(LevelStarts.Of(level), null, default) { IsRecording = true };
        new Autopilot(game, LevelCatalog.LayoutOf(level)).Play();
        var gameSeconds = game.Samples.Count * GameDriver.FrameLength;
        return new SceneFigures("headless", game.Samples)
        {
            Extras = { ("timesRealTime", gameSeconds * 1000.0 / game.Samples.Sum(frame => frame.GameMs)) },
        };
    }

    /// <summary>The share of a pointer's move that the board cube under it makes in the same frame.</summary>
    public static SceneFigures Drag(BenchRig rig)
    {
        using var game = BenchScenes.OpenFullBoard(rig);
        var from = game.CellPoint(0);
        var cube = game.Find<Board>().GetMergeItems()[0];
        game.Press(from);
        var before = game.ScreenPointOf(cube.Object);
        var move = new Vec2(150f, 120f);
        game.Engine.Pointer.MoveTo(from + move);
        game.Frames();
        var moved = Vec2.Dot(game.ScreenPointOf(cube.Object) - before, move) / move.LengthSquared();
        game.Release();
        return new SceneFigures("drag", [game.Last]) { Extras = { ("shareOfMoveInFrame", moved) } };
    }

    private static double HeapMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / 1e6;
}
