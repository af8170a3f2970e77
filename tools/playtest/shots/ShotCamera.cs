using Desktop.Rendering;
using Playtest.Driving;

namespace Playtest.Shots;

/// <summary>Takes pictures of whatever engine is running.</summary>
internal sealed class ShotCamera(Renderer renderer, Int2 size, DirectoryInfo folder)
{
    /// <summary>Saves the scene as it stands under a file name without ending.</summary>
    public void Snap(string name)
    {
        var path = Path.Combine(folder.FullName, $"{name}.png");
        renderer.Draw(size);
        Console.WriteLine($"{path}  ({renderer.Gpu.DrawCalls} draw calls, {renderer.Gpu.Triangles} triangles)");
        renderer.Read().SaveAsPng(path);
        foreach (var finding in TextAudit.Findings())
            Console.WriteLine($"    text: {finding}");
    }

    public void SnapAfter(GameDriver game, float seconds, string name)
    {
        game.Run(seconds);
        Snap(name);
    }

    /// <summary>Builds a scene on an empty stage, without the game, lets it run for a while and snaps it.</summary>
    public void SnapScene(string name, Action build, float seconds = 0.5f)
    {
        var log = new RecordingLog();
        using var engine = new Engine(Content.GameSetup.Create() with { Scenes = [new(name, build)], Log = log });
        for (var frame = 0; frame <= seconds * 60f; frame++)
            engine.Advance(1f / 60f);

        Snap(name);
        if (log.Errors is [var first, ..])
            throw new InvalidOperationException(first);
    }
}
