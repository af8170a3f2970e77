/*
 * Forwards calls to the coin and cube counters, so callers need not know the indicators
 * themselves. Collected coins go through the prize collector instead, which flies them and then
 * runs the callback it was given.
 */
using GameData.MetaData.Prizes;
using HUD.Core;
using PlayerDataManagement;

namespace HUD;

/// <summary>The way to the coin and cube counters in both scenes.</summary>
public class HUDManager : Component
{
    public required ViewCamera UICamera;
    public required MoneyIndicator moneyIndicator;
    public required MergeItemCountIndicator mergeItemCountIndicator;
    /// <summary>
    /// Not marked required, so it has to be assigned before ShowCollectCoins is called.
    /// </summary>
    public PrizeCollector prizeCollector = null!;

    public MoneyIndicator GetMoneyIndicator() => moneyIndicator;

    /// <summary>
    /// The number shown is read from the save, so change the balance before calling; moneyChange
    /// feeds the message alone.
    /// </summary>
    public void UpdateMoneyIndicator(int moneyChange, MoneyIndicatorMessageType moneyIndicatorMessageType) =>
        moneyIndicator.UpdateMoneyText(PlayerDataManager.PlayerData.Money, moneyChange, moneyIndicatorMessageType);

    public void ShowMoneyIndicator() => moneyIndicator.Show();

    public void HideMoneyIndicator() => moneyIndicator.Hide();

    public MergeItemCountIndicator GetMergeItemCountIndicator() => mergeItemCountIndicator;

    public void ShowMergeItemCountIndicator() => mergeItemCountIndicator.Show();

    public void HideMergeItemCountIndicator() => mergeItemCountIndicator.Hide();

    public void ShowCollectCoins(PrizeData prizeData, Vec3 worldPos, Action? callback)
    {
        prizeCollector.PrepareForCollectPrize(prizeData, out _);
        prizeCollector.CollectCoins(prizeData, worldPos, 1f, callback);
    }
}
