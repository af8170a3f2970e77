using Gameplay.Boosters;
using PlayerDataManagement;
using Utilities;

namespace GameData.MetaData.Prizes;

/// <summary>
/// Moves prizes from the saved list of uncollected prizes into the player's counts. A listed record always
/// holds what is still owed, so a save at any moment neither loses a prize nor pays it twice.
/// </summary>
public static class PrizeLedger
{
    private const float MagnetDrawThreshold = 0.7f;

    private static PrizeTracker Tracker => PlayerDataManager.PlayerData.PrizeTracker;

    public static void Owe(PrizeData prize) => Tracker.AddUncollectedPrize(prize);

    public static void Strike(PrizeData prize) => Tracker.SetPrizeAsCollected(prize);

    /// <summary>Turns a random booster into a definite one, in the record itself.</summary>
    public static void DrawBooster(PrizeData prize)
    {
        if (prize.PrizeType != PrizeType.RandomBooster)
            return;

        prize.PrizeType = Chance.Rules.Fraction() > MagnetDrawThreshold
            && BoosterManager.IsBoosterUnlocked(BoosterType.CubeMagnet)
                ? PrizeType.CubeMagnetBooster
                : PrizeType.DoubleValueBooster;
    }

    /// <summary>
    /// Pays out part of a prize, and strikes it off once nothing is left. A random booster that was listed
    /// undrawn is drawn now. Cards pay nothing here.
    /// </summary>
    public static void Pay(PrizeData prize, int amount)
    {
        DrawBooster(prize);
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
