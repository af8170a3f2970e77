using PlayerDataManagement;
using Utilities;

namespace GameData.MetaData.Prizes;

/// <summary>
/// Moves prizes from the saved list of uncollected prizes into the player's counts. A listed record always
/// holds what is still owed, so a save at any moment neither loses a prize nor pays it twice.
/// </summary>
public static class PrizeLedger
{
    private static PrizeTracker Tracker => PlayerDataManager.PlayerData.PrizeTracker;

    public static void Owe(PrizeData prize) => Tracker.AddUncollectedPrize(prize);

    public static void Strike(PrizeData prize) => Tracker.SetPrizeAsCollected(prize);

    /// <summary>Pays out part of a prize, and strikes it off once nothing is left. Cards pay nothing here.</summary>
    public static void Pay(PrizeData prize, int amount)
    {
        var player = PlayerDataManager.PlayerData;
        var (stock, boosters) = (player.MergeLayerInventoryData, player.BoosterData);
        switch (prize.PrizeType)
        {
            case PrizeType.Coin: player.Money = Tally.Add(player.Money, amount); break;
            case PrizeType.Cube: stock.MergeItemCount = Tally.Add(stock.MergeItemCount, amount); break;
            case PrizeType.CubeMagnetBooster: boosters.CubeMagnetBoosterCount = Tally.Add(boosters.CubeMagnetBoosterCount, amount); break;
            case PrizeType.DoubleValueBooster: boosters.DoubleValueBoosterCount = Tally.Add(boosters.DoubleValueBoosterCount, amount); break;
        }

        prize.Value -= amount;
        if (prize.Value <= 0)
            Strike(prize);
    }
}
