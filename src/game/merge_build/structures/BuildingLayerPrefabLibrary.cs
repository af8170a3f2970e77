/*
 * Holds the templates from which the providers make cubes and counters; they reach it through its
 * Instance, so it must be available before any of them is asked for an object.
 */
using BuildingLayer.Animations;
using BuildingLayer.HUD;
using BuildingLayer.StructureBase;
using SceneSingletons;

namespace BuildingLayer.Libraries;

/// <summary>The templates that the building layer makes as it goes.</summary>
public sealed class BuildingLayerPrefabLibrary : NonPersistentSceneSingleton<BuildingLayerPrefabLibrary>
{
    public required ITemplate<StructureCube> structureCubePrefab;
    public required ITemplate<BuildAnimation> buildAnimationPrefab;
    public required ITemplate<ProgressionByValueIndicator> progressionByValueIndicatorPrefab;
}
