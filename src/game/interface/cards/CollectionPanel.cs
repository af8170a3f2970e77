/*
 * Opens and fills the list of cards. Show switches the panel on and calls PrepareItems, which
 * makes the list items the first time and refreshes them on each opening, so cards won in between
 * appear as won. Items and cards are matched by position, and the items left over at the end are
 * the promised ones.
 */
using PlayerDataManagement;

namespace Collection.UI;

/// <summary>Opens the card collection.</summary>
public sealed class CollectionButton : Component
{
    public required CollectionPanel collectionPanel;

    public void OnButton() => collectionPanel.Show();
}

/// <summary>The list of all cards: those won, those ahead, and two that are only promised.</summary>
public sealed class CollectionPanel : Component
{
    private const int upcomingCollectionItemCount = 2;

    public required SceneTransform itemsParent;
    public required UiLayout itemsLayout;
    public required ITemplate<CollectionItem> collectionItemPrefab;
    public required CollectionManager collectionManager;

    /// <summary>
    /// Empty until the first opening; afterwards the same items are used again.
    /// </summary>
    private CollectionItem[] items = [];

    public void Show()
    {
        Object.Active = itemsLayout.Enabled = true;
        PrepareItems();
    }

    public void OnCloseButton() => Hide();

    public void Hide() => Object.Active = itemsLayout.Enabled = false;

    public void PrepareItems()
    {
        if (items.Length == 0)
            CreateCollectionItems();
        PrepareCollectionItems();
    }

    public void CreateCollectionItems()
    {
        // With 10 cards, 12 items are made.
        var count = collectionManager.GetCompleteCollectionData().Count + upcomingCollectionItemCount;
        items = [.. Enumerable.Range(0, count).Select(_ => collectionItemPrefab.Make(itemsParent))];
    }

    public void PrepareCollectionItems()
    {
        var cards = collectionManager.GetCompleteCollectionData();
        // Zip stops at the shorter sequence, here the cards, so the extra items are left for the
        // loop below.
        foreach (var (card, item) in cards.Zip(items))
        {
            item.Prepare(
                card.ActivationLevel, card.CollectionImage, card.LockedCollectionImage,
                card.ItemName.ToUpperInvariant(), PlayerDataManager.PlayerData.LevelNumber >= card.ActivationLevel);
        }

        foreach (var item in items.Skip(cards.Count))
            item.PrepareAsUpcoming();
    }
}
