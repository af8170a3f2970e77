/*
 * Matches the saved structure to the design by ID, since its index may have shifted. A structure
 * still in place or merely moved keeps its cubes, apart from those without a fitting slot; one
 * that is gone is refunded and the next free one begins. Gifts have to be settled before
 * FindCurrentStructure, because the search for a free structure skips gifted ones.
 */
using BuildingLayer.BuildingLayerDataManagement.Data;

namespace BuildingLayer.BuildingLayerDataManagement;

// Finds the saved structures in today's design of their area, and makes up for those that are gone.
public sealed partial class BuildingLayerDataManager
{
    private static void RefundCurrentStructure()
    {
        if (Progress.CurrentStructureData is { } structure)
            StructureDataUtility.Refund(StructureDataUtility.CalculateStructureCompletionCost(structure.Cubes));
    }

    private static void ContinueWithCurrentStructureOnNewIndex(int index) => AreaProgress.CurrentStructureIndex = index;

    private void FindCurrentStructure()
    {
        if (IsCurrentStructureRemainsInPlace())
        {
            CheckCurrentStructureData();
        }
        else if (CanFindCurrentStructureInCurrentArea(out var index))
        {
            ContinueWithCurrentStructureOnNewIndex(index);
            CheckCurrentStructureData();
        }
        else
        {
            // The refund comes first, because moving on replaces the saved cubes it is counted
            // from.
            RefundCurrentStructure();
            ContinueWithNextAvailableStructure();
        }
    }

    /// <summary>
    /// An index outside the list yields null here and so counts as not in place.
    /// </summary>
    private bool IsCurrentStructureRemainsInPlace() =>
        Structures.ElementAtOrDefault(AreaProgress.CurrentStructureIndex) is { } structure
        && structure.ID == AreaProgress.CurrentStructureID;

    private bool CanFindCurrentStructureInCurrentArea(out int index)
    {
        index = Structures.ToList().FindIndex(structure => structure.ID == AreaProgress.CurrentStructureID);
        return index >= 0;
    }

    private bool CanFindStructureWithIDInCurrentArea(string? id) => Structures.Any(structure => structure.ID == id);

    private void CheckCurrentStructureData()
    {
        var saved = Progress.CurrentStructureData ??= new StructureData();
        var design = Structures[AreaProgress.CurrentStructureIndex];
        StructureDataUtility.CheckCurrentStructureData(saved, design, out var isComplete);
        // A design that lost its unfilled slots can finish a structure: with four cubes placed and
        // five slots cut to those four, the counts match and the build moves on.
        if (isComplete)
            SetCurrentStructureComplete();
    }

    // One gift for each finished structure that has left the area: old gifts first, then the first free structures.
    private void SetGiftedStructures()
    {
        var area = AreaProgress;
        var others = Structures.Where(structure => structure.ID != area.CurrentStructureID).ToList();
        // With four other structures in the design and three built, one of which is gone, this
        // gives min(4, 3) - 2 = 1 gift.
        var owed = Math.Min(others.Count, area.ConstructedStructureInfos.Count)
            - area.ConstructedStructureInfos.Count(IsStillInArea);

        var oldGifts = area.GiftedStructureInfos.Where(IsStillInArea);
        var newGifts = others
            .Where(structure => !area.IsDone(structure.ID))
            .Select(structure => new StructureInfo(
                structure.ID, StructureDataUtility.CalculateStructureCompletionCost(structure.Cubes)));
        // Both queries run here, before the assignment, so IsDone still sees the old gifts and
        // keeps them out of the new ones.
        area.GiftedStructureInfos = [.. oldGifts.Concat(newGifts).Take(owed)];

        bool IsStillInArea(StructureInfo structure) => CanFindStructureWithIDInCurrentArea(structure.StructureID);
    }
}
