using BuildingLayer.GameData;
using BuildingLayer.GameData.Areas;
using BuildingLayer.GameData.Structures;
using BuildingLayer.Managers;
using Content.Areas;
using Content.MergeAndBuild;
using MergeLayer.BoardBase;
using MergeLayer.Items.MergeItems;
using PlayerDataManagement.SaveData;
using Playtest.Driving;
using Utilities;

namespace Tests.MergeBoard;

/// <summary>The real scene, with structures whose slots the test chooses.</summary>
internal static class BoardGame
{
    /// <summary>On the open board; cells count row by row from the bottom left.</summary>
    public static TestGame Open(int[] slots, int stock = 0, int[]? board = null, Action<PlayerData>? save = null)
    {
        var game = AtMenu(slots, data =>
        {
            data.KnowsTheBoard(stock);
            data.LayOutBoard(board ?? []);
            save?.Invoke(data);
        });
        game.OpenBoard();
        return game;
    }

    /// <summary>In a world of two areas, all of whose structures have slots of the given degrees.</summary>
    public static TestGame AtMenu(int[] slots, Action<PlayerData> save)
    {
        var areas = AreaLibrary.All.Areas.Take(2).Select(area => With(area, slots));
        var world = new BuildingLayerDataObject { Areas = [.. areas] };
        var game = new TestGame(new GameStart
        {
            Scene = MergeAndBuildScene.Name,
            Save = save,
            Rewire = _ => Stage.FindFirst<BuildingLayerManager>()?.buildingLayerGameData = world,
        });
        game.Run(0.2f);
        return game;
    }

    extension(TestGame game)
    {
        /// <summary>The degree on every cell up to the last that is taken; 0 is an empty one.</summary>
        public int[] Cells => [.. Enumerable.Range(0, game.Find<Board>().CellCount)
            .Select(cell => (game.Find<Board>()[BoardPlay.CoordOf(cell)].Item as MergeItem)?.Degree ?? 0)
            .Reverse().SkipWhile(degree => degree == 0).Reverse()];

        /// <summary>Whether the cube on a cell turns its head within the next frames, as a refused one does.</summary>
        public bool Shakes(int cell, int frames = 10)
        {
            var head = ((MergeItem)game.Find<Board>()[BoardPlay.CoordOf(cell)].Item!).Visual.rejectAnimation.Transform;
            var turned = false;
            for (var frame = 0; frame < frames; frame++)
            {
                game.Frames(1);
                turned |= MathF.Abs(head.LocalRotation.Degrees.Z) is > 0.5f and < 359.5f;
            }

            return turned;
        }

        public int[] BuiltDegrees =>
            [.. game.Data.BuildingLayerData.CurrentStructureData!.Cubes.Select(cube => cube.Value)];
    }

    private static AreaDataObject With(AreaDataObject area, int[] slots) => new()
    {
        ID = area.ID,
        DisplayName = area.DisplayName,
        AreaPrefab = area.AreaPrefab,
        AreaUIVisual = area.AreaUIVisual,
        AreaUIVisualLocked = area.AreaUIVisualLocked,
        MapViewData = area.MapViewData,
        Structures = [.. area.Structures.Select(structure => With(structure, slots))],
    };

    private static StructureDataObject With(StructureDataObject structure, int[] slots) => new()
    {
        ID = structure.ID,
        TaskData = structure.TaskData,
        BuiltStructurePrefab = structure.BuiltStructurePrefab,
        Cubes = [.. slots.Select((degree, i) => new CubeData(new SimpleVector3(new Vec3(i, 0f, 0f)), degree))],
        VisualDataByValues =
            [.. Enumerable.Range(1, slots.Max()).Select(value => new VisualsByValueData(value, default, default))],
    };
}
