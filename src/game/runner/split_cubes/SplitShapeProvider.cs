using Gameplay.SplitShapes;
using Libraries;

namespace Services;

/// <summary>Makes the cubes that split off the player.</summary>
public static class SplitShapeProvider
{
    public static ISplitShape GetSplitShape() => PrefabLibrary.Instance.CubeSplitShapePrefab.Make();

    public static ILevelEndSplitShape GetLevelEndSplitShape() =>
        PrefabLibrary.Instance.CubeLevelEndSplitShapePrefab.Make();
}
