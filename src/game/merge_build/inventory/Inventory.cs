/*
 * Keeps the saved stock, the board and the add button in step. Prepare must run first: it stores
 * the colours that new cubes need, restores the saved cubes, then sets up the button.
 * PrepareInventoryButton is where the button's mode is chosen, and it is called again after
 * changes to the stock. A press places one base cube, takes one from the stock and refreshes the
 * button; with the stock empty, the button offers a video whose reward refills it.
 */
using Managers;
using MergeLayer.BoardBase;
using MergeLayer.InventoryBase.Core;
using MergeLayer.InventoryDataManagement;
using MergeLayer.InventoryDataManagement.Data;
using MergeLayer.Items.MergeItems;
using MergeLayer.Services;
using Utilities;

namespace MergeLayer.InventoryBase;

/// <summary>Restores the board from its saved layout and feeds it from the cube stock.</summary>
public sealed class Inventory : Component
{
    private const int mergeItemsByRewardedCount = 20;
    private const string addCubePlacementID = "building_layer_add_cube";

    public required Board board;
    public required InventoryButton inventoryButton;
    public required InventoryDataInterface inventoryDataInterface;

    private IReadOnlyDictionary<int, Rgba32> colorsByValue = null!;
    private bool getItemsByRewardedDisabled;

    public static event Action? ItemRewarded;

    private int Stock
    {
        get => inventoryDataInterface.MergeItemCount;
        set => inventoryDataInterface.MergeItemCount = value;
    }

    public void Prepare(IReadOnlyDictionary<int, Rgba32> colorsByValue, int maxMergeDegree)
    {
        this.colorsByValue = colorsByValue;
        // Restoring comes before the button is set up for good, because it fills cells and may add
        // to the stock.
        SpawnGridItems(maxMergeDegree);
        PrepareInventoryButton();
    }

    public void SetActive(bool active) => Object.Active = active;

    /// <summary>Adds to the stock and leaves the button as it is, to catch up when an effect has landed.</summary>
    public void RecordAddedMergeItem(int count) => Stock = Tally.Add(Stock, count);

    public void AddMergeItem(int count)
    {
        RecordAddedMergeItem(count);
        PrepareInventoryButton();
    }

    /// <summary>
    /// Completes RecordAddedMergeItem: the stock is already right, and the button now shows it.
    /// </summary>
    public void ApplyRecordedMergeItems() => PrepareInventoryButton();

    public void CheckInventoryButtonAvailability() => PrepareInventoryButton();

    /// <summary>
    /// Sets the flag alone; the button follows at its next refresh.
    /// </summary>
    public void EnableGettingItemsByRV(bool enabled) => getItemsByRewardedDisabled = !enabled;

    public void FillBoard() => inventoryButton.ExecuteRapidly();

    protected override void OnDestroyed() => StopWatchingVideos();

    private void SpawnGridItems(int maxMergeDegree)
    {
        // Walks a copy, since rejected records are removed from the dictionary during the loop.
        foreach (var (coord, cellData) in inventoryDataInterface.CellDataByCoords.ToList())
        {
            if (!TryRestore(cellData, maxMergeDegree))
                inventoryDataInterface.RemoveInvalidOrDecomposedItemData(coord);
        }
    }

    private bool TryRestore(CellData cellData, int maxMergeDegree)
    {
        switch (cellData.ItemData)
        {
            // Tested first, so that a degree that is not counted never reaches DecomposedCount
            // below.
            case MergeItemData cube when !PowerOf2Utility.IsCounted(cube.Degree):
                Log.Warning($"Can't spawn start item of degree: {cube.Degree}");
                return false;
            // A cube that is too big or off the board is paid back as base cubes. Returning false
            // also removes its record, or it would be paid out again at the next restore.
            case MergeItemData cube when cube.Degree > maxMergeDegree || !board.Contains(cellData.Coord):
                AddMergeItem(PowerOf2Utility.DecomposedCount(cube.Degree));
                return false;
            case MergeItemData cube:
                board.PlaceStartMergeItemOnCoord(CreateMergeItem(cube.Degree), cellData.Coord);
                return true;
            // A record without item data lands here too, as null matches no type pattern.
            default:
                Log.Warning($"Can't spawn start item of item data type: {cellData.ItemData?.GetType().Name}");
                return false;
        }
    }

    private MergeItem CreateMergeItem(int degree)
    {
        var mergeItem = ItemProvider.GetMergeItem();
        mergeItem.Prepare(degree, colorsByValue, board, ItemProvider.ReturnMergeItem);
        return mergeItem;
    }

    private void PrepareInventoryButton()
    {
        // An empty stock leads to the offer unless videos are disabled. A stock of 5 on a full
        // board still shows 5, but greyed and without a callback.
        if (Stock <= 0 && !getItemsByRewardedDisabled)
        {
            OfferVideo(RVManager.IsRewardedVideoAvailable());
            return;
        }

        var interactable = Stock > 0 && board.TryGetEmptyCoord(out _);
        // The cell count caps one press, since a board cannot take more cubes than it has cells.
        inventoryButton.PrepareAddItem(Stock, board.CellCount, interactable, interactable ? OnAddItemButton : null);
        // Otherwise a change in video availability would turn the add button back into an offer.
        StopWatchingVideos();
    }

    private void OnAddItemButton()
    {
        // The stock pays only for a cube that found a cell. The refresh after it is what lets the
        // button's loop see that stock or space has run out.
        if (TryPlaceAnItemOnBoard())
            Stock--;
        PrepareInventoryButton();
    }

    private bool TryPlaceAnItemOnBoard()
    {
        if (!board.TryGetEmptyCoord(out var coord))
            return false;

        board.PlaceNewMergeItemOnCoord(CreateMergeItem(PowerOf2Utility.BaseDegree), coord);
        return true;
    }

    private void OfferVideo(bool isAvailable)
    {
        inventoryButton.PrepareGetItemsByRewarded(
            mergeItemsByRewardedCount, isAvailable, isAvailable ? OnBuyItemButton : null);
        // This method is also the event's handler and runs again at each change, so it detaches
        // before attaching to stay subscribed once.
        StopWatchingVideos();
        Publisher.VideoAvailabilityChanged += OfferVideo;
    }

    private void StopWatchingVideos() => Publisher.VideoAvailabilityChanged -= OfferVideo;

    private void OnBuyItemButton()
    {
        // The reward callback is set before the video starts, so it is in place when the video
        // ends.
        RVManager.SetOnRewardCallback(OnReward);
        Publisher.ShowVideo(addCubePlacementID);
    }

    private void OnReward()
    {
        AddMergeItem(mergeItemsByRewardedCount);
        ItemRewarded?.Invoke();
    }
}
