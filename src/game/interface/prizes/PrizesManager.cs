using GameData.MetaData.Prizes;
using HUD;
using PlayerDataManagement;
using SceneSingletons;

namespace Managers;

/// <summary>Credits the prizes that were shown but never collected, and knows the prize for a finished area.</summary>
public sealed class PrizesManager : NonPersistentSceneSingleton<PrizesManager>
{
    public required PrizesDataObject prizesData;
    public required MoneyIndicator moneyIndicator;
    public required MergeItemCountIndicator mergeItemCountIndicator;

    /// <summary>Every area pays the same.</summary>
    public List<PrizeData> GetPrizeDataByAreaIndex(int index) => [.. prizesData.AreaCompletionPrize];

    protected override void OnFirstFrame()
    {
        var player = PlayerDataManager.PlayerData;
        foreach (var prize in player.PrizeTracker.UncollectedPrizeData.ToList())
        {
            PrizeLedger.Pay(prize, prize.Value);
            if (prize.PrizeType == PrizeType.Coin)
                moneyIndicator.UpdateMoneyText(player.Money);
            else if (prize.PrizeType == PrizeType.Cube)
                mergeItemCountIndicator.UpdateMergeItemCountText(player.MergeLayerInventoryData.MergeItemCount);
        }
    }
}
