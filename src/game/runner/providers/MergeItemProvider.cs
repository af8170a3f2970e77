/*
 * Makes track cubes from the library template and hands them out as IMergeItem, hiding the
 * concrete class.
 */
using Gameplay.Items.MergeItems;
using Libraries;

namespace Services;

/// <summary>Makes and destroys track cubes.</summary>
public static class MergeItemProvider
{
    public static IMergeItem GetMergeItem() => PrefabLibrary.Instance.CubeMergeItemPrefab.Make();

    public static void ReturnMergeItem(IMergeItem mergeItem)
    {
        // Only a MergeItem is destroyed; another implementation is logged and left as it is.
        if (mergeItem is MergeItem item)
            item.Object.Destroy();
        else
            Log.Warning($"Can't return {mergeItem.GetType().Name}");
    }
}
