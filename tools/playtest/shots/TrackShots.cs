using System.Runtime.CompilerServices;
using Content.Levels;
using Playtest.Driving;

namespace Playtest.Shots;

/// <summary>Everything that a level can place, each as the cube comes up to it and a moment later.</summary>
internal static class TrackShots
{
    // Watched from the start line.
    private static readonly Dictionary<string, string> Sights = new()
    {
        ["spikes"] = "spikes: {at: 4, length: 3}, ledge: {at: [4, 4.5], length: 4}, spikes: {at: [5, 3.8], hanging: true}",
        ["guillotine"] = "guillotine: 5",
        ["deadly-spikes"] = "spikes: {at: 4, length: 2}, spikes: {at: 8, length: 2, deadly: true}",
        ["knife"] = "knife: 5",
        ["crossbow"] = "crossbow: 4",
        ["pendulum"] = "pendulum: 5",
        ["windmill"] = "windmill: {at: 6, blades: 3}",
        ["cone-gate"] = "cone_gate: 5",
        ["cone-wall"] = "cone_wall: 4",
        ["flames"] = "flame: {at: 3, rest: 0}, routed_flames: {at: 7, route: [[0, 1], [0, 4]]}",
        ["drums"] = "routed_drums: {at: 5, route: [[0, 1], [3, 1], [3, 4], [0, 4]], riders: 2}, roller: 14",
        ["gates"] = "gates: {at: 5, values: [-1, 2]}",
        ["goal"] = "football: 2.5, goal: {at: 7, values: [1, -1, 3]}",
        ["hoop"] = "hoop: [5, 3]",
        ["breakables"] = "crate: 2.5, bamboo: 5, planks: [7, 2], wall: 11",
        ["platforms"] = "lift: {at: [3, 2], to: [0, 2]}, gondola: [10, 4]",
        ["turning"] = "spinner: [3.5, 2.5], seesaw: [8, 2], paddles: [12.5, 4.5]",
        ["pickups"] = "magnet: 2.5, shield: 5, piggy: 8, merge_rain: [2.5, 3], rainbow: [5, 3], ball: [8, 3]",
        ["trampoline"] = "trampoline: 4",
    };

    // Taken and then shown on the cube.
    private static readonly string[] Worn =
        ["jetpack", "propeller", "spring", "wings", "wheels", "magnet", "shield", "piggy", "merge_rain", "ball", "football"];

    [ModuleInitializer]
    internal static void Register()
    {
        foreach (var (name, things) in Sights)
            ShotScripts.Add($"track-{name}", camera => Watch(camera, name, $"- run: {{length: 30, things: [{things}]}}"));
        ShotScripts.Add("track-ground", camera => Watch(camera, "ground", "[run: 2, ice: 3, boost: 3, ramp: 4, run: 20]"));
        foreach (var name in Worn)
            ShotScripts.Add($"worn-{name}", camera => Wear(camera, name));
    }

    private static void Watch(ShotCamera camera, string name, string track)
    {
        using var game = Start(track);
        game.Find<UI.UIManager>().HideMenuContents();
        game.Run(1.1f);
        camera.Snap($"track-{name}-1");
        game.Run(0.75f);
        camera.Snap($"track-{name}-2");
    }

    private static void Wear(ShotCamera camera, string name)
    {
        var isToy = Array.IndexOf(Worn, name) < 5;
        using var game = Start($"- run: {{length: 60, things: [{name}: {{at: 4{(isToy ? ", length: 40" : "")}}}]}}");
        game.Run(0.5f);
        if (isToy)
            camera.Snap($"worn-{name}-1");
        for (var tap = 0; tap < 2; tap++)
        {
            game.Tap();
            game.Run(0.8f);
        }

        game.Press(GameScreen.Size / 2f);
        game.Run(0.25f);
        camera.Snap($"worn-{name}-2");
    }

    private static GameDriver Start(string track) => new(LevelStarts.On(LevelReader.Parse(track)));
}
