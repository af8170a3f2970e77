using GameData.GameFlow;
using PlayerDataManagement;
using PlayerDataManagement.SaveData;

namespace Gameplay.PlayerBase.EndLevel;

/// <summary>Puts the finish's base cubes into the saved stock, as far as it has room.</summary>
public sealed class PlayerInventoryInterface : Component
{
    private static PlayerData Record => PlayerDataManager.PlayerData;

    public int GetInventorySpace()
    {
        var capacity = GameFlowData.GetMergeItemCapacity(Record.ProgressionData.IsMergeLayerUnlocked);
        return Math.Max(0, capacity - Record.MergeLayerInventoryData.MergeItemCount);
    }

    public bool TryAddMergeItem(bool overflowEnabled)
    {
        if (!overflowEnabled && GetInventorySpace() == 0)
            return false;
        Record.MergeLayerInventoryData.MergeItemCount++;
        return true;
    }
}
