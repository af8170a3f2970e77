using BuildingLayer.StructureBase;
using Content.MergeBoard;
using GameplayMeta.MergeAndBuildGameplay.UI;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;
using MergeLayer;
using MergeLayer.BoardBase;
using MergeLayer.InventoryBase;
using MergeLayer.InventoryBase.Core;
using MergeLayer.InventoryDataManagement.Data;
using MergeLayer.Items.MergeItems;
using PlayerDataManagement.SaveData;

namespace Playtest.Driving;

/// <summary>What a player does on the merge board, all of it through the pointer.</summary>
public static class BoardPlay
{
    private const int MostMoves = 2000;

    private static readonly string[] PrizePrompts = ["Open Chest", "Collect", "Collect Cards"];

    extension(PlayerData save)
    {
        /// <summary>Makes this the save of a player who has been through the mode's tutorials.</summary>
        public void KnowsTheBoard(int stock = 0)
        {
            var progress = save.ProgressionData;
            progress.IsMergeLayerUnlocked = progress.IsMergeLayerPlayed = true;
            progress.IsMergeLayerTutorialDone = progress.IsMainMenuTutorialDone = true;
            save.MergeLayerInventoryData.MergeItemCount = stock;
        }

        /// <summary>Lays cubes out row by row from the bottom left; degree 0 leaves a cell empty.</summary>
        public void LayOutBoard(params int[] degrees) => save.MergeLayerInventoryData.GridData.CellDatas =
        [
            .. degrees.Index().Where(cube => cube.Item > 0)
                .Select(cube => new CellData(CoordOf(cube.Index), new MergeItemData(cube.Item))),
        ];
    }

    extension(GameDriver game)
    {
        public int Stock => game.Data.MergeLayerInventoryData.MergeItemCount;

        public Vec2 CellPoint(int cell) => game.ScreenPointOf(game.Find<Board>()[CoordOf(cell)].Object);

        public void OpenBoard()
        {
            game.Click<BuildingLayerButton>();
            game.RunUntil(() => game.Has<Board>() && !game.Has<TasksPopUp>());
        }

        /// <summary>Sits through whatever follows a finished structure.</summary>
        public void WaitForMenu() => game.CollectPrizesUntil(game.Has<BuildingLayerButton>);

        /// <summary>Waits for something, opening and collecting every prize that turns up on the way.</summary>
        public void CollectPrizesUntil(Func<bool> condition) => game.RunUntil(
            () =>
            {
                var prompts = game.FindAll<UiButton>().Where(button => PrizePrompts.Contains(button.Object.Name));
                if (prompts.FirstOrDefault(game.CanClick) is { } prompt)
                    game.Click(prompt);
                return condition();
            },
            timeout: 60f);

        /// <summary>Carries a cube to a screen point, lets it catch up with the pointer and drops it.</summary>
        public void Carry(Vec2 from, Vec2 to)
        {
            game.Press(from);
            game.Engine.Pointer.MoveTo(to);
            game.Frames(9);
            game.Release();
        }

        public void Carry(int fromCell, int toCell) => game.Carry(game.CellPoint(fromCell), game.CellPoint(toCell));

        public void Recycle(int cell) =>
            game.Carry(game.CellPoint(cell), game.ScreenPointOf(game.Find<RecycleBin>().Object));

        /// <summary>Adds, merges and builds until the structure is finished or the cubes run out.</summary>
        public void PlayBoard()
        {
            for (var move = 0; move < MostMoves && game.Has<Board>() && game.TryBoardMove(); move++)
                game.Run(0.25f);
        }

        private bool TryBoardMove()
        {
            var board = game.Find<Board>();
            var cubes = board.GetMergeItems();
            var highestSlot = game.Find<Sturcture>().GetMissingCubesData().Max(slot => slot.Value);
            var pair = cubes.Where(cube => cube.Degree < highestSlot).GroupBy(cube => cube.Degree)
                .Where(equals => equals.Count() > 1).MaxBy(equals => equals.Key)?.ToList();

            if (game.Find<BuildButton>().Interactable)
            {
                game.Click<BuildButton>();
                game.RunUntil(() => !game.Has<Board>() || !board.DragLocked);
            }
            else if (pair is not null)
                game.Carry(CellOf(pair[1]), CellOf(pair[0]));
            else if (game.Stock > 0 && game.Find<InventoryButton>().Interactable)
                game.Click<InventoryButton>();
            else if (cubes.Find(cube => cube.Degree > highestSlot) is { } useless && game.Has<RecycleBin>())
                game.Recycle(CellOf(useless));
            else
                return false;
            return true;
        }
    }

    public static Int2 CoordOf(int cell) => new(cell % BoardScreen.Cells.X, cell / BoardScreen.Cells.X);

    private static int CellOf(MergeItem cube) => cube.Cell.Coord.X + cube.Cell.Coord.Y * BoardScreen.Cells.X;
}
