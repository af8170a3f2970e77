/*
 * Joins a cube's degree to its visual, movement, dragging and view of the board. Prepare hands the
 * cube to its helpers and must run before anything else is called. The board then drives it: a
 * merge raises the degree of the receiving cube, while the other slides over, shrinks and is
 * disposed of on arrival.
 */
using MergeLayer.BoardBase;
using MergeLayer.Items.MergeItems.Core;
using MergeLayer.Services;

namespace MergeLayer.Items.MergeItems;

/// <summary>A numbered cube on the merge board.</summary>
public sealed class MergeItem : Item
{
    public required MergeItemBoardInteractionHandler boardCellInteractionHandler;
    public required MergeItemDragHandler dragHandler;
    public required MergeItemMovement movement;
    public required FlatCollider dragCollider;

    private IReadOnlyDictionary<int, Rgba32> colorsByDegree = null!;
    private Action<MergeItem> disposer = null!;

    public int Degree { get; private set; }
    public MergeItemVisual Visual { get; private set; } = null!;

    public void Prepare(
        int degree, IReadOnlyDictionary<int, Rgba32> colorsByDegree, Board board, Action<MergeItem> disposer)
    {
        Degree = degree;
        this.colorsByDegree = colorsByDegree;
        this.disposer = disposer;
        boardCellInteractionHandler.Prepare(this, board);
        movement.Prepare();
        dragHandler.Prepare(this);
        PrepareVisual();
        dragCollider.Enabled = true;
    }

    /// <summary>
    /// Gives back the visual, then hands the cube to the disposer from Prepare. Neither the cell
    /// nor the saved layout is touched, so the board clears those itself.
    /// </summary>
    public void Dispose()
    {
        DisposeVisual();
        disposer(this);
    }

    public void MoveOntoCell(Vec2 position, Action? callback) => movement.MoveOntoCell(position, callback);

    public void MoveAndShrinkIntoCell(Vec2 position, Action? callback)
    {
        // Keeps the cube from being picked up while it travels to its end.
        dragCollider.Enabled = false;
        Visual.Shrink();
        MoveOntoCell(position, callback);
    }

    /// <summary>The degree rises at once; colour and number follow when the cube is at its biggest.</summary>
    public void IncreaseMergeNumberAndBloat()
    {
        // Raised before the animation so that the next merge check sees the new degree;
        // UpdateVisual reads it later, when the swelling ends.
        Degree++;
        Visual.IncrementalBloat(UpdateVisual);
    }

    public void EmergeFromZeroScale()
    {
        Visual.SetScale(Vec3.Zero);
        Visual.Emerge();
    }

    public void ShakeByRejection() => Visual.Shake();

    public void PrepareVisual()
    {
        Visual = ItemVisualProvider.GetMergeItemVisual();
        Visual.SetPosition(Transform.Position);
        Visual.SetParent(Transform);
        UpdateVisual();
    }

    /// <summary>
    /// A degree with no entry in the colour table is shown in white.
    /// </summary>
    public void UpdateVisual() => Visual.Prepare(Degree, colorsByDegree.GetValueOrDefault(Degree, Rgba.White));

    public void DisposeVisual() => ItemVisualProvider.ReturnMergeItemVisual(Visual);
}
