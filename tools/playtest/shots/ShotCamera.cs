using Desktop.Rendering;
using Playtest.Driving;

namespace Playtest.Shots;

/// <summary>Takes pictures of whatever engine is running.</summary>
/// <param name="fourfold">
/// If given, draws each picture once more at four times the size, to measure how true the picture is to the screen.
/// </param>
internal sealed class ShotCamera(Renderer renderer, Int2 size, DirectoryInfo folder, Renderer? fourfold = null)
{
    public const int FidelityScale = 4;

    /// <summary>The names of the pictures saved so far.</summary>
    public List<string> Taken { get; } = [];

    /// <summary>How far each picture lies from the same screen drawn four times larger and boxed down.</summary>
    public Dictionary<string, PictureDifference> Fidelity { get; } = [];

    /// <summary>Saves the scene as it stands under a file name without ending.</summary>
    public void Snap(string name)
    {
        var path = Path.Combine(folder.FullName, $"{name}.png");
        renderer.Draw(size);
        Console.WriteLine($"{path}  ({renderer.Gpu.DrawCalls} draw calls, {renderer.Gpu.Triangles} triangles)");
        var picture = renderer.Read();
        picture.SaveAsPng(path);
        Taken.Add(name);
        if (fourfold is not null)
        {
            fourfold.Draw(new Int2(size.X * FidelityScale, size.Y * FidelityScale));
            var truth = PictureDifference.BoxedDown(fourfold.Read(), FidelityScale);
            Fidelity[name] = PictureDifference.Between(picture.Pixels, truth.Pixels);
            Console.WriteLine($"    against four times larger: {Fidelity[name]}");
        }

        foreach (var problem in ScreenText.Problems())
            Console.WriteLine($"    {problem}");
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
