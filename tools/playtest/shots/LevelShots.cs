/*
 * Photographs every catalogued level as an autopilot plays it, and short tracks written as text
 * for the things lying on them. A level needs its layout twice over: the game is started on it,
 * and the pilot reads the same one to know what lies ahead. The two track scripts reuse one game
 * for several pictures or stop just short of a chest.
 */
using System.Runtime.CompilerServices;
using Content.Levels;
using Gameplay.Items.MergeItems.Merging;
using Gameplay.LevelBase.ItemGeneration;
using Gameplay.MergeShapes;
using Playtest.Driving;
using Playtest.Piloting;

namespace Playtest.Shots;

/// <summary>Every level at three places as the autopilot plays it, and the things of the track side by side.</summary>
internal static class LevelShots
{
    private const int ShotsPerLevel = 3;

    /// <summary>
    /// The indentation inside the text is part of the track's structure. Only the margin set by the
    /// closing quotes is removed.
    /// </summary>
    private const string Showcase = """
        - run:
            length: 30
            things: [cube: 3, key: [3.5, 1.5], coin: [2, 1.5], star: [6, 2],
              chest: 7, balloon: [8, 2.5], stack: {at: 11, plus: 6}]
        """;

    [ModuleInitializer]
    internal static void Register()
    {
        ShotScripts.Add("track-things", SnapThings);
        ShotScripts.Add("track-chest", SnapChest);
        foreach (var name in LevelCatalog.RegularNames.Concat(LevelCatalog.BonusNames))
            ShotScripts.Add($"level-{name}", camera => SnapLevel(camera, name));
    }

    private static void SnapLevel(ShotCamera camera, string name)
    {
        var layout = LevelCatalog.LayoutOf(name);
        using var game = new GameDriver(LevelStarts.Of(name));
        var pilot = new Autopilot(game, layout);
        for (var shot = 1; shot <= ShotsPerLevel; shot++)
        {
            // Splits the track into four equal parts and stops at the inner marks: a track that
            // ends at 100 is taken at 25, 50 and 75. The same pilot plays on from each stop.
            pilot.Play(untilX: layout.Cursor.X * shot / (ShotsPerLevel + 1));
            camera.Snap($"level-{name}-{shot}");
        }
    }

    private static void SnapThings(ShotCamera camera)
    {
        using var game = new GameDriver(LevelStarts.On(LevelReader.Parse(Showcase)));
        var generator = game.Find<ItemGenerationManager>();
        game.Run(1f);
        foreach (var shape in Enum.GetValues<MergeShapeType>())
        {
            // The shape is changed in the running game, so every picture shows the same track from
            // the same place.
            generator.ChangeMergeShapeType(shape);
            game.Run(0.3f);
            camera.Snap($"track-things-{shape}".ToLowerInvariant());
        }

        // The loop leaves the last shape in place, so the cube is put back before the rainbow is
        // shown.
        generator.ChangeMergeShapeType(MergeShapeType.Cube);
        generator.ChangeMergeDataType(MergeDataType.Rainbow);
        game.Run(0.3f);
        camera.Snap("track-things-rainbow");
    }

    private static void SnapChest(ShotCamera camera)
    {
        var layout = LevelReader.Parse("- run: {length: 30, things: [key: [4, 1], chest: 13]}");
        using var game = new GameDriver(LevelStarts.On(layout));
        // Plays past the key at 4 and hands over at 11.5, before the chest at 13; the 0.6 seconds
        // that follow run without the pilot.
        new Autopilot(game, layout).Play(untilX: 11.5f);
        game.Run(0.6f);
        camera.Snap("track-chest");
    }
}
