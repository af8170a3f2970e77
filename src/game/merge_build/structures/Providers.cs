/*
 * Pairs a Get with a Return for placed cubes, flying cubes and counters, so that callers need not
 * know the template library. Each Get makes a new object, which the caller still has to prepare.
 * Each Return destroys the object, so no reference to it may be used afterwards.
 */
using BuildingLayer.Animations;
using BuildingLayer.HUD;
using BuildingLayer.Libraries;
using BuildingLayer.StructureBase;

namespace BuildingLayer.Services;

/// <summary>Makes and takes back placed and flying cubes.</summary>
public static class StructureCubeProvider
{
    public static StructureCube GetStructureCube() => BuildingLayerPrefabLibrary.Instance.structureCubePrefab.Make();

    public static BuildAnimation GetBuildAnimation() => BuildingLayerPrefabLibrary.Instance.buildAnimationPrefab.Make();

    public static void ReturnStructureCube(StructureCube cube) => cube.Object.Destroy();

    public static void ReturnBuildAnimation(BuildAnimation animation) => animation.Object.Destroy();
}

/// <summary>Makes and takes back the structure's counters.</summary>
public static class HUDElementProvider
{
    public static ProgressionByValueIndicator GetProgressionByValueIndicator() =>
        BuildingLayerPrefabLibrary.Instance.progressionByValueIndicatorPrefab.Make();

    public static void ReturnProgressionByValueIndicator(ProgressionByValueIndicator indicator) =>
        indicator.Object.Destroy();
}
