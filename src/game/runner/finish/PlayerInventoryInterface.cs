using GameData.GameFlow;
using PlayerDataManagement;
using PlayerDataManagement.SaveData;
using Utilities;

namespace Gameplay.PlayerBase.EndLevel;

/// <summary>
/// Puts the finish's base cubes into the bag, as far as it has room. They join the saved stock only when the level
/// completes: a save in between, as the player leaves the game, would keep them for a level that is played again.
/// </summary>
public sealed class PlayerInventoryInterface : Component
{
    // A cube still flying when the level completes goes straight into the saved stock.
    private static bool isLevelCompleted;

    private static PlayerData Record => PlayerDataManager.PlayerData;

    /// <summary>Base cubes in the bag that the saved stock does not hold yet.</summary>
    public static int UnbankedCubes { get; private set; }

    /// <summary>How many more base cubes the bag's capacity takes, unlimited or not.</summary>
    public static int FreeSpace
    {
        get
        {
            var capacity = GameFlowData.GetMergeItemCapacity(Record.ProgressionData.IsMergeLayerUnlocked);
            return Math.Max(0, capacity - Record.MergeLayerInventoryData.MergeItemCount - UnbankedCubes);
        }
    }

    public int GetInventorySpace() => FreeSpace;

    public bool TryAddMergeItem(bool overflowEnabled)
    {
        if (!overflowEnabled && GetInventorySpace() == 0)
            return false;
        if (isLevelCompleted)
            Record.MergeLayerInventoryData.MergeItemCount = Tally.Add(Record.MergeLayerInventoryData.MergeItemCount, 1);
        else
            UnbankedCubes++;
        return true;
    }

    /// <summary>Moves the bag into the saved stock, once its level counts as completed.</summary>
    public static void BankCubes()
    {
        var stock = Record.MergeLayerInventoryData;
        stock.MergeItemCount = Tally.Add(stock.MergeItemCount, UnbankedCubes);
        UnbankedCubes = 0;
        isLevelCompleted = true;
    }

    /// <summary>Empties the bag of a level that was left before it was completed.</summary>
    public static void ForgetCubes() => (UnbankedCubes, isLevelCompleted) = (0, false);

    protected override void OnCreate() => ForgetCubes();

    // A runner left without completing its level takes its bag along.
    protected override void OnDestroyed() => ForgetCubes();
}
