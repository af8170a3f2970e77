/*
 * Registers one picture script for each card, one for the first level's hints and one for bubbles
 * close to the screen's edges. Every script writes a short track as text and opens it through
 * Start, which also sets the saved level number. It then taps and runs the game up to the moment
 * of the picture, by fixed times or, for the edges, through HopUntil.
 */
using System.Runtime.CompilerServices;
using Content.Levels;
using Gameplay.PlayerBase;
using Gameplay.Tutorials;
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

    /// <summary>
    /// Card gives these things a length of 30 in the track text; the other things get only a place
    /// and a hint.
    /// </summary>
    private static readonly string[] Toys = ["jetpack", "propeller", "spring", "wings", "wheels"];

    [ModuleInitializer]
    internal static void Register()
    {
        ShotScripts.Add("hints-first", First);
        ShotScripts.Add("hints-edges", Edges);
        // Underscores become dashes, so merge_rain is registered as hints-merge-rain. Card repeats
        // the replacement for its picture names.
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

    // A bubble over a thing that has just come in at the right edge, and over one about to leave at the left.
    private static void Edges(ShotCamera camera)
    {
        using (var game = Start("- run: {length: 40, things: [shield: {at: 14, hint: true}]}", level: 4))
        {
            // Has is asked first, so Find and the position are reached only once the bubble
            // exists. The limit here is 90 units inside the right edge, and the next wait moves it
            // to 180.
            game.HopUntil(() => game.Has<PowerCubeTutorial>()
                && game.ScreenPointOf(game.Find<PowerCubeTutorial>().Object).X < GameScreen.Width - 90f);
            camera.Snap("hints-edges-right");
            game.HopUntil(() => game.ScreenPointOf(game.Find<PowerCubeTutorial>().Object).X < GameScreen.Width - 180f);
            camera.Snap("hints-edges-right-in");
        }

        using (var game = Start("- run: {length: 40, things: [trampoline: {at: 6, hint: true}]}", level: 6))
        {
            game.HopUntil(() => game.ScreenPointOf(game.Find<ToyTutorial>().Object).X < 110f);
            camera.Snap("hints-edges-left");
        }
    }

    private static void Card(ShotCamera camera, string thing, int level)
    {
        // For the jetpack the text reads "jetpack: {at: 9, hint: true, length: 30}"; for the
        // magnet it ends after "hint: true".
        var length = Toys.Contains(thing) ? ", length: 30" : "";
        var name = $"hints-{thing.Replace('_', '-')}";
        using var game = Start($"- run: {{length: 40, things: [{thing}: {{at: 9, hint: true{length}}}]}}", level);
        game.Run(0.5f);
        game.Tap();
        game.Run(1f);
        camera.Snap(name);
        if (thing != "jetpack")
            return;

        // Two further taps, each with 0.8 seconds of running, put this second picture 1.6 seconds
        // after the first.
        for (var tap = 0; tap < 2; tap++)
        {
            game.Tap();
            game.Run(0.8f);
        }

        camera.Snap($"{name}-worn");
    }

    /// <summary>
    /// Checks the condition before each frame, so nothing moves if it already holds. After 3000
    /// frames it returns without an error, and the caller's picture is then taken wherever the
    /// runner stands.
    /// </summary>
    private static void HopUntil(this GameDriver game, Func<bool> isDone)
    {
        for (var frame = 0; frame < 3000 && !isDone(); frame++)
        {
            // A tap is given only when the player is almost still, so one hop comes to rest before
            // the next begins.
            if (game.Find<PlayerMovement>().Velocity.Length() < 0.1f)
                game.Tap();
            game.Frames();
        }
    }

    /// <summary>
    /// The given save edit takes the place of any that the start from LevelStarts already carries.
    /// The caller owns the driver and disposes it.
    /// </summary>
    private static GameDriver Start(string track, int level = 0) =>
        new(LevelStarts.On(LevelReader.Parse(track)) with { Save = save => save.LevelNumber = level });
}
