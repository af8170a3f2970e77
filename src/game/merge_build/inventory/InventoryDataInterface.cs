/*
 * Keeps a lookup by cell beside the saved list of cell records, and changes both together. Prepare
 * has to run before the lookup is used. Changes go into the player data in memory; nothing here
 * asks for it to be saved.
 */
using MergeLayer.InventoryDataManagement.Data;
using PlayerDataManagement;

namespace MergeLayer.InventoryDataManagement;

/// <summary>Reads and writes the saved cube stock and board layout.</summary>
public sealed class InventoryDataInterface : Component
{
    private readonly Dictionary<Int2, CellData> cellDataByCoords = [];

    public IReadOnlyDictionary<Int2, CellData> CellDataByCoords => cellDataByCoords;

    /// <summary>The stock, in base cubes.</summary>
    public int MergeItemCount
    {
        get => Saved.MergeItemCount;
        set => Saved.MergeItemCount = value;
    }

    private static InventoryData Saved => PlayerDataManager.PlayerData.MergeLayerInventoryData;

    public void Prepare() => CacheInventoryData();

    /// <summary>Of two records for one cell, the first counts.</summary>
    public void CacheInventoryData()
    {
        cellDataByCoords.Clear();
        foreach (var cellData in Saved.GridData.CellDatas)
            cellDataByCoords.TryAdd(cellData.Coord, cellData);
    }

    /// <summary>
    /// The cell must have no record yet: the lookup would replace an old one, but the list would
    /// keep both.
    /// </summary>
    public void RecordAddedMergeItem(Int2 coord, int degree) =>
        Saved.GridData.CellDatas.Add(cellDataByCoords[coord] = new CellData(coord, new MergeItemData(degree)));

    public void RecordRemovedMergeItem(Int2 coord)
    {
        // A cell without a record is left alone.
        if (cellDataByCoords.Remove(coord, out var cellData))
            Saved.GridData.CellDatas.Remove(cellData);
    }

    public void RecordMergedMergeItem(Int2 coord)
    {
        // The saved list shares this record, so a 3 becomes a 4 there too. The cell must have a
        // record, or the lookup throws.
        if (cellDataByCoords[coord].ItemData is MergeItemData cube)
            cube.Degree++;
    }

    public void RemoveInvalidOrDecomposedItemData(Int2 coord) => RecordRemovedMergeItem(coord);
}
