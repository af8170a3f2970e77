using System.Text.Json.Serialization;

namespace MergeLayer.InventoryDataManagement.Data;

/// <summary>The player's cubes, in the bag and on the merge board.</summary>
public sealed class InventoryData
{
    /// <summary>The stock, in base cubes.</summary>
    public int MergeItemCount { get; set; }

    public GridData GridData { get; set; } = new();

    /// <summary>A UTC file time.</summary>
    public long UnlimitedCapacityStartTime { get; set; }
}

/// <summary>The occupied cells of the merge board.</summary>
public sealed class GridData
{
    public List<CellData> CellDatas { get; set; } = [];
}

/// <summary>A cell of the merge board and what lies on it.</summary>
public sealed class CellData()
{
    public CellData(Int2 coord, ItemData? itemData)
        : this() => (Coord, ItemData) = (coord, itemData);

    public Int2 Coord { get; set; }
    public ItemData? ItemData { get; set; }
}

/// <summary>Anything that can lie on a cell.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "type")]
[JsonDerivedType(typeof(MergeItemData), nameof(MergeItemData))]
public abstract class ItemData;

/// <summary>A cube on the merge board.</summary>
public sealed class MergeItemData(int degree) : ItemData
{
    public MergeItemData()
        : this(degree: 1)
    {
    }

    public int Degree { get; set; } = degree;
}
