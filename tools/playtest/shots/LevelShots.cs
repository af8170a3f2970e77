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

    private const string Showcase = """
        - run:
            length: 30
            things: [cube: 3, key: [4, 2], coin: [1, 3], star: [2, 4.5], chest: 6, balloon: [8, 2.5], stack: {at: 11, plus: 6}]
        """;

    [ModuleInitializer]
    internal static void Register()
    {
        ShotScripts.Add("track-things", SnapThings);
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
            generator.ChangeMergeShapeType(shape);
            game.Run(0.3f);
            camera.Snap($"track-things-{shape}".ToLowerInvariant());
        }

        generator.ChangeMergeShapeType(MergeShapeType.Cube);
        generator.ChangeMergeDataType(MergeDataType.Rainbow);
        game.Run(0.3f);
        camera.Snap("track-things-rainbow");
    }
}
