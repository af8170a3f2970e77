using BuildingLayer.BuildingLayerDataManagement.Data;
using BuildingLayer.GameData.Structures;
using PlayerDataManagement;
using Utilities;
using PlacedCube = BuildingLayer.BuildingLayerDataManagement.Data.CubeData;
using Slot = BuildingLayer.GameData.Structures.CubeData;

namespace BuildingLayer.BuildingLayerDataManagement;

/// <summary>Compares a saved structure with its design. Costs are in base cubes.</summary>
public static class StructureDataUtility
{
    public static int CalculateStructureCompletionCost(IEnumerable<PlacedCube> cubes) =>
        Tally.Sum(cubes, cube => PowerOf2Utility.DecomposedCount(cube.Value));

    public static int CalculateStructureCompletionCost(IEnumerable<Slot> cubes) =>
        Tally.Sum(cubes, slot => PowerOf2Utility.DecomposedCount(slot.Value));

    /// <summary>
    /// Takes out placed cubes of a degree no cube can have, which only a damaged save holds. They are worth nothing
    /// that could be counted, so they go without a refund, as the board's own do.
    /// </summary>
    public static void DropDamagedCubes(StructureData structureData)
    {
        foreach (var cube in structureData.Cubes.Where(cube => !PowerOf2Utility.IsCounted(cube.Value)))
            Log.Warning($"Can't keep a placed cube of degree: {cube.Value}");
        structureData.Cubes.RemoveAll(cube => !PowerOf2Utility.IsCounted(cube.Value));
    }

    /// <summary>The slots by position key; of two in one place, the first counts.</summary>
    public static Dictionary<string, Slot> GetGDCubeDataByPositions(StructureDataObject structureDataObject) =>
        structureDataObject.Cubes
            .DistinctBy(slot => slot.Position.ToString())
            .ToDictionary(slot => slot.Position.ToString());

    /// <summary>Takes out and refunds the placed cubes that the design has no slot for.</summary>
    public static void CheckCurrentStructureData(
        StructureData currentStructureData, StructureDataObject structureDataObject, out bool isComplete)
    {
        var slots = GetGDCubeDataByPositions(structureDataObject);
        var cubes = currentStructureData.Cubes;
        Refund(CalculateStructureCompletionCost(cubes.Where(HasNoSlot)));
        cubes.RemoveAll(HasNoSlot);
        isComplete = cubes.Count == slots.Count;

        bool HasNoSlot(PlacedCube cube) =>
            !slots.TryGetValue(cube.Position.ToString(), out var slot) || !AreEquals(slot, cube);
    }

    public static bool AreEquals(Slot gdCubeData, PlacedCube pCubeData) => gdCubeData.Value == pCubeData.Value;

    internal static void Refund(int baseCubes)
    {
        var stock = PlayerDataManager.PlayerData.MergeLayerInventoryData;
        stock.MergeItemCount = Tally.Add(stock.MergeItemCount, Math.Max(0, baseCubes));
    }
}
