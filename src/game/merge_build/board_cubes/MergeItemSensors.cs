using System.Diagnostics.CodeAnalysis;
using Core;
using MergeLayer.BoardBase.Cells;
using MergeLayer.InventoryBase;
using MergeLayer.Mechanics.Sensors;

namespace MergeLayer.Items.MergeItems.Core;

/// <summary>Finds the cell under a board cube.</summary>
public sealed class MergeItemBoardCellSensor : Component
{
    private const string boardCellLayerName = GameLayers.BoardCellName;

    public required SceneTransform sensorTransform;

    private OverlapPointSensor PointSensor => field ??= new OverlapPointSensor(boardCellLayerName);

    public bool TryGetCell([NotNullWhen(true)] out Cell? cell) =>
        PointSensor.TryGetComponent(sensorTransform.Position.XY, out cell);
}

/// <summary>Finds the recycle bin under a board cube.</summary>
public sealed class MergeItemRecycleBinSensor : Component
{
    private const string recycleBinLayerName = GameLayers.RecycleBinName;

    public required SceneTransform sensorTransform;

    private OverlapPointSensor PointSensor => field ??= new OverlapPointSensor(recycleBinLayerName);

    public bool TryGetRecycleBin([NotNullWhen(true)] out RecycleBin? recycleBin) =>
        PointSensor.TryGetComponent(sensorTransform.Position.XY, out recycleBin);
}

/// <summary>Lights the scene's recycle bin up while a cube is being dragged.</summary>
public static class RecycleBinInteractionHandler
{
    public static void HighlightRecycleBin(bool highlight) => Stage.FindFirst<RecycleBin>()?.Highlight(highlight);
}
