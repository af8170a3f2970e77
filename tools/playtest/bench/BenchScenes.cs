using BuildingLayer.Map;
using Content.Areas;
using Content.Building;
using Content.Levels;
using Content.MergeAndBuild;
using Content.MergeBoard;
using Content.Prizes;
using Content.Runner;
using GameData.MetaData.Prizes;
using Gameplay.UI.Core;
using Playtest.Driving;
using Playtest.Piloting;
using Playtest.Shots;
using UI;

namespace Playtest.Bench;

/// <summary>The busiest moments of the game, each played through the pointer while it is measured.</summary>
internal static class BenchScenes
{
    // At six units a second, some fifteen seconds of play: long enough for the level to be seen at its fullest.
    private const float LevelStretch = 90f;
    private const int LongLevelRepeats = 10;

    private const string RainTrack = "- run: {length: 70, things: [merge_rain: 6]}";

    /// <summary>The level that holds the most to draw once it is loaded.</summary>
    public static string BusiestLevel() => LevelCatalog.RegularNames.MaxBy(name =>
    {
        using var game = new GameDriver(LevelStarts.Of(name));
        return game.Engine.Drawables.Members.Length;
    })!;

    public static SceneFigures Level(BenchRig rig, string name)
    {
        using var game = rig.Start(LevelStarts.Of(name));
        return new($"level {name}", BenchRig.Record(game, () => Fly(game, LevelCatalog.LayoutOf(name))));
    }

    /// <summary>
    /// The same level laid ten times over and played as far: what lies out of sight should cost nothing.
    /// </summary>
    public static SceneFigures LongLevel(BenchRig rig, string name)
    {
        var text = File.ReadAllText(AssetFiles.PathOf($"levels/{name}.yaml"));
        var layout = LevelReader.Parse(string.Concat(Enumerable.Repeat(text + "\n", LongLevelRepeats)));
        using var game =
            rig.Start(LevelStarts.On(layout) with { Save = save => save.LevelNumber = int.Parse(name) - 1 });
        return new($"level {name} x{LongLevelRepeats}", BenchRig.Record(game, () => Fly(game, layout)));
    }

    public static SceneFigures MergeRain(BenchRig rig)
    {
        var layout = LevelReader.Parse(RainTrack);
        using var game = rig.Start(LevelStarts.On(layout) with { Save = save => save.LevelNumber = 13 });
        return new("merge rain", BenchRig.Record(game, () =>
        {
            game.Tap();
            game.Click("Cube Magnet");
            new Autopilot(game, layout).Play(untilX: 40f);
        }));
    }

    public static SceneFigures FullBoard(BenchRig rig)
    {
        using var game = OpenFullBoard(rig);
        return new("full board", BenchRig.Record(game, () =>
        {
            var held = game.CellPoint(7);
            game.Press(held);
            for (var frame = 0; frame < 240; frame++)
            {
                var turn = frame * 0.05f;
                game.Engine.Pointer.MoveTo(held + 220f * new Vec2(MathF.Cos(turn) - 1f, MathF.Sin(turn)));
                game.Frames();
            }

            game.Engine.Pointer.MoveTo(held);
            game.Release();
            game.Run(1f);
        }));
    }

    /// <summary>The merge board with a cube in every cell, no two neighbours alike.</summary>
    public static MeteredGame OpenFullBoard(BenchRig rig)
    {
        var game = rig.Start(new GameStart
        {
            Scene = MergeAndBuildScene.Name,
            Save = save =>
            {
                save.KnowsTheBoard();
                var cells = BoardScreen.Cells.X * BoardScreen.Cells.Y;
                save.LayOutBoard([.. Enumerable.Range(0, cells).Select(cell => cell % 7 + 1)]);
            },
        });
        game.Run(0.5f);
        game.OpenBoard();
        return game;
    }

    /// <summary>The area with the most cubes, finished, on its map.</summary>
    public static SceneFigures FinishedArea(BenchRig rig)
    {
        var area = AreaLibrary.All.Areas.MaxBy(area => area.Structures.Sum(structure => structure.Cubes.Count))!;
        using var game = rig.Start(new GameStart());
        (game.Data.BuildingLayerData.CurrentAreaID, game.Data.BuildingLayerData.CurrentAreaData) = (null, new());
        MapSceneData.areaToLoad = area;
        SceneLoader.Current.Load(MapScene.Name);
        return new("finished area", BenchRig.Record(game, () => game.Run(4f), warmUp: 1f));
    }

    public static SceneFigures ChestReveal(BenchRig rig)
    {
        using var game = rig.Start(new GameStart
        {
            Scene = LevelScene.Name,
            Save = save => (save.LevelNumber, save.Money) = (13, 2400),
        });
        game.Run(0.2f);
        game.Find<UIManager>().HideTopContents();
        var prizes = PrizeTables.Prizes.AreaCompletionPrize;
        game.Find<UIManager>().prizePanel.PrepareForPrizeBox(prizes, PrizeBoxType.AreaCompletion, true, "", null);
        return new("chest reveal", BenchRig.Record(game, () =>
        {
            game.Click("Open Chest");
            game.Run(3f);
            game.Click("Collect");
            game.Run(1.2f);
        }, warmUp: 1.7f));
    }

    public static SceneFigures Crowd(BenchRig rig)
    {
        using var game = rig.Start(new GameStart { Build = RendererShots.Crowd });
        return new("500 cubes", BenchRig.Record(game, () => game.Run(3f)));
    }

    /// <summary>A level waiting to be tapped: nothing changes, so nothing should be made.</summary>
    public static SceneFigures Idle(BenchRig rig)
    {
        using var game = rig.Start(new GameStart { Scene = LevelScene.Name });
        return new("idle", BenchRig.Record(game, () => game.Run(2f), warmUp: 2f));
    }

    private static void Fly(GameDriver game, LevelLayout layout) =>
        new Autopilot(game, layout).Play(untilX: LevelStretch);
}
