using Gameplay.Items.MergeItems;
using Gameplay.Items.MergeItems.Merging;
using Gameplay.LevelBase.ItemGeneration.Core;
using Gameplay.MergeShapes;
using Gameplay.PlayerBase;
using Services;
using Utilities;

namespace Gameplay.LevelBase.ItemGeneration;

/// <summary>
/// Makes what the plans describe, and gives each cube the degree that the player should have on reaching it.
/// </summary>
public sealed partial class ItemGenerationManager : Component
{
    private readonly OrderedDictionary<IMergeItem, GeneratedMergeItemData> generatedMergeItemsData = [];
    private readonly SortedList<float, MergeGroupData> mergeGroupsDataByPosition =
        new(new DuplicateKeyComparer<float>());
    private MergeDataType mergeDataType;
    private MergeShapeType mergeShapeType;

    private static int PlayerDegree => PlayerItem.GetDegree();

    private static float PlayerX => PlayerItem.GetPositionX();

    /// <summary>Switches between numbered and rainbow cubes, for those on the track and those to come.</summary>
    public void ChangeMergeDataType(MergeDataType mergeDataType)
    {
        this.mergeDataType = mergeDataType;
        if (mergeDataType == MergeDataType.Rainbow)
            TurnAllExistingToRainbowMerge();
        else
            TurnAllExistingToNumberMerge();
    }

    public void TurnAllExistingToRainbowMerge()
    {
        foreach (var cube in generatedMergeItemsData.Keys)
            cube.ChangeMergeData(new RainbowMergeData());
    }

    public void TurnAllExistingToNumberMerge() => Renumber(addedDegrees: 0);

    public void ChangeMergeShapeType(MergeShapeType mergeShapeType)
    {
        if (mergeShapeType == this.mergeShapeType)
            return;
        this.mergeShapeType = mergeShapeType;
        foreach (var cube in generatedMergeItemsData.Keys)
            cube.ChangeShapeType(mergeShapeType);
    }

    /// <summary>
    /// Lifts the cubes in view, which were made for a player of degree 1, to a higher starting degree.
    /// </summary>
    public void UpdateAllNumberMergesWithCurrentPlayerDegree(int playerDegree)
    {
        Renumber(playerDegree - 1);
        foreach (var group in mergeGroupsDataByPosition.Values.OfType<MatchRequiringMergeGroupData>())
            group.EntryDegree += playerDegree - 1;
    }

    public void ReturnMergeItem(IMergeItem mergeItem)
    {
        generatedMergeItemsData.Remove(mergeItem);
        MergeItemProvider.ReturnMergeItem(mergeItem);
    }

    private void Renumber(int addedDegrees)
    {
        foreach (var (cube, record) in generatedMergeItemsData)
        {
            if (record is GeneratedRelativeMergeItemData numbered)
                cube.ChangeMergeData(new NumberMergeData(numbered.Degree + addedDegrees));
        }
    }

    // The player's degree after merging everything between here and the plan.
    private int GetDegreeForRelativeMergePlan(int postAddition, float planPosX)
    {
        var (degree, playerX) = (PlayerDegree, PlayerX);
        foreach (var (x, group) in mergeGroupsDataByPosition)
        {
            if (x >= playerX && x <= planPosX)
                degree = mergeDataType == MergeDataType.Rainbow
                    ? degree + group.MergePotential
                    : group.DegreeAfter(degree);
        }

        return Math.Max(1, degree + postAddition);
    }
}
