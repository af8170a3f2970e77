/*
 * Drives one long game with seeded random moves and checks the books after each of them. A move
 * merges, drags, recycles, pours, builds, or leaves and comes back, and often the next one starts
 * while the last is still being animated. The sum of stock, board and structure, counted in cubes
 * of degree 1, must stay at the starting stock. The seed fixes the dice, so a failing run can be
 * repeated.
 */
using GameplayMeta.MergeAndBuildGameplay.UI.Core;
using MergeLayer;
using MergeLayer.BoardBase;
using MergeLayer.InventoryBase;
using MergeLayer.InventoryBase.Core;
using MergeLayer.InventoryDataManagement.Data;
using MergeLayer.Items.MergeItems;
using Playtest.Driving;

namespace Tests.MergeBoard;

/// <summary>A hasty player does anything at any moment; no cube is ever lost, made or left behind.</summary>
public class CubeConservationTests
{
    /// <summary>
    /// The whole stock is counted in cubes of degree 1. The slot of degree 12 alone would take 2048
    /// of them.
    /// </summary>
    private const int Cubes = 5000;
    private const int Moves = 600;

    // Slots of every degree, and so many that the structure is never finished and pays no prize.
    private static readonly int[] Slots =
        [1, 1, 1, .. Enumerable.Repeat(2, 12), .. Enumerable.Repeat(3, 12), .. Enumerable.Repeat(4, 12), 12];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Cubes_always_add_up_and_none_haunts_the_board(int seed)
    {
        using var game = BoardGame.Open(Slots, stock: Cubes);
        var dice = new Dice(seed);

        for (var move = 0; move < Moves; move++)
        {
            MakeAMove(game, dice);
            // Zero frames is the likeliest wait, so that moves also fall into running merges,
            // pours and builds.
            game.Frames(dice.OneOf([0, 0, 1, 4, 15]));
            AssertBooksBalance(game);
        }

        // The balance would also hold if nothing happened, so at least three different degrees
        // must have been built.
        Assert.True(game.BuiltDegrees.Distinct().Count() >= 3, "The play never got far enough to mean anything.");
    }

    /// <summary>
    /// Out of 100 rolls, 45 look for a merge, 10 carry to a random cell, 6 drop anywhere on the
    /// screen, 8 recycle, 11 pour, 10 build, 9 go back and 1 restarts. A cube without a partner is
    /// carried to its own cell.
    /// </summary>
    private static void MakeAMove(TestGame game, Dice dice)
    {
        var cell = dice.Below(game.Find<Board>().CellCount);
        var anywhere = new Vec2(dice.Fraction(), dice.Fraction()) * GameScreen.Size;
        switch (dice.Below(100))
        {
            case < 45: game.Carry(cell, PartnerOf(game, cell) ?? cell); break;
            case < 55: game.Carry(cell, dice.Below(game.Find<Board>().CellCount)); break;
            case < 61: game.Drag(game.CellPoint(cell), anywhere, frames: 2); break;
            case < 69: game.Recycle(cell); break;
            case < 80: game.Click(game.ScreenPointOf(game.Find<InventoryButton>().Object)); break;
            case < 90: game.Click(game.ScreenPointOf(game.Find<BuildButton>().Object)); break;
            case < 99: ComeBackAfter(game, () => game.Click("Back")); break;
            default: ComeBackAfter(game, () => game.Restart(game.SceneName)); break;
        }
    }

    /// <summary>
    /// Finds the first other cell with the same content: in [2, 0, 2], cell 0 gets 2 and cell 1
    /// gets null. A cell past the end of the list counts as empty. The cast to a nullable number
    /// keeps "none" apart from cell 0.
    /// </summary>
    private static int? PartnerOf(TestGame game, int cell)
    {
        var cells = game.Cells;
        return cells.Index().Where(other => other.Index != cell && other.Item == cells.ElementAtOrDefault(cell))
            .Select(other => (int?)other.Index).FirstOrDefault();
    }

    private static void ComeBackAfter(TestGame game, Action leave)
    {
        var cells = game.Cells;
        var stock = game.Stock;
        var built = game.BuiltDegrees.Length;
        leave();
        // Compared right after leaving: if a running pour or build changed the stock or the
        // structure on the way out, the old cells no longer tell what the board should hold.
        var wasStill = stock == game.Stock && built == game.BuiltDegrees.Length;
        game.Run(0.2f);
        Assert.False(game.Has<MergeItem>() || game.Has<RecycleBin>());

        game.RunUntil(game.Has<BuildingLayerButton>);
        game.OpenBoard();
        // Both sets must match, so a cube left in the scene without a place on the board would
        // show up here.
        Assert.Equal(game.Find<Board>().GetMergeItems().ToHashSet(), game.FindAll<MergeItem>().ToHashSet());
        if (wasStill)
            Assert.Equal(cells, game.Cells);
    }

    private static void AssertBooksBalance(TestGame game)
    {
        var onBoard = game.Find<Board>().GetMergeItems().Select(cube => (cube.Cell.Coord, cube.Degree)).ToList();
        var saved = game.Data.MergeLayerInventoryData.GridData.CellDatas
            .Select(cell => (cell.Coord, ((MergeItemData)cell.ItemData!).Degree)).ToList();
        var degrees = saved.Select(cube => cube.Degree).Concat(game.BuiltDegrees);

        // The board lists its cubes by X and then Y, so the save is sorted likewise. It must agree
        // after each move, not just on leaving.
        Assert.Equal(onBoard, saved.OrderBy(cube => cube.Coord.X).ThenBy(cube => cube.Coord.Y));
        // A cube of degree d is made of 2^(d-1) cubes of degree 1, so a 3 counts as 4.
        Assert.Equal(Cubes, game.Stock + degrees.Sum(degree => 1 << (degree - 1)));

        // A cube that is on no cell can only be one that is still shrinking into a merge.
        Assert.All(game.FindAll<MergeItem>(), cube => Assert.True(cube.IsOnBoard || !cube.dragCollider.Enabled));
    }
}
