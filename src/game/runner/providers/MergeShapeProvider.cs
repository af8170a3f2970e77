/*
 * Picks the template for a track cube's body from two keys, the kind of merge data and the shape
 * type, and makes the body from it. Bodies leave and come back as IMergeShape.
 */
using Gameplay.Items.MergeItems.Merging;
using Gameplay.MergeShapes;
using Libraries;

namespace Services;

/// <summary>Makes and destroys the bodies of track cubes.</summary>
public static class MergeShapeProvider
{
    /// <summary>
    /// Returns null, after a warning, for a pair without a template, so callers must check the
    /// result. mergeData itself must not be null.
    /// </summary>
    public static IMergeShape? GetMergeShape(MergeData mergeData, MergeShapeType shapeType)
    {
        var library = PrefabLibrary.Instance;
        // The data's runtime type chooses number or rainbow: RainbowMergeData with Ball gives
        // BallRainbowShapePrefab. A new shape type needs an arm for each kind of data.
        ITemplate<IMergeShape>? template = (mergeData, shapeType) switch
        {
            (NumberMergeData, MergeShapeType.Cube) => library.CubeMergeShapePrefab,
            (NumberMergeData, MergeShapeType.Ball) => library.BallMergeShapePrefab,
            (NumberMergeData, MergeShapeType.FootBall) => library.FootBallMergeShapePrefab,
            (RainbowMergeData, MergeShapeType.Cube) => library.CubeRainbowShapePrefab,
            (RainbowMergeData, MergeShapeType.Ball) => library.BallRainbowShapePrefab,
            (RainbowMergeData, MergeShapeType.FootBall) => library.FootBallRainbowShapePrefab,
            _ => null,
        };
        if (template is null)
            Log.Warning($"Can't provide shape for MergeData: {mergeData.GetType().Name} and shape type {shapeType}.");
        return template?.Make();
    }

    public static void ReturnMergeShape(IMergeShape mergeShape)
    {
        // Another implementation of IMergeShape is logged and not destroyed.
        if (mergeShape is TrackCubeShape shape)
            shape.Object.Destroy();
        else
            Log.Warning($"Can't return {mergeShape.GetType().Name}");
    }
}
