/*
 * Builds a structure cube by cube under one pivot, over a silhouette of the design. Prepare must
 * run before the methods that read the design. Saved cubes are created directly, while AddCube
 * sends one flying and creates the placed cube when it lands; both paths end in
 * CreateStructureCube, which also raises the counter. The saved record, not the scene, decides
 * which slots are still empty.
 */
using BuildingLayer.BuildingLayerDataManagement;
using BuildingLayer.BuildingLayerDataManagement.Data;
using BuildingLayer.BuiltStructures;
using BuildingLayer.GameData.Structures;
using BuildingLayer.HUD;
using BuildingLayer.Services;
using Utilities;
using PlacedCube = BuildingLayer.BuildingLayerDataManagement.Data.CubeData;
using Slot = BuildingLayer.GameData.Structures.CubeData;

namespace BuildingLayer.StructureBase;

/// <summary>The structure under construction: its silhouette, the cubes in place and those flying in.</summary>
public sealed class Sturcture : Component
{
    /// <summary>
    /// Applied to the silhouette alone; cubes are placed under the same pivot with no rotation.
    /// </summary>
    public static readonly Quat silhouetteRotationOffset = Quat.FromDegrees(0f, -90f, 0f);

    public required SceneTransform structurePivot;
    public required CurrentStructureDataInterface currentStructureDataInterface;
    public required StructureHUDManager structureHUDManager;
    public required StructureCompleteAnimation structureCompleteAnimation;
    public required RenderMaterial silhouetteMaterial;

    private StructureDataObject currentStructureDataObject = null!;
    private BuiltStructure? silhouette;

    /// <summary>Shows a design with the saved cubes in it. These are counted, so prepare the counters first.</summary>
    public void Prepare(StructureDataObject currentStructureDataObject)
    {
        // The field is set first because the colour lookup and the silhouette below read it.
        var design = this.currentStructureDataObject = currentStructureDataObject;
        structurePivot.PlaceLocally(design.StructurePositionOffset, Quat.FromDegrees(design.StructureRotationOffset));

        var placedCubes = GetStructureData().Cubes;
        BuildStructure(placedCubes);
        // With any saved cube in place the outline starts faded out; only an empty structure shows
        // it, until FadeSilhouette is called.
        CreateStructureSilhouette(isFaded: placedCubes.Count > 0);
    }

    /// <summary>A new set of the empty slots, in design order.</summary>
    public HashSet<Slot> GetMissingCubesData()
    {
        // Positions are matched by their text, so a slot counts as filled only if a saved position
        // prints exactly the same. The cube's value is not compared.
        var placed = GetPCubeDataByPositions(GetStructureData());
        return [.. currentStructureDataObject.Cubes.Where(slot => !placed.Contains(slot.Position.ToString()))];
    }

    public StructureData GetStructureData() => currentStructureDataInterface.GetCurrentStructureData();

    public string GetCurrentStructureDisplayName() => currentStructureDataObject.TaskData.DisplayName;

    /// <summary>Flies a cube from a world point into a slot. It is recorded at once, so no save can miss it.</summary>
    public void AddCube(Vec3 initialPosition, SimpleVector3 positionOnStructure, int value)
    {
        // The record is written now but the counter rises on landing, so during the flight the
        // slot is already filled for GetMissingCubesData while the counter is one behind.
        AnimateBuild(initialPosition, positionOnStructure.Vector, value);
        currentStructureDataInterface.RecordAddedCube(positionOnStructure, value);
    }

    public void FadeSilhouette() => silhouette?.FadeOut();

    public void AnimateCompletion()
    {
        structureCompleteAnimation.Animate(currentStructureDataObject.StructureCompletionPosition);
        silhouette?.RevealTrimmings();
    }

    public void Clear()
    {
        // Placed cubes, flying cubes and the silhouette are all made under the pivot, so this
        // removes all three.
        foreach (var child in structurePivot.Children)
            child.Object.Destroy();
        // Empties the saved data too, so Clear discards progress and is no mere reset of the view.
        GetStructureData().Cubes = [];
    }

    /// <summary>
    /// A lookup accepts two cubes with the same key, where a dictionary would throw.
    /// </summary>
    private static ILookup<string, PlacedCube> GetPCubeDataByPositions(StructureData currentStructureData) =>
        currentStructureData.Cubes.ToLookup(cube => cube.Position.ToString());

    private void BuildStructure(List<PlacedCube> structureCubeData)
    {
        foreach (var cube in structureCubeData)
            CreateStructureCube(cube.Position.Vector, cube.Value);
    }

    private void CreateStructureSilhouette(bool isFaded)
    {
        var design = currentStructureDataObject;
        // The alternative silhouette wins over the built structure. With neither, the field
        // becomes null, and each later use skips it.
        silhouette = (design.AlternativeSilhouette ?? design.BuiltStructurePrefab)?.Make(structurePivot);
        silhouette?.SetLocalPositionAndRotation(Vec3.Zero, silhouetteRotationOffset);
        silhouette?.PrepareSilhouette(silhouetteMaterial, isFaded);
    }

    /// <summary>
    /// The start is a world point and the slot is local to the pivot. The flight ends in the same
    /// position, size, rotation and colour that the callback gives the placed cube, so one replaces
    /// the other without a jump.
    /// </summary>
    private void AnimateBuild(Vec3 start, Vec3 slot, int value) => StructureCubeProvider.GetBuildAnimation().Prepare(
        structurePivot,
        start,
        slot,
        Vec3.One,
        Quat.Identity,
        GetColorByValue(value),
        () => CreateStructureCube(slot, value),
        startDelay: 0f);

    private void CreateStructureCube(Vec3 positionOnStructure, int value)
    {
        StructureCubeProvider.GetStructureCube()
            .Prepare(structurePivot, positionOnStructure, Vec3.One, Quat.Identity, GetColorByValue(value));
        // Restored cubes pass here too: three saved cubes of value 2 bring a fresh counter for 2
        // from 0 to 3 during Prepare.
        structureHUDManager.IncrementProgression(value);
    }

    /// <summary>
    /// If several entries share a value, the first one gives the colour.
    /// </summary>
    private Rgba GetColorByValue(int value)
    {
        var colors = currentStructureDataObject.VisualDataByValues;
        if (colors.FirstOrDefault(visuals => visuals.Value == value) is { } match)
            return match.StructureCubeColor;

        Log.Warning($"No matching color for value = {value}, returned White");
        return Rgba.White;
    }
}
