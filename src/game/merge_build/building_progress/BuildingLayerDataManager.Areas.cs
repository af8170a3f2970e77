using BuildingLayer.GameData;
using Utilities;

namespace BuildingLayer.BuildingLayerDataManagement;

// Finds the saved area in today's design. Cubes spent on an area that is gone go back to the stock.
public sealed partial class BuildingLayerDataManager
{
    /// <summary>
    /// Reconciles the saved progress with the design, in memory. Every other operation needs this first.
    /// </summary>
    public void Prepare(BuildingLayerDataObject buildingLayerGameData)
    {
        this.buildingLayerGameData = buildingLayerGameData;
        if (Progress.CurrentAreaData is null)
        {
            InitializeCurrentAreaData();
            return;
        }

        if (Progress.CurrentStructureData is { } structure)
            StructureDataUtility.DropDamagedCubes(structure);

        if (Progress.CurrentAreaIndex < 0)
            Progress.CurrentAreaIndex = Math.Max(0, IndexOfCurrentArea());
        else if (IsCurrentIndexExceedsGameDataAreaCount())
            ContinueWithAreaOnIndex(Areas.Count);

        SetCompletePreviousAreas();
        if (!IsAllAreasComplete(Progress))
            CheckCurrentAreaData();
    }

    private static void RefundCurrentArea() => StructureDataUtility.Refund(CalculateCubeSpentInCurrentArea());

    private static int CalculateCubeSpentInCurrentArea() =>
        Tally.Sum(AreaProgress.DoneStructures, structure => Math.Max(0, structure.CompletionCost));

    private void InitializeCurrentAreaData() => ContinueWithAreaOnIndex(0);

    private bool IsCurrentIndexExceedsGameDataAreaCount() => Progress.CurrentAreaIndex > Areas.Count;

    private void SetCompletePreviousAreas()
    {
        var previous = Areas.Take(Progress.CurrentAreaIndex).Select(area => area.ID);
        Progress.CompletedAreaIDs.AddRange([.. previous.Except(Progress.CompletedAreaIDs)]);
    }

    private void CheckCurrentAreaData()
    {
        if (IsCurrentAreaRemainsInPlace())
        {
            SetGiftedStructures();
            FindCurrentStructure();
            return;
        }

        // An area that has moved earlier already counts as completed, which is worth more than a refund.
        if (!CanFindCurrentAreaInPreviousIndices())
        {
            RefundCurrentArea();
            RefundCurrentStructure();
        }

        ContinueWithNextAvailableArea();
    }

    private bool IsCurrentAreaRemainsInPlace() => IndexOfCurrentArea() == Progress.CurrentAreaIndex;

    private bool CanFindCurrentAreaInPreviousIndices() =>
        IndexOfCurrentArea() is >= 0 and var index && index < Progress.CurrentAreaIndex;

    private int IndexOfCurrentArea() => Areas.ToList().FindIndex(area => area.ID == Progress.CurrentAreaID);
}
