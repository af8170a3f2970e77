/*
 * Keeps a grid of cells together with the cubes lying on them, and decides where a cube may move
 * or merge. Callers test a move with the two IsMergeItemCanBe methods, and the placing and merging
 * methods test again before they change anything. Those methods, like the removal of a single
 * cube, update the cells and report the change to inventoryDataInterface in the same call, while
 * the animation runs on afterwards. Prepare has to come first, because it builds the cells and
 * sets the degree limit and the callbacks.
 */
using Managers;
using MergeLayer.BoardBase.Cells;
using MergeLayer.InventoryDataManagement;
using MergeLayer.Items.MergeItems;

namespace MergeLayer.BoardBase;

/// <summary>What holds the board's cubes still, if anything: the guide answers a press with what it wants instead, a build not at all.</summary>
public enum DragLock
{
    /// <summary>
    /// As the zero value this is also the default, so a new board starts with dragging unlocked.
    /// </summary>
    None,
    ByGuide,
    ByBuild,
}

/// <summary>The grid that cubes are merged on. Every change goes straight into the saved layout.</summary>
public sealed class Board : Component
{
    public required Int2 boardSize;
    public required Vec2 cellSize;
    public required SceneTransform cellsParent;
    public required InventoryDataInterface inventoryDataInterface;

    private Cell[,] cells = new Cell[0, 0];
    private int maxMergeDegree;
    private Action? mergeItemAddOrMergeCallback;
    private Action? newSpaceOpenCallback;

    public static event Action? ItemMerged;

    public static event Action? ItemAdded;

    public int CellCount => boardSize.X * boardSize.Y;
    public DragLock DragLockedBy { get; private set; }

    public bool DragLocked => DragLockedBy != DragLock.None;

    /// <summary>
    /// Does no range check of its own, so test doubtful coordinates with Contains first; before
    /// Prepare there are no cells at all.
    /// </summary>
    public Cell this[Int2 coord] => cells[coord.X, coord.Y];

    public void Prepare(int maxMergeDegree, Action? mergeItemAddOrMergeCallback, Action? newSpaceOpenCallback)
    {
        this.maxMergeDegree = maxMergeDegree;
        this.mergeItemAddOrMergeCallback = mergeItemAddOrMergeCallback;
        this.newSpaceOpenCallback = newSpaceOpenCallback;
        // The cells are built once and kept; a later call only replaces the degree limit and the
        // callbacks.
        if (cells.Length == 0)
            cells = CellGenerator.GenerateCells(boardSize, cellsParent.Position, cellSize, cellsParent);
    }

    /// <summary>Takes every cube off the screen and leaves the saved layout as it is.</summary>
    public void Clear()
    {
        foreach (var cell in cells)
        {
            if (cell.Item is not (null or MergeItem))
                Log.Warning($"Can't clear item with type: {cell.Item.GetType().Name}");
            // Calls the cell's own Clear and not ClearCell, which would record each cube as
            // removed from the saved layout.
            cell.Clear();
        }

        // A cube on its way into a merge is on no cell, and would never arrive on a hidden board.
        foreach (var mergeItem in cellsParent.Object.FindAllBelow<MergeItem>())
            mergeItem.Dispose();
        HideMergeHints();
    }

    public void SetActive(bool active) => Object.Active = active;

    /// <summary>
    /// Locks are not counted or stacked: the latest call replaces the former reason, and
    /// DragLock.None releases whichever was set.
    /// </summary>
    public void LockDragging(DragLock by) => DragLockedBy = by;

    public bool Contains(Int2 coord) => coord.X >= 0 && coord.X < boardSize.X && coord.Y >= 0 && coord.Y < boardSize.Y;

    /// <summary>All cubes, column by column.</summary>
    public List<MergeItem> GetMergeItems() => [.. cells.Cast<Cell>().Select(cell => cell.Item).OfType<MergeItem>()];

    /// <summary>The first empty cell, row by row.</summary>
    public bool TryGetEmptyCoord(out Int2 coord)
    {
        for (var i = 0; i < cells.Length; i++)
        {
            // With 4 columns, index 6 gives column 6 % 4 = 2 and row 6 / 4 = 1.
            coord = new Int2(i % boardSize.X, i / boardSize.X);
            if (this[coord].IsEmpty)
                return true;
        }

        coord = default;
        return false;
    }

    public bool IsMergeItemCanBePlacedToCell(Cell cell) => cell.IsEmpty;

