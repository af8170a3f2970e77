using System.Runtime.CompilerServices;
using Content.Levels;
using Playtest.Driving;

namespace Playtest.Shots;

/// <summary>The runner's hints: the first level's, and each card's on the level of that card.</summary>
internal static class HintShots
{
    // By the saved number of the level that brings the card.
    private static readonly (string Thing, int Level)[] Cards =
    [
        ("magnet", 2), ("shield", 4), ("trampoline", 6), ("key", 8), ("piggy", 11), ("jetpack", 14),
        ("merge_rain", 17), ("spring", 21), ("rainbow", 24), ("propeller", 27), ("ball", 31), ("wings", 34),
        ("football", 37), ("wheels", 42),
    ];

    private static readonly string[] Toys = ["jetpack", "propeller", "spring", "wings", "wheels"];

    [ModuleInitializer]
    internal static void Register()
    {
        ShotScripts.Add("hints-first", First);
        foreach (var (thing, level) in Cards)
            ShotScripts.Add($"hints-{thing.Replace('_', '-')}", camera => Card(camera, thing, level));
    }

    private static void First(ShotCamera camera)
    {
        using var game = Start(
            "- run: {length: 60, things: [cube: 4, first_hints: {at: 4, taps: [12, 1], finish: [40, 2]}]}");
        game.Tap();
        game.Run(0.6f);
        camera.Snap("hints-first-merge");
        for (var tap = 0; tap < 3; tap++)
        {
            game.Tap();
            game.Run(0.7f);
        }

        camera.Snap("hints-first-taps");
    }

    private static void Card(ShotCamera camera, string thing, int level)
    {
        var length = Toys.Contains(thing) ? ", length: 30" : "";
        var name = $"hints-{thing.Replace('_', '-')}";
        using var game = Start($"- run: {{length: 40, things: [{thing}: {{at: 9, hint: true{length}}}]}}", level);
        game.Run(0.5f);
        game.Tap();
        game.Run(1f);
        camera.Snap(name);
        if (thing != "jetpack")
            return;

        for (var tap = 0; tap < 2; tap++)
        {
            game.Tap();
            game.Run(0.8f);
        }

        camera.Snap($"{name}-worn");
    }

    private static GameDriver Start(string track, int level = 0) =>
        new(LevelStarts.On(LevelReader.Parse(track)) with { Save = save => save.LevelNumber = level });
}
