/*
 * Turns cube plans into prepared cubes with fitting degrees. A relative plan first asks
 * GetDegreeForRelativeMergePlan for the degree expected at its position, then makes its cubes
 * through GenerateCube, and last adds a merge group that later plans will count. The order
 * matters, as a group added first would be counted in its own degree. GenerateCube also records
 * what a cube was made as, so that its number can return after rainbow mode.
 */
using Gameplay.Items.MergeItems;
using Gameplay.Items.MergeItems.Merging;
using Gameplay.LevelBase.ItemGeneration.Core;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.MergeItems;
using Gameplay.LevelBase.ItemStructures;
using Gameplay.LevelObjects;
using Services;

namespace Gameplay.LevelBase.ItemGeneration;

// Track cubes: alone, under balloons, in stacks, in groups and as rain.
public sealed partial class ItemGenerationManager
{
    private const float HalfCube = 0.5f;

    public void GenerateRelativeMergeItem(Vec3 pivotPosition, Quat rotation, int postAddition, SurfaceType surface)
    {
        var degree = GetDegreeForRelativeMergePlan(postAddition, pivotPosition.X);
        GenerateStanding(degree, surface, pivotPosition, rotation);
        // With potential 1, a player of degree 4 who meets a 4 leaves with 5. With a postAddition
        // of 2 the cube is a 6, which a player of 4 cannot merge, so later plans still expect 4.
        mergeGroupsDataByPosition.Add(pivotPosition.X, new MatchRequiringMergeGroupData(1, degree));
    }

    public void GenerateRelativeAerialMergeItem(
        Vec3 pivotPosition, Quat rotation, AerialItemBalloonAnimationProps animationProps, int postAddition)
    {
        var degree = GetDegreeForRelativeMergePlan(postAddition, pivotPosition.X);
        GenerateAerial(new GeneratedRelativeMergeItemData(degree), pivotPosition, rotation, animationProps);
        mergeGroupsDataByPosition.Add(pivotPosition.X, new MatchRequiringMergeGroupData(1, degree));
    }

    public void GenerateRainbowAerialMergeItem(
        Vec3 pivotPosition, Quat rotation, AerialItemBalloonAnimationProps animationProps)
    {
        GenerateAerial(new GeneratedRainbowMergeItemData(), pivotPosition, rotation, animationProps);
        // A plain group, since a rainbow cube adds its degree whatever the player's own is.
        mergeGroupsDataByPosition.Add(pivotPosition.X, new MergeGroupData(1));
    }

    /// <summary>The cube next to the pivot has the highest degree; each further one has one less.</summary>
    public void GenerateRelativeMergeItemStack(Vec3 pivotPosition, bool ascending, int postAddition, int size)
    {
        var startDegree = GetDegreeForRelativeMergePlan(postAddition, pivotPosition.X);
        var stack = new MergeItemStack();
        for (var i = 0; i < size; i++)
        {
            stack.AddItem(GenerateCube(
                new GeneratedRelativeMergeItemData(startDegree + size - 1 - i),
                ascending ? new StackAscending(stack) : new StackDescending(stack),
                pivotPosition + (ascending ? Vec3.Down : Vec3.Up) * (HalfCube + i),
                Quat.Identity));
        }

        // For startDegree 3 and size 3 the cubes are 5, 4, 3 from the pivot outward; a player of 3
        // merges from the far end through 4 and 5 to 6, the ExitDegree.
        mergeGroupsDataByPosition.Add(pivotPosition.X, new MatchRequiringMergeGroupData(size, startDegree));
    }

    public void GenerateRelativeComplexMergeItems(
        Vec3 pivotPosition, SimpleMergeItemData[] mergeItemsData, int mergePotential)
    {
        var baseDegree = GetDegreeForRelativeMergePlan(0, pivotPosition.X);
        foreach (var (point, degreeOffset, surface) in mergeItemsData)
            GenerateStanding(baseDegree + degreeOffset, surface, point.Position, point.Rotation);
        mergeGroupsDataByPosition.Add(pivotPosition.X, new MatchRequiringMergeGroupData(mergePotential, baseDegree));
    }

    public void GenerateMergeRainMergeItem(Vec3 position, Quat rotation, int deviationMin, int deviationMax)
    {
        // Both ends are kept at 1 or more: for a player of 2 and deviations of -3 to 1 the range
        // is 1 to 3. The + 1 in the draw makes the highest degree reachable.
        var (lowest, highest) = (Math.Max(1, PlayerDegree + deviationMin), Math.Max(1, PlayerDegree + deviationMax));
        var degree = lowest + Chance.Rules.Below(highest - lowest + 1);
        // Rain cubes start loose and add no merge group, so later plans do not count on them.
        GenerateCube(new GeneratedRelativeMergeItemData(degree), new Awake(), position, rotation);
    }

    private static MergeProperties RestingOn(SurfaceType surface)
    {
        if (!Enum.IsDefined(surface))
            Log.Warning($"Can't provide merge property for: {surface}. Returning OnGround.");
        return surface == SurfaceType.Ice ? new OnIce() : new OnGround();
    }

    /// <summary>
    /// The centre is lifted along the cube's own up, so that a cube on a slope rests on its face.
    /// </summary>
    private void GenerateStanding(int degree, SurfaceType surface, Vec3 foot, Quat rotation) => GenerateCube(
        new GeneratedRelativeMergeItemData(degree), RestingOn(surface), foot + rotation * Vec3.Up * HalfCube, rotation);

    private void GenerateAerial(
        GeneratedMergeItemData record, Vec3 position, Quat rotation, AerialItemBalloonAnimationProps animationProps)
    {
        // The balloon comes first because the cube's state holds it, and the rope last because it
        // joins the two.
        var balloon = LevelObjectProvider.GetAerialItemBalloon();
        var cube = GenerateCube(record, new AttachedToBaloon(balloon), position, rotation);
        balloon.Prepare(position, animationProps, cube as IAttachable, LevelObjectProvider.ReturnAerialItemBalloon);
        cube.Attach(balloon.RB);
    }

    private IMergeItem GenerateCube(GeneratedMergeItemData record, MergeProperties state, Vec3 position, Quat rotation)
    {
        MergeData value = record is GeneratedRelativeMergeItemData numbered && mergeDataType == MergeDataType.Number
            ? new NumberMergeData(numbered.Degree)
            : new RainbowMergeData();
        var cube = MergeItemProvider.GetMergeItem();
        cube.Prepare(value, mergeShapeType, state, position, rotation, ReturnMergeItem);
        // Add throws for a key already present, so a cube must leave through ReturnMergeItem
        // before it is handed out again.
        generatedMergeItemsData.Add(cube, record);
        return cube;
    }
}
