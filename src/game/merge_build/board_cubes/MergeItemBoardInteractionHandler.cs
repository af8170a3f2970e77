/*
 * Passes a cube's questions and moves to the board, filling in the cube itself, so that the drag
 * handler needs no reference to the board. Prepare must set both before any other call.
 */
using MergeLayer.BoardBase;
using MergeLayer.BoardBase.Cells;

namespace MergeLayer.Items.MergeItems.Core;

/// <summary>The board as one of its cubes sees it.</summary>
public sealed class MergeItemBoardInteractionHandler : Component
{
    private MergeItem mergeItem = null!;
    private Board board = null!;

    public void Prepare(MergeItem mergeItem, Board board) => (this.mergeItem, this.board) = (mergeItem, board);

    public DragLock BoardDragLock => board.DragLockedBy;

    public bool CanBePlacedToCell(Cell cell) => board.IsMergeItemCanBePlacedToCell(cell);

    public bool CanBeMergedToCell(Cell cell) => board.IsMergeItemCanBeMergedToCell(mergeItem, cell);

    /// <summary>
    /// The board ignores an occupied cell without calling back, so ask CanBePlacedToCell first or a
    /// caller waiting for the callback will wait forever.
    /// </summary>
    public void PlaceToCell(Cell cell, Action? callback) => board.PlaceMergeItemToCell(mergeItem, cell, callback);

    public void MergeToCell(Cell cell) => board.MergeMergeItemToCell(mergeItem, cell);

    public void GetRejectedFromCell(Cell cell) => board.RejectOnCell(cell);

    public void ShowMergeHints() => board.ShowHintsForMerge(mergeItem);

    public void HideMergeHints() => board.HideMergeHints();
}
