/*
 * Plays the merge board in the real scene: each test opens it with chosen slots, stock and cubes,
 * acts as a player would, lets game time run and compares cells, stock or shown text. Disposing
 * the game fails the test if an error was logged, so the using declarations are part of the check.
 * A cube of degree d counts as 2^(d-1) single cubes.
 */
using MergeLayer.BoardBase;
using MergeLayer.BoardBase.Cells;
using MergeLayer.InventoryBase.Core;
using MergeLayer.InventoryDataManagement.Data;
using MergeLayer.Items.MergeItems;
using Playtest.Driving;

namespace Tests.MergeBoard;

public class BoardTests
{
    [Theory]
    [InlineData(0, 6, new[] { 0, 1, 2, 3, 3, 0, 1 })] // Onto an empty cell.
    [InlineData(0, 1, new[] { 0, 2, 2, 3, 3 })] // Onto its equal.
    [InlineData(0, 0, new[] { 1, 1, 2, 3, 3 })] // Onto its own cell.
    [InlineData(1, 2, new[] { 1, 1, 2, 3, 3 })] // Onto another degree.
    [InlineData(3, 4, new[] { 1, 1, 2, 3, 3 })] // Onto its equal, at the structure's highest degree.
    public void A_dropped_cube_moves_merges_or_returns_and_the_save_follows(int from, int to, int[] expected)
    {
        using var game = BoardGame.Open(slots: [3], board: [1, 1, 2, 3, 3]);

        game.Carry(from, to);
        // Gives the cube time to come to rest, as its position is compared exactly below.
        game.Run(0.6f);

        Assert.Equal(expected, game.Cells);
        Assert.All(game.FindAll<MergeItem>(), cube =>
        {
            Assert.Equal(cube.Cell.Position, cube.Transform.Position.XY);
            // The label is twice the cube's worth in stock: degree 3 shows 8.
            Assert.Equal($"{1 << cube.Degree}", cube.Visual.valueText.Text);
        });

        // Loading the scene again shows that the save, not just the live board, holds the result.
        game.Restart(game.SceneName);
        game.Run(0.2f);
        game.OpenBoard();
        Assert.Equal(expected, game.Cells);
    }

    [Fact]
    public void A_held_cube_moves_in_the_frame_that_the_pointer_does_and_marks_its_partners()
    {
        using var game = BoardGame.Open(slots: [3], board: [1, 2, 1]);
        var cube = game.Find<Board>().GetMergeItems()[0];

        game.Press(game.CellPoint(0));
        game.Engine.Pointer.MoveTo(game.CellPoint(0) + new Vec2(0f, 300f));
        game.Frames();

        // The pointer rose by 300, but the cube is expected only 100 above its cell.
        Assert.Equal(100f, game.ScreenPointOf(cube.Object).Y - game.CellPoint(0).Y, tolerance: 1f);
        // Only cell 2 holds another cube of degree 1, so it alone is marked.
        Assert.Equal(new Int2(2, 0), Assert.Single(game.FindAll<Cell>(), cell => cell.hintImage.Active).Coord);
    }

    /// <summary>
    /// The board has room for 20 cubes: a stock of 50 leaves 30, while a stock of 3 runs out and
    /// the button offers 20 more.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0, "+20 CUBES")]
    [InlineData(50, 20, 30, "30")]
    public void One_press_pours_cubes_until_stock_or_room_runs_out(int stock, int poured, int left, string shown)
    {
        using var game = BoardGame.Open(slots: [3], stock);

        game.Click<InventoryButton>();
        game.Run(3f);

        Assert.Equal(Enumerable.Repeat(1, poured), game.Cells);
        Assert.Equal(left, game.Stock);
        Assert.True(game.Shows(shown));
    }

    [Fact]
    public void An_empty_stock_offers_cubes_for_a_video_while_there_is_one()
    {
        using var game = BoardGame.Open(slots: [3]);
        var button = game.Find<InventoryButton>();

        // With no stock, the button depends on a video being available.
        game.Publisher.IsVideoAvailable = false;
        Assert.False(button.Interactable);
        game.Publisher.IsVideoAvailable = true;
        game.Click(button);
        game.FinishVideo();

        Assert.Equal(["building_layer_add_cube"], game.Publisher.Videos);
        Assert.Equal(20, game.Stock);
    }

    [Fact]
    public void A_recycled_cube_is_credited_at_once_and_shown_when_its_effects_have_landed()
    {
        using var game = BoardGame.Open(slots: [5], stock: 3, board: [4]);

        game.Recycle(0);
        // Degree 4 gives back 8, and 3 + 8 = 11. The stock changes at once, the label only later.
        Assert.Equal(11, game.Stock);
        Assert.False(game.Shows("11"));

        game.Run(0.8f);
        Assert.True(game.Shows("11"));
        Assert.Empty(game.Cells);
    }

    [Fact]
    public void Saved_cubes_that_cannot_be_restored_are_refunded_or_dropped()
    {
        // Degree 7 is above the highest slot degree, 5, and the cube at (0, -1) is off the board.
        using var game = BoardGame.Open(slots: [5], board: [2, 7, 32], save: data =>
            data.MergeLayerInventoryData.GridData.CellDatas.AddRange(
                new CellData(new Int2(5, 0), new MergeItemData(3)),
                new CellData(new Int2(0, -1), new MergeItemData(1)),
                new CellData(new Int2(3, 0), new MergeItemData(0)),
                new CellData(new Int2(4, 0), null)));

        Assert.Equal([2], game.Cells);
        // Degrees 7, 3 and 1 are refunded as 64, 4 and 1; degrees 32 and 0 and the null item add
        // nothing.
        Assert.Equal(64 + 4 + 1, game.Stock);
        // Only the restored cube stays saved, so a refund cannot be paid again on the next load.
        Assert.Single(game.Data.MergeLayerInventoryData.GridData.CellDatas);
        Assert.Equal(3, game.Log.Warnings.Count);
    }
}
