using MergeLayer.BoardBase.Cells;

namespace MergeLayer.Items;

/// <summary>Something that lies on a cell of the board.</summary>
public abstract class Item : Component
{
    /// <summary>The cell that the item was last placed on.</summary>
    public Cell Cell { get; private set; } = null!;

    public bool IsOnBoard => Cell?.Item == this;

    public void SetCell(Cell cell) => Cell = cell;

    public void SetPosition(Vec2 position) => Transform.Position = position.AtZ();

    public void SetParent(SceneTransform parent) => Transform.Reparent(parent);
}
