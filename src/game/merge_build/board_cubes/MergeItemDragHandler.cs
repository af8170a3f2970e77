using MergeLayer.BoardBase;
using MergeLayer.BoardBase.Cells;
using MergeLayer.Mechanics.Dragging;
using Utilities;

namespace MergeLayer.Items.MergeItems.Core;

/// <summary>Lets the player pick a cube up, and decides what dropping it does.</summary>
public sealed class MergeItemDragHandler : Component, IDraggable
{
    public required MergeItemMovement movement;
    public required MergeItemBoardCellSensor boardCellSensor;
    public required MergeItemRecycleBinSensor recycleBinSensor;
    public required MergeItemBoardInteractionHandler boardInteractionHandler;

    private MergeItem mergeItem = null!;
    private bool dragMovementLocked;
    private bool isMovingByDrag;
    private bool isDragUnanswered;

    public static event Action? DragBegan;

    public static event Action? DragEnded;

    /// <summary>A cube was picked up while the guide held the board; it says where, so that the hint can answer there.</summary>
    public static event Action<Vec3>? DragRefused;

    public void Prepare(MergeItem mergeItem) => (this.mergeItem, dragMovementLocked) = (mergeItem, false);

    public void OnBeginDrag()
    {
        if (dragMovementLocked || PointerUtility.IsPointerOverUIElement())
            return;

        // During a build nothing on the board answers a press; the guide says no, and what it wants instead.
        switch (boardInteractionHandler.BoardDragLock)
        {
            case DragLock.ByBuild:
                return;
            case DragLock.ByGuide:
                mergeItem.ShakeByRejection();
                DragRefused?.Invoke(mergeItem.Transform.Position);
                return;
        }

        mergeItem.Visual.SetSortingOrderDragging();
        isMovingByDrag = isDragUnanswered = true;
        boardInteractionHandler.ShowMergeHints();
        RecycleBinInteractionHandler.HighlightRecycleBin(true);
        DragBegan?.Invoke();
    }

    public void OnDrag()
    {
        if (isMovingByDrag)
            movement.MoveToPointer();
    }

    public void OnEndDrag()
    {
        if (!isMovingByDrag)
            return;

        isMovingByDrag = false;
        boardInteractionHandler.HideMergeHints();
        RecycleBinInteractionHandler.HighlightRecycleBin(false);

        if (boardCellSensor.TryGetCell(out var cell))
        {
            DropOn(cell);
        }
        else if (recycleBinSensor.TryGetRecycleBin(out var recycleBin))
        {
            recycleBin.RecycleMergeItem(mergeItem);
            ReportDragEnded();
        }
        else
        {
            ReturnToCell();
        }
    }

    // A build may take the cube while it is sliding back; whoever waits for the drag's end must still hear of it.
    protected override void OnDestroyed() => ReportDragEnded();

    private void DropOn(Cell cell)
    {
        if (cell == mergeItem.Cell)
        {
            ReturnToCell();
        }
        else if (boardInteractionHandler.CanBePlacedToCell(cell))
        {
            BeginOwnMove();
            boardInteractionHandler.PlaceToCell(cell, EndOwnMove);
            ReportDragEnded();
        }
        else if (boardInteractionHandler.CanBeMergedToCell(cell))
        {
            BeginOwnMove();
            boardInteractionHandler.MergeToCell(cell);
            ReportDragEnded();
        }
        else
        {
            boardInteractionHandler.GetRejectedFromCell(cell);
            ReturnToCell();
        }
    }

    private void ReturnToCell()
    {
        BeginOwnMove();
        movement.ReturnToCell(mergeItem.Cell.Position, () =>
        {
            EndOwnMove();
            ReportDragEnded();
        });
    }

    private void BeginOwnMove()
    {
        dragMovementLocked = true;
        mergeItem.Visual.SetSortingOrderPlacing();
    }

    private void EndOwnMove()
    {
        dragMovementLocked = false;
        mergeItem.Visual.SetSortingOrderDefault();
    }

    private void ReportDragEnded()
    {
        if (!isDragUnanswered)
            return;

        isDragUnanswered = false;
        DragEnded?.Invoke();
    }
}
