/*
 * Reads the chests from a table and assembles the shop's dock button and pop-up. AddShop builds
 * the pop-up first and stores it on the UI manager, then adds the button that works through that
 * manager. AddPopUp lays out the stall, the mega card and the three small cards, and hands their
 * live parts to one ShopPopUp. Most callbacks are made before that component exists, so they reach
 * it through a captured variable.
 */
using Content.Data;
using Content.Menu;
using GameData.MetaData;
using GameData.MetaData.Prizes;
using Gameplay.UI.Core;
using GameplayMeta.MergeAndBuildGameplay.UI;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;
using HUD;

namespace Content.Shop;

/// <summary>The shop's button and its stall: the mega chest above a row of three smaller ones.</summary>
internal static class ShopScreen
{
    private const string StandardPlacement = "shop_standard_chest";
    private const string MegaPlacement = "shop_mega_chest";

    /// <summary>
    /// Read once, when the class is first used, and shared by the cards and the pop-up, so pictures
    /// and prizes come from the same data.
    /// </summary>
    private static readonly ShopDataObject Chests = DataFile.Read("tables/shop.yaml", node => new ShopDataObject(
        ReadChest(node["standard"], PrizeBoxType.ShopStandart),
        ReadChest(node["rare"], PrizeBoxType.ShopRare),
        ReadChest(node["bundle"], PrizeBoxType.ShopBundle),
        ReadChest(node["mega"], PrizeBoxType.ShopAdMega)));

    public static void AddShop(this MenuLayout layout, MergeAndBuildUIManager ui, HUDManager hud)
    {
        ui.shopPopUp = AddPopUp(layout.PopUps, ui, hud);
        // No click action is passed here, because the ShopButton that handles it is added to the
        // object that this call returns.
        var look = layout.Dock.AddFeatureButton("Shop", "SHOP", Icons.Shop, Palette.Yellow, null);
        look.Button.Clicked += look.Object.Add(new ShopButton { mergeAndBuildUIManager = ui }).OnClick;
    }

    /// <summary>
    /// The price is optional: a chest without one gets 0, while a written price is read with a
    /// minimum of 1, so 0 stands for "no price".
    /// </summary>
    private static ChestData ReadChest(DataNode node, PrizeBoxType look) =>
        new(node["prizes"].Prizes(), look, node.Optional("price")?.Int(min: 1) ?? 0);

    private static ShopPopUp AddPopUp(SceneObject layer, MergeAndBuildUIManager ui, HUDManager hud)
    {
        // The lambdas below capture this variable, not its present null. Passing shop.HidePopUp
        // directly would bind to the null at once; as it is, nothing may invoke a callback until
        // the assignment further down is done.
        ShopPopUp shop = null!;
        var root = layer.AddLayer("Chest Shop");
        root.AddBackdrop(() => shop.HidePopUp());
        var stall = AddStall(root, () => shop.HidePopUp());
        var mega = AddMegaCard(stall);
        var bar = mega.AddBar("Videos", Palette.Yellow, new Vec2(400f, 72f), new Vec2(210f, -10f));
        var watch = mega.AddVideoButton(
            "Mega Chest", "WATCH", MegaPlacement, new Vec2(400f, 136f), new Vec2(210f, -146f),
            () => shop.OnClickAdMegaChestButton());
        var contents = mega.AddContentsPanel(new Vec2(-230f, 0f), () => shop.OnClickAdMegaInfoButton());
        // Built ahead of the initializer because its result fills two fields, the item and the
        // timer's text.
        var standard = stall.AddVideoChest(
            Chests.StandartChestData, StandardPlacement,
            () => shop.OnClickStandartChestButton(), () => shop.OnRefusedStandartChestButton());
        // The mega chest has no ShopItem of its own: its button, bar and contents panel go
        // straight into fields of the pop-up, while each smaller chest arrives as a finished item.
        // The initializer also adds the coin cards and the bar's text to the stall as it runs.
        shop = root.Add(new ShopPopUp
        {
            shopDataObject = Chests,
            mergeAndBuildUIManager = ui,
            hudManager = hud,
            standartChest = standard.Item,
            standartChestTimerText = standard.Timer,
            rareChest = stall.AddCoinChest(
                "RARE", Chests.RareChestData, Palette.Pink, 0,
                () => shop.OnClickRareChestButton(), () => shop.OnRefusedRareChestButton()),
            bundleChest = stall.AddCoinChest(
                "BUNDLE", Chests.BundleChestData, Palette.Orange, 1,
                () => shop.OnClickBundleChestButton(), () => shop.OnRefusedBundleChestButton()),
            adMegaChest = watch.Button,
            barFill = bar.Fill,
            adMegaProgressionText = bar.Object.AddText("", 46f, new Vec2(300f, 64f), new Vec2(0f, 2f)),
            infoPanelGroup = contents.Group,
            infoPanel = contents.Group.Transform,
            shopItemContentsParent = contents.Rows,
            shopItemContentPrefab = ContentsPanels.Row,
        });
        return shop.Hidden();
    }

    private static SceneObject AddStall(SceneObject root, Action onClose)
    {
        var stall = root.AddSheet(new Vec2(1000f, 1400f), new Vec2(0f, -70f));
        stall.Add(new PopIn());
        // Wider than the sheet by 30 on each side. Its lower edge lies at 654 - 97 = 557, just
        // above the mega card, whose top is at 270 + 260 = 530.
        stall.AddImage(Picture.Svg("shop/awning"), new Vec2(1060f, 194f), new Vec2(0f, 654f));
        stall.AddRibbon("SHOP", Palette.Blue, 620f, new Vec2(0f, 736f));
        // Shifts the button from the corner where AddCloseButton puts it, so the offset is added,
        // not assigned.
        stall.AddCloseButton(onClose).Rect.AnchoredPosition += new Vec2(-10f, 60f);
        return stall;
    }

    private static SceneObject AddMegaCard(SceneObject stall)
    {
        // The chest takes the left half, at x = -220; the texts, the bar and the button share x =
        // 210 on the right.
        var (size, chestAt) = (new Vec2(902f, 520f), new Vec2(-220f, 0f));
        var card = stall.AddRect("Mega", size, new Vec2(0f, 270f));
        card.AddRadiantCard(Palette.Indigo, size, chestAt);
        card.AddChest(Chests.AdMegaChestData, 410f, chestAt).Breathing(1.04f);
        card.AddSparkles(new Vec2(380f), chestAt, perSecond: 4f);
        card.AddText("MEGA CHEST", 68f, new Vec2(420f, 90f), new Vec2(210f, 172f), Palette.Yellow);
        card.AddText("Fill the bar to open it!", 38f, new Vec2(420f, 56f), new Vec2(210f, 86f));
        return card;
    }
}
