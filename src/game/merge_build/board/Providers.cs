using MergeLayer.BoardBase.Cells;
using MergeLayer.Items.MergeItems;
using MergeLayer.Items.MergeItems.Core;
using MergeLayer.Libraries;

namespace MergeLayer.Services;

/// <summary>Makes the board's cells.</summary>
public static class CellProvider
{
    public static Cell GetCell() => MergeLayerPrefabLibrary.Instance.CellPrefab.Make();
}

/// <summary>Makes and destroys board cubes.</summary>
public static class ItemProvider
{
    public static MergeItem GetMergeItem() => MergeLayerPrefabLibrary.Instance.MergeItemPrefab.Make();

    public static void ReturnMergeItem(MergeItem mergeItem) => mergeItem.Object.Destroy();
}

/// <summary>Makes and destroys the looks of board cubes.</summary>
public static class ItemVisualProvider
{
    public static MergeItemVisual GetMergeItemVisual() => MergeLayerPrefabLibrary.Instance.MergeItemVisualPrefab.Make();

    public static void ReturnMergeItemVisual(MergeItemVisual mergeItemVisual) => mergeItemVisual.Object.Destroy();
}

/// <summary>Makes and destroys the little cubes that fly into the stock.</summary>
public static class FXProvider
{
    public static SceneObject GetMergeItemRecycleFX() =>
        MergeLayerPrefabLibrary.Instance.MergeItemRecycleFXPrefab.Make();

    public static void ReturnMergeItemRecycleFX(SceneObject recycleFX) => recycleFX.Destroy();
}
