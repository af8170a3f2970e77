/*
 * Fills a grid with one card per table entry and reacts to presses on them. PrepareItem picks each
 * card's state from the save, the price and the video supply, and hands it the callback that fits.
 * A purchase or a finished video sets the owned bit and then selects the item, which prepares all
 * cards anew. An item's place in Table is also its card's place, its bit in UnlockedItems and its
 * value in SelectedIndex.
 */
using Customization.GameData;
using GameplayMeta.MergeAndBuildGameplay.UI;
using Managers;
using PlayerDataManagement;
using PlayerDataManagement.SaveData;

namespace Customization.UI;

/// <summary>
/// A grid of cards for one table of things to wear: sells them, unlocks them by video and selects one.
/// </summary>
public abstract class CustomizationTab : Component
{
    public required SceneTransform itemsParent;
    public required UiLayout itemsLayout;
    public required ITemplate<CustomizationItem> customizationItemPrefab;
    public required MergeAndBuildUIManager uiManager;

    private const string NoVideo = "No video right now. Try again soon!";

    private CustomizationItem[]? items;

    protected static PlayerData Saved => PlayerDataManager.PlayerData;

    protected abstract IReadOnlyList<CustomizationItemDataObject> Table { get; }

    protected abstract string UnlockPlacementID { get; }

    /// <summary>Bit i is set when item i is owned.</summary>
    protected abstract int UnlockedItems { get; set; }

    protected abstract int SelectedIndex { get; set; }

    /// <summary>
    /// With a mask of 5, binary 101, items 0 and 2 are owned and item 1 is not. The test holds for
    /// places 0 to 30.
    /// </summary>
    public static bool IsItemUnlocked(int unlockedItems, int itemIndex) => (unlockedItems & (1 << itemIndex)) > 0;

    public void Show()
    {
        Object.Active = itemsLayout.Enabled = true;
        PrepareItems();
    }

    public void Hide() => Object.Active = itemsLayout.Enabled = false;

    public void PrepareItems()
    {
        // Cards are made on the first call and reused after that, so the table must keep its
        // length while the tab lives.
        items ??= [.. Table.Select(_ => customizationItemPrefab.Make(itemsParent))];
        foreach (var (index, item) in items.Index())
            PrepareItem(item, index);
    }

    public void SelectItem(int index)
    {
        SelectedIndex = index;
        PrepareItems();
    }

    public void UnlockItem(int itemIndex) => UnlockedItems |= 1 << itemIndex;

    /// <summary>
    /// Does not look at the balance itself; PrepareItem gives this callback to cards the player
    /// could pay for when they were prepared. Selecting comes last because it redraws the grid
    /// against the new balance: with 300 coins, buying for 200 leaves 100, and a card at 150 turns
    /// unaffordable.
    /// </summary>
    public void PurchaseItem(int index, int cost)
    {
        UnlockItem(index);
        Saved.Money -= cost;
        uiManager.UpdateMoneyIndicator(-cost);
        SelectItem(index);
    }

    public void AcquireItemByRV(int index)
    {
        UnlockItem(index);
        SelectItem(index);
    }

    public void OnItemRewardedClick(int index)
    {
        // The reward is registered before the video starts, so that it is in place whenever the
        // video ends.
        RVManager.SetOnRewardCallback(() => AcquireItemByRV(index));
        Publisher.ShowVideo(UnlockPlacementID);
    }

    public void OnRewardedVideoAvailable() => PrepareItems();

    public void OnRewardedVideoUnavailable() => PrepareItems();

    protected override void OnEnabled() => Publisher.VideoAvailabilityChanged += OnVideoAvailabilityChanged;

    protected override void OnDisabled() => Publisher.VideoAvailabilityChanged -= OnVideoAvailabilityChanged;

    private void OnVideoAvailabilityChanged(bool isAvailable)
    {
        if (isAvailable)
            OnRewardedVideoAvailable();
        else
            OnRewardedVideoUnavailable();
    }

    private static Vec3 PressedAt(CustomizationItem item) => item.unlockButton.Transform.Position;

    /// <summary>
    /// The order of the cases matters. Selection and ownership come before any price, and videos
    /// before coins: a video item costs -1, so a balance of 0 would pass as enough and the purchase
    /// would add a coin.
    /// </summary>
    private void PrepareItem(CustomizationItem item, int index)
    {
        var data = Table[index];
        if (index == SelectedIndex)
            item.PrepareSelected(data.Icon);
        else if (IsItemUnlocked(UnlockedItems, index))
            item.PrepareSelectable(data.Icon, () => SelectItem(index));
        else if (data.AcquiredByRV() && RVManager.IsRewardedVideoAvailable())
            item.PrepareAvailableByRV(data.Icon, () => OnItemRewardedClick(index));
        else if (data.AcquiredByRV())
            item.PrepareNotAvailableByRV(data.Icon, () => uiManager.notice.Say(NoVideo, PressedAt(item)));
        else if (Saved.Money < data.Cost)
            item.PrepareNotPurchaseable(
                data.Icon, data.Cost, () => uiManager.notice.SayCoinsMissing(data.Cost, PressedAt(item)));
        else
            item.PreparePurchasable(data.Icon, data.Cost, () => PurchaseItem(index, data.Cost));
    }
}
