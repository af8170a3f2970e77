using Gameplay.PlayerBase.EndLevel;
using MergeLayer.InventoryBase;
using MergeLayer.InventoryDataManagement.Data;
using PlayerDataManagement;
using Utilities;

namespace MergeItemBag;

/// <summary>The ten minutes of unlimited bag capacity, which run on the real clock from a saved start time.</summary>
public static class MergeItemBagManager
{
    public const int UnlimitedCapacityDurationSeconds = 600;

    private static InventoryData Inventory => PlayerDataManager.PlayerData.MergeLayerInventoryData;

    public static bool PlayerHasUnlimitedCapacity(out int remainingSeconds)
    {
        // The seconds since a stamp of 0, which means never bought, do not fit 32 bits.
        var elapsed = (long)TimeStamp.SecondsSince(Inventory.UnlimitedCapacityStartTime);
        remainingSeconds = int.CreateSaturating(UnlimitedCapacityDurationSeconds - elapsed);
        return remainingSeconds > 0;
    }

    /// <summary>How many more base cubes go into the bag: any number while its capacity is unlimited.</summary>
    public static int RoomLeft() =>
        PlayerHasUnlimitedCapacity(out _) ? int.MaxValue : PlayerInventoryInterface.FreeSpace;

    public static void InitiateUnlimitedCapacity() => Inventory.UnlimitedCapacityStartTime = TimeStamp.Now;
}
