/*
 * Assembles the objects for handing out prizes: the pop-up that opens a chest, the dealer that
 * shows cards, and the collector that both send their prizes to. Build makes the layers first,
 * then the collector, which needs the dealer, and fills the pop-up last, because that needs the
 * collector. The pop-up and the dealer start switched off, and their buttons call back through
 * variables that are set only when the component exists. The looks and the slot formations come
 * from PrizeTemplates.
 */
using Gameplay.UI.Core;
using HUD;
using Managers;
using UI;

namespace Content.Prizes;

/// <summary>The prize pop-up, the card dealer and the collector behind them, as both scenes have them.</summary>
public static class PrizeScreens
{
    /// <summary>
    /// Shared by the buttons of both action panels and, 40 higher, by the tap prompts, so they all
    /// appear in the same place.
    /// </summary>
    private const float ButtonsY = -640f;

    /// <summary>Builds the pop-up on <paramref name="layer"/>, which lies under the counters, and the flying coins above those.</summary>
    public static PrizePanel Build(SceneObject layer, SceneObject aboveCounters, HUDManager hud)
    {
        // Made before the dealer though filled after it, which keeps the pop-up ahead of the card
        // layer among the children of the layer.
        var popUp = layer.AddLayer("Prize Pop-Up");
        var cards = AddCardCollector(layer);
        var flights = aboveCounters.AddLayer("Prize Flights");
        // The dealer and the collector refer to each other, so the dealer is made without its
        // collector and gets it here, together with the HUD.
        hud.prizeCollector = cards.prizeCollector = flights.Add(new PrizeCollector
        {
            cardCollector = cards,
            hudManager = hud,
            coinPrizeCollectAnimationPrefab = PrizeTemplates.FlyingCoin,
            boosterCollectPoint = AddPocket(flights, "Booster Collect Point", Icons.Bag, new Vec2(-400f, -780f)),
        });
        flights.Add(new PrizesManager
        {
            prizesData = PrizeTables.Prizes,
            moneyIndicator = hud.moneyIndicator,
            mergeItemCountIndicator = hud.mergeItemCountIndicator,
        });
        return FurnishPopUp(popUp, hud.prizeCollector);
    }

    private static PrizePanel FurnishPopUp(SceneObject root, PrizeCollector collector)
    {
        // The button handlers capture this variable, not its value, and it is set only at the end.
        // Passing panel.OnClickCollect without a lambda would bind it while it is still null.
        PrizePanel panel = null!;
        root.Active = false;
        root.AddBackdrop(color: Palette.Dim with { A = 0.9f });
        var glow = root.AddRect("Glow Parent");
        var box = root.AddRect("Prize Box Parent");
        var prizes = root.AddRect("Prizes", position: new Vec2(0f, -220f));

        var selection = AddActionPanel(root, "Selection Panel");
        var doubleButton = selection.Object.AddVideoButton("Double Prizes", "GET x2", "", new Vec2(460f, 160f), new Vec2(250f, ButtonsY), () => panel.OnClickDoublePrizes());
        selection.Object.AddButton("Collect", "COLLECT", Palette.Green, new Vec2(460f, 160f), new Vec2(-250f, ButtonsY), () => panel.OnClickCollect());
        var claim = AddActionPanel(root, "Claim Panel");
        claim.Object.AddButton("Collect", "COLLECT", Palette.Green, Buttons.UsualSize, new Vec2(0f, ButtonsY), () => panel.OnClickCollect());

        // The whole initialiser runs before panel is set, so nothing in it may call a handler. It
        // also adds the tap prompt and the slots, which makes them later children than the action
        // panels. There are formations for one to six prizes: one is enlarged 1.3 times, while six
        // stand in two rows of three at about 0.79.
        return panel = root.Add(new PrizePanel
        {
            canvasGroup = root.Add(new UiGroup()),
            prizeCollector = collector,
            prizeBoxParticleGlowParent = glow.Transform,
            prizeBoxParent = box.Transform,
            prizesParent = prizes.Transform,
            selectionPanel = selection,
            claimPanel = claim,
            vkRewardedButton = (RewardedVideoButton)doubleButton.Button,
            tapToOpenText = AddTapPrompt(root, "Open Chest", "TAP TO OPEN", () => panel.OnClickPrize()),
            prizePoints = AddSlots(root, new Vec2(0f, 370f), PrizeTemplates.Formations(6, new Vec2(420f, 420f), new Vec2(1000f, 720f))),
            prizeFromBoxPrefab = PrizeTemplates.Prize,
            petCollectionPrizeBoxPrefab = PrizeTemplates.Chest(PrizeBoxType.PetCollection),
            areaCompletionPrizeBoxPrefab = PrizeTemplates.Chest(PrizeBoxType.AreaCompletion),
            starPrizeBoxPrefab = PrizeTemplates.Chest(PrizeBoxType.Star),
            shopStandartPrizeBoxPrefab = PrizeTemplates.Chest(PrizeBoxType.ShopStandart),
            shopRarePrizeBoxPrefab = PrizeTemplates.Chest(PrizeBoxType.ShopRare),
            shopBundlePrizeBoxPrefab = PrizeTemplates.Chest(PrizeBoxType.ShopBundle),
            shopAdMegaPrizeBoxPrefab = PrizeTemplates.Chest(PrizeBoxType.ShopAdMega),
        });
    }

