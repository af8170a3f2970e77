/*
 * Holds the templates that the provider classes reach through Instance and copy with Make, so an
 * instance must exist before any cell, cube, cube visual or recycle effect is requested.
 */
using MergeLayer.BoardBase.Cells;
using MergeLayer.Items.MergeItems;
using MergeLayer.Items.MergeItems.Core;
using SceneSingletons;

namespace MergeLayer.Libraries;

/// <summary>The templates of the merge board.</summary>
public sealed class MergeLayerPrefabLibrary : NonPersistentSceneSingleton<MergeLayerPrefabLibrary>
{
    public required ITemplate<Cell> CellPrefab { get; init; }
    public required ITemplate<MergeItem> MergeItemPrefab { get; init; }
    public required ITemplate<MergeItemVisual> MergeItemVisualPrefab { get; init; }
    public required ITemplate<SceneObject> MergeItemRecycleFXPrefab { get; init; }
}
