/*
 * Links a board position to the item on it, with Place setting the reference on both sides.
 */
using MergeLayer.Items;

namespace MergeLayer.BoardBase.Cells;

/// <summary>One place on the board, which holds at most one item.</summary>
public sealed class Cell : Component
{
    public required SceneTransform placementPositionTransform;
    public required SceneObject hintImage;

    public Item? Item { get; private set; }
    public Int2 Coord { get; private set; }
    public bool IsEmpty => Item is null;
    public Vec2 Position => placementPositionTransform.Position.XY;

    public void Prepare(Int2 coord) => Coord = coord;

    /// <summary>
    /// Overwrites any item already here without clearing it, so callers check IsEmpty first.
    /// </summary>
    public void Place(Item item)
    {
        Item = item;
        item.SetParent(Transform);
        item.SetCell(this);
    }

    /// <summary>
    /// The item keeps its own Cell reference, which is why Item.IsOnBoard compares both sides.
    /// </summary>
    public void Clear() => Item = null;

    public void ShowHint(bool show) => hintImage.Active = show;
}
