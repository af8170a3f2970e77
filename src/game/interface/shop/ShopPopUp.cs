/*
 * Lays out the chest cards once, on the first frame, and brings bar, countdown and buttons up to
 * date from the saved data each time ShowPopUp runs. Coin chests go through Buy and video chests
 * through their reward callbacks, and both end in OpenChest, which passes the prizes to the UI
 * manager. The callback given along refreshes the buy buttons, as the balance may have changed by
 * then.
 */
using GameData.MetaData;
using GameData.MetaData.Prizes;
using Gameplay.UI.Core;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;
using HUD;
using HUD.Core;
using PlayerDataManagement;
using PlayerDataManagement.SaveData;

namespace GameplayMeta.MergeAndBuildGameplay.UI;

/// <summary>The shop of four chests: two are bought with coins, two with videos.</summary>
public sealed partial class ShopPopUp : ChestContentsView
{
    public required ShopDataObject shopDataObject;
    public required MergeAndBuildUIManager mergeAndBuildUIManager;
    public required HUDManager hudManager;
    public required ShopItem standartChest;
    public required ShopItem rareChest;
    public required ShopItem bundleChest;

    /// <summary>
    /// Set anew by each ShowPopUp, so a null there also drops the callback of an earlier showing.
    /// </summary>
    private Action? hideCallback;

    private static PlayerData Saved => PlayerDataManager.PlayerData;

    public void ShowPopUp(Action? hideCallback)
    {
        this.hideCallback = hideCallback;
        Object.Active = true;
        FillBar(animated: false);
        CheckDataForCountdown();
        CheckBuyButtonAvailabilities();
    }

    public void HidePopUp()
    {
        // Runs first, while the pop-up is still active.
        hideCallback?.Invoke();
        standartChestRoutine?.Stop();
        Object.Active = false;
    }

    public void OnClickRareChestButton() => Buy(shopDataObject.RareChestData);

    public void OnClickBundleChestButton() => Buy(shopDataObject.BundleChestData);

    public void OnRefusedRareChestButton() => SayCoinsMissing(rareChest, shopDataObject.RareChestData);

    public void OnRefusedBundleChestButton() => SayCoinsMissing(bundleChest, shopDataObject.BundleChestData);

    public void GivePrize(IReadOnlyList<PrizeData> prize, PrizeBoxType prizeBoxType, Action? callback) =>
        mergeAndBuildUIManager.GivePrize(prize, prizeBoxType, multipliable: false, "", callback);

    protected override void OnFirstFrame() => PrepareShopItems();

    private void PrepareShopItems()
    {
        // The mega chest has no card of its own: this pop-up is itself the view of its contents,
        // which is why its info button calls ShowInfoPanel here.
        ListContents(shopDataObject.AdMegaChestData);
        standartChest.Prepare(shopDataObject.StandartChestData);
        rareChest.Prepare(shopDataObject.RareChestData);
        bundleChest.Prepare(shopDataObject.BundleChestData);
        rareChest.SetPrice(shopDataObject.RareChestData.Price);
        bundleChest.SetPrice(shopDataObject.BundleChestData.Price);
    }

    private void Buy(ChestData chest)
    {
        // A balance equal to the price is enough: 500 coins buy a chest of 500 and leave 0.
        if (Saved.Money < chest.Price)
            return;

        Saved.Money -= chest.Price;
        OpenChest(chest, CheckBuyButtonAvailabilities);
        // The indicator is given the change, not the new balance, hence the minus sign.
        hudManager.UpdateMoneyIndicator(-chest.Price, MoneyIndicatorMessageType.UIPanel);
    }

    private void SayCoinsMissing(ShopItem item, ChestData chest) =>
        mergeAndBuildUIManager.notice.SayCoinsMissing(chest.Price, item.buttonCanvasGroup.Transform.Position);

    private void OpenChest(ChestData chest, Action callback) =>
        GivePrize(chest.PrizeData, chest.PrizeBoxType, callback);

    /// <summary>
    /// Both cards are checked together, since buying one can put the other out of reach: with
    /// prices of 300 and 500, 600 coins allow either, but after the cheaper one the remaining 300
    /// only allow that one again.
    /// </summary>
    private void CheckBuyButtonAvailabilities()
    {
        rareChest.SetInteractable(Saved.Money >= shopDataObject.RareChestData.Price);
        bundleChest.SetInteractable(Saved.Money >= shopDataObject.BundleChestData.Price);
    }
}
