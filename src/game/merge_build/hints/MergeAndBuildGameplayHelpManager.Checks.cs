/*
 * Answers which moves are open now: the simple questions read the stock, board and build button
 * directly, and the others pass the cubes and missing slots to the static analysis.
 */
using System.Diagnostics.CodeAnalysis;
using BuildingLayer.GameData.Structures;
using MergeLayer.Items.MergeItems;
using Analysis = GameplayMeta.MergeAndBuildGameplay.GameplayHelping.MergeAndBuildGameplayHelpUtility;

namespace GameplayMeta.MergeAndBuildGameplay.GameplayHelping;

// What could be done on the board as it stands.
public sealed partial class MergeAndBuildGameplayHelpManager
{
    /// <summary>
    /// Asked for again at each question, because the analysis may sort the list and take cubes out
    /// of it.
    /// </summary>
    private List<MergeItem> Cubes => board.GetMergeItems();

    private HashSet<CubeData> Slots => structure.GetMissingCubesData();

    public bool IsAddCubeAvailable() => inventoryDataInterface.MergeItemCount > 0 && board.TryGetEmptyCoord(out _);

    public bool IsBuildAvailable() => buildButton.Interactable;

    public bool IsCompletingBuildAvailable() => Analysis.IsCompletingBuildAvailable(Cubes, Slots);

    /// <summary>
    /// A slot of 3 with cubes 2, 1, 1 passes: the ones make the second 2.
    /// </summary>
    public bool IsCompletionByOnlyMergingAvailable() => Analysis.IsCompletionByOnlyMergingAvailable(Cubes, Slots);

    public bool IsMergeToGoalAvailable([NotNullWhen(true)] out List<MergeItem>? itemChain) =>
        Analysis.IsMergeToGoalAvailable(Cubes, Slots, out itemChain);

    /// <summary>
    /// Two cubes of 2 under a slot of 4 count here, though they cannot reach 4 yet.
    /// </summary>
    public bool IsPartialMergeToGoalAvailable(out (MergeItem, MergeItem) mergeTuple) =>
        Analysis.IsPartialMergeToGoalAvailable(Cubes, Slots, out mergeTuple);

    public bool IsUselessCubeRecycleAvailable([NotNullWhen(true)] out MergeItem? item) =>
        Analysis.IsUselessCubeRecycleAvailable(Cubes, Slots, out item);
}