    private static CardCollector AddCardCollector(SceneObject layer)
    {
        // Set at the end for the tap handler, in the same way as the panel of the pop-up.
        CardCollector dealer = null!;
        var root = layer.AddLayer("Card Collector");
        root.Active = false;
        root.Add(new UiTarget());
        var backdrop = root.AddBackdrop();

        var unboxingPoint = root.AddRect("Unboxing Point", position: new Vec2(0f, -600f));
        // The deck and its counter are children of this point and shrink with it, so a card of 330
        // by 440 shows as 231 by 308.
        unboxingPoint.Transform.LocalScale = new Vec3(0.7f);
        var deck = PrizeTemplates.AddCardBack(unboxingPoint);
        var album = AddPocket(root, "Pet Album", Icons.Paw, new Vec2(400f, -780f));
        // Undoes the switching off in AddPocket. The album now stays unseen only through its
        // group's Alpha of 0, so raising that is enough to show it once the dealer is on.
        album.Object.Active = true;

        // The slots are the card size plus a gap of 50 by 60, for up to 16 cards; a full set of
        // four rows of four is scaled to 0.58 by its height.
        return dealer = root.Add(new CardCollector
        {
            canvasGroup = root.Add(new UiGroup()),
            bgImage = backdrop.Object,
            cardUnboxingPoint = unboxingPoint.Transform,
            deck = deck.Transform,
            cardCountInDeckText = deck.AddText("", 110f, new Vec2(300f, 130f), new Vec2(120f, -190f)),
            collectionIconPoint = album,
            cardCollectPoint = album.Transform,
            cardsParent = root.AddRect("Cards").Transform,
            customLayout = AddSlots(root, new Vec2(0f, 150f), PrizeTemplates.Formations(16, PrizeTemplates.CardSize + new Vec2(50f, 60f), new Vec2(1020f, 1160f))),
            collectionCardPrize = PrizeTemplates.Card,
            tapToCollectButton = AddTapPrompt(root, "Collect Cards", "TAP TO COLLECT", () => dealer.OnCollectClick()),
        });
    }

    /// <summary>
    /// The panel stays switched on but is transparent and takes no input. Both action panels have a
    /// Collect button at the same height, so this is what keeps an unseen one from catching the
    /// tap.
    /// </summary>
    private static UiGroup AddActionPanel(SceneObject parent, string name)
    {
        var panel = parent.AddLayer(name);
        panel.AddRibbon("YOU GOT", Palette.Orange, at: new Vec2(0f, 580f));
        return panel.Add(new UiGroup { Alpha = 0f, Interactable = false, BlocksPointer = false });
    }

    private static CustomLayout AddSlots(SceneObject parent, Vec2 at, ITemplate<CustomLayoutFormation>[] formations) =>
        parent.AddRect("Slots", position: at).Add(new CustomLayout { formationPrefabsByCount = formations });

    /// <summary>A line that asks for a tap, and takes it anywhere on the screen. Hidden at first.</summary>
    private static SceneObject AddTapPrompt(SceneObject parent, string name, string text, Action onTap)
    {
        // The tap area is the parent of the text, so switching this one object on or off controls
        // both.
        var prompt = parent.AddTapArea(name, onTap).Object;
        prompt.AddText(text, 84f, new Vec2(900f, 120f), new Vec2(0f, ButtonsY + 40f)).Object.Breathing();
        prompt.Active = false;
        return prompt;
    }

    /// <summary>A round target that prizes fly into. Hidden at first.</summary>
    private static UiGroup AddPocket(SceneObject parent, string name, Picture icon, Vec2 at)
    {
        // Hidden twice over, by the inactive object and by the transparent group; whoever shows a
        // pocket has to lift both.
        var pocket = parent.AddIcon(KitPictures.Disc, 190f, at, Palette.Blue).Object;
        (pocket.Name, pocket.Active) = (name, false);
        pocket.AddIcon(icon, 125f);
        return pocket.Add(new UiGroup { Alpha = 0f });
    }
}
