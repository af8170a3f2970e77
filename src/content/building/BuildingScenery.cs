/*
 * Sets up the building half of the scene: lighting, prefabs, the counters and the structure that
 * is being built. Build makes the root and its library first, then the counters, and ends with a
 * BuildingLayerManager that ties the data, the structure and the counters together. The counters
 * go on the canvas passed in, while the rest hangs on a root in the world.
 */
using BuildingLayer.Animations;
using BuildingLayer.BuildingLayerDataManagement;
using BuildingLayer.HUD;
using BuildingLayer.Libraries;
using BuildingLayer.Managers;
using BuildingLayer.StructureBase;
using Content.Areas;
using Content.MergeBoard;
using Content.Sound;

namespace Content.Building;

/// <summary>The building layer of the merge-and-build scene: all of it but the cameras.</summary>
public static class BuildingScenery
{
    /// <summary>
    /// One material shared by whatever uses it, so a change to its colour shows on all of them.
    /// </summary>
    private static readonly RenderMaterial Outline = new()
    {
        Shading = Shading.Silhouette,
        [RenderMaterial.OutlineColor] = Palette.White,
    };

    private static readonly Template<StructureCube> PlacedCube = new("Structure Cube", root =>
        root.Add(new StructureCube { meshRenderer = root.AddModel(VoxelMeshes.Cube) }));

    /// <summary>
    /// OverTheBoard is given the model's object and moves it to the layer of the flight camera,
    /// which draws after the board's. Once the cube is at a height of 1190 on the screen, the model
    /// returns to the default layer.
    /// </summary>
    private static readonly Template<BuildAnimation> FlyingCube = new("Flying Cube", root =>
    {
        var model = root.AddModel(VoxelMeshes.Cube);
        root.Add(new OverTheBoard { Model = model.Object });
        return root.Add(new BuildAnimation
        {
            meshRenderer = model,
            buildSound = root.Add(new SoundSource { Clip = Sounds.Build }),
        });
    });

    /// <param name="canvas">What the strip of counters is laid on.</param>
    public static BuildingLayerManager Build(SceneObject canvas)
    {
        BuildingViews.Light();
        var root = new SceneObject("Building Layer");
        root.Add(new BuildingLayerPrefabLibrary
        {
            structureCubePrefab = PlacedCube,
            buildAnimationPrefab = FlyingCube,
            progressionByValueIndicatorPrefab = StructureCounters.Counter,
        });

        // Made before the manager because the structure needs it too. Both receive this same
        // instance.
        var counters = root.Add(new StructureHUDManager { structureHUD = canvas.AddStructureCounters() });
        return root.Add(new BuildingLayerManager
        {
            buildingLayerGameData = AreaLibrary.All,
            dataManager = root.Add(new BuildingLayerDataManager()),
            structure = AddStructure(root.AddChild("Structure"), counters),
            structureHUDManager = counters,
        });
    }

    private static Sturcture AddStructure(SceneObject root, StructureHUDManager counters)
    {
        // The structure and its completion animation share this pivot, so the animation moves the
        // very transform on which the structure stands.
        var pivot = root.AddChild("Pivot").Transform;
        return root.Add(new Sturcture
        {
            structurePivot = pivot,
            currentStructureDataInterface = root.Add(new CurrentStructureDataInterface()),
            structureHUDManager = counters,
            structureCompleteAnimation = root.Add(new StructureCompleteAnimation { structurePivot = pivot }),
            silhouetteMaterial = Outline,
        });
    }
}