    /// <summary>
    /// Two different cubes of equal degree may merge while that degree is below the limit. With a
    /// limit of 5, two cubes of degree 4 make a 5, but two of degree 5 are refused. The identity
    /// test stops a cube from merging with itself on its own cell.
    /// </summary>
    public bool IsMergeItemCanBeMergedToCell(MergeItem mergeItem, Cell cell) =>
        cell.Item is MergeItem target
        && target != mergeItem
        && target.Degree == mergeItem.Degree
        && target.Degree < maxMergeDegree;

    /// <summary>
    /// Puts a cube down without recording it, animating it or calling anyone back;
    /// PlaceNewMergeItemOnCoord adds those steps. It does not check that the cell is empty.
    /// </summary>
    public void PlaceStartMergeItemOnCoord(MergeItem mergeItem, Int2 coord)
    {
        this[coord].Place(mergeItem);
        mergeItem.SetPosition(this[coord].Position);
    }

    public void PlaceNewMergeItemOnCoord(MergeItem mergeItem, Int2 coord)
    {
        PlaceStartMergeItemOnCoord(mergeItem, coord);
        inventoryDataInterface.RecordAddedMergeItem(coord, mergeItem.Degree);
        mergeItem.EmergeFromZeroScale();
        mergeItemAddOrMergeCallback?.Invoke();
        ItemAdded?.Invoke();
    }

    /// <summary>
    /// Does nothing on an occupied cell, and then the callback is not called either. The add and
    /// space callbacks stay out of it, since a move changes neither the number of cubes nor the
    /// number of empty cells.
    /// </summary>
    public void PlaceMergeItemToCell(MergeItem mergeItem, Cell cell, Action? callback)
    {
        if (!IsMergeItemCanBePlacedToCell(cell))
            return;

        // Must come before Place, which points mergeItem.Cell at the new cell; the other way
        // round, the new cell would be emptied and the old one would keep the cube.
        ClearCell(mergeItem.Cell);
        cell.Place(mergeItem);
        inventoryDataInterface.RecordAddedMergeItem(cell.Coord, mergeItem.Degree);
        mergeItem.MoveOntoCell(cell.Position, callback);
    }

    public void MergeMergeItemToCell(MergeItem mergeItem, Cell cell)
    {
        if (!IsMergeItemCanBeMergedToCell(mergeItem, cell) || cell.Item is not MergeItem target)
            return;

        // Cell, degree and saved layout are all settled before the animation ends. The moving cube
        // belongs to no cell from here on, and is disposed of only when it arrives.
        ClearCell(mergeItem.Cell);
        target.IncreaseMergeNumberAndBloat();
        inventoryDataInterface.RecordMergedMergeItem(cell.Coord);
        mergeItem.MoveAndShrinkIntoCell(cell.Position, mergeItem.Dispose);

        mergeItemAddOrMergeCallback?.Invoke();
        newSpaceOpenCallback?.Invoke();
        ItemMerged?.Invoke();
        Feedback.LightImpact();
    }

    /// <summary>
    /// Empties whatever cell the cube was last placed on, so the cube must still be lying there.
    /// </summary>
    public void RemoveMergeItemOnCell(MergeItem mergeItem)
    {
        ClearCell(mergeItem.Cell);
        mergeItem.Dispose();
        newSpaceOpenCallback?.Invoke();
    }

    /// <summary>
    /// Empties the cell and records the loss of a cube, but does not dispose of the cube, which the
    /// caller still has to move or destroy.
    /// </summary>
    public void ClearCell(Cell cell)
    {
        if (cell.Item is MergeItem)
            inventoryDataInterface.RecordRemovedMergeItem(cell.Coord);
        else if (cell.Item is { } item)
            Log.Warning($"Can't record removal of item with type: {item.GetType().Name}");
        cell.Clear();
    }

    public void RejectOnCell(Cell cell) => (cell.Item as MergeItem)?.ShakeByRejection();

    public void ShowHintsForMerge(MergeItem mergeItem)
    {
        // Sets each cell to shown or hidden, so hints left from another cube go out in the same
        // pass.
        foreach (var cell in cells)
            cell.ShowHint(IsMergeItemCanBeMergedToCell(mergeItem, cell));
    }

    public void HideMergeHints()
    {
        foreach (var cell in cells)
            cell.ShowHint(false);
    }
}
