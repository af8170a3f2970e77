/*
 * Lays out the shop's smaller chest cards and wires their buttons. AddCoinChest and AddVideoChest
 * follow one path: AddCard makes the picture and titles, the method adds its own kind of button,
 * and Furnish gathers the parts into a ShopItem. What differs is the button and what shows while
 * the chest is unavailable.
 */
using Content.Prizes;
using GameData.MetaData.Prizes;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;

namespace Content.Shop;

/// <summary>The three smaller chests' cards, in columns -1, 0 and 1 of the stall.</summary>
internal static class ChestCards
{
    private static readonly Vec2 Size = new(286f, 630f);
    private static readonly Vec2 ButtonSize = new(254f, 120f);
    private static readonly Vec2 ButtonAt = new(0f, -226f);
    private static readonly Vec2 ChestAt = new(0f, 0f);

    extension(SceneObject parent)
    {
        // Also used for the mega card, which is why it takes its own size and place and returns
        // the object for further effects.
        public SceneObject AddChest(ChestData chest, float size, Vec2 at) =>
            parent.AddIcon(ChestModel.Of(chest.PrizeBoxType).Picture, size, at).Object;

        /// <summary>A chest for coins; <paramref name="onRefused"/> answers a press while the coins fall short.</summary>
        public ShopItem AddCoinChest(
            string title, ChestData chest, Rgba color, int column, Action onClick, Action onRefused)
        {
            var card = AddCard(parent, title, chest, color, column);
            // The label starts empty because Furnish hands it to the ShopItem as priceText.
            var buy = card.AddButton($"Buy {title}", "", Palette.Yellow, ButtonSize, ButtonAt, onClick, Icons.Coin);
            buy.Button.Refused += onRefused;
            return Furnish(card, buy, whileUnavailable: []);
        }

        /// <summary>The chest for a video; <paramref name="onRefused"/> answers a press while it waits.</summary>
        public (ShopItem Item, UiLabel Timer) AddVideoChest(
            ChestData chest, string placement, Action onClick, Action onRefused)
        {
            var card = AddCard(parent, "STANDARD", chest, Palette.Green, column: -1);
            var watch = card.AddVideoButton("Standard Chest", "FREE", placement, ButtonSize, ButtonAt, onClick);
            watch.Button.Refused += onRefused;
            // The pill is listed under disabledContents, and its label is returned separately so
            // that the caller can keep the time on it up to date.
            var timer = card.AddPill("Timer", Icons.Clock, new Vec2(6f, -126f), 240f, 58f);
            return (Furnish(card, watch, whileUnavailable: [timer.Object]), timer.Label);
        }
    }

    private static SceneObject AddCard(SceneObject stall, string title, ChestData chest, Rgba color, int column)
    {
        // Cards are 286 wide and stand 308 apart, leaving gaps of 22. Columns -1 to 1 thus span 2
        // × 308 + 286 = 902, the width of the mega card above them.
        var card = stall.AddRect(title, Size, new Vec2(column * 308f, -328f));
        card.AddRadiantCard(color, Size, ChestAt);
        card.AddChest(chest, 260f, ChestAt);
        card.AddText(title, 48f, new Vec2(250f, 64f), new Vec2(0f, 232f));
        card.AddText("CHEST", 38f, new Vec2(250f, 50f), new Vec2(0f, 180f));
        return card;
    }

    private static ShopItem Furnish(SceneObject card, ChunkyButton button, SceneObject[] whileUnavailable)
    {
        // Declared ahead of its value because the info button needs a callback before the ShopItem
        // exists. The lambda reads the variable when pressed, by which time the last statement has
        // filled it.
        ShopItem item = null!;
        var sparkles = card.AddSparkles(new Vec2(230f), ChestAt, perSecond: 2f);
        var contents = card.AddContentsPanel(new Vec2(0f, 66f), () => item.OnClickInfoButton());
        // The group has to be set before the initializer below reads it for buttonCanvasGroup.
        button.Group = button.Object.Add(new UiGroup());
        return item = card.Add(new ShopItem
        {
            priceText = button.Label,
            buttonCanvasGroup = button.Group,
            disabledContents = whileUnavailable,
            enabledContents = [sparkles.Object],
            infoPanelGroup = contents.Group,
            infoPanel = contents.Group.Transform,
            shopItemContentsParent = contents.Rows,
            shopItemContentPrefab = ContentsPanels.Row,
        });
    }
}
