/*
 * Builds a hidden pop-up with two cards side by side, three boosters for coins on the left and one
 * for a video on the right. AddOffer makes each card with a button that has no handler yet,
 * because the handlers belong to the item and the shop, which are created after it. AddBoosterShop
 * connects them once both exist.
 */
namespace Content.Hud;

/// <summary>The in-level shop: a pack of boosters for coins, or a single one for a video.</summary>
internal static class BoosterShopView
{
    private static readonly Vec2 ButtonSize = new(330f, 130f);
    private static readonly Vec2 ButtonPlace = new(0f, -180f);

    public static BoosterShopPanel AddBoosterShop(this SceneObject canvas)
    {
        var root = canvas.AddLayer("Booster Shop");
        root.AddBackdrop();
        var panel = root.AddPanel("BOOSTERS", new Vec2(930f, 780f), new Vec2(0f, 40f), Palette.Orange).Object;
        var shop = root.Add(new BoosterShopPanel
        {
            gfx = panel.Transform,
            shopItems = [AddOffer(panel, count: 3, isForVideo: false), AddOffer(panel, count: 1, isForVideo: true)],
        });
        foreach (var item in shop.shopItems)
        {
            // The item's handler is added before the shop's, so the item has dealt with the click
            // by the time the shop is told.
            item.getButton.Clicked += item.OnClick;
            item.getButton.Clicked += shop.OnOfferSelected;
        }

        panel.AddCloseButton(shop.OnExitClick);
        return shop.Hidden();
    }

    private static BoosterShopItem AddOffer(SceneObject panel, int count, bool isForVideo)
    {
        var (color, x) = isForVideo ? (Palette.Purple, 210f) : (Palette.Sky, -210f);
        var card = panel.AddCard(color.Lighter(0.55f), new Vec2(396f, 570f), new Vec2(x, -30f)).Object;
        card.AddRays(370f, new Vec2(0f, 36f), Palette.White);
        var button = isForVideo
            ? card.AddVideoButton("Get", "FREE", "", ButtonSize, ButtonPlace, onClick: null)
            : card.AddButton("Buy", "", Palette.Yellow, ButtonSize, ButtonPlace, onClick: null, Icons.Coin);
        // The offset of -x cancels the card's own, so from either card the message lands in the
        // panel's middle: -210 + 210 = 0. It starts at zero scale, unseen until something scales
        // it up.
        var message = card.AddText("Not enough coins!", 62f, new Vec2(700f, 90f), new Vec2(-x, -430f), Palette.Coral);
        message.Transform.LocalScale = Vec3.Zero;
        return card.Add(new BoosterShopItem
        {
            boosterIcon = card.AddIcon(null, 230f, new Vec2(0f, 36f)),
            header = card.AddText("", 64f, new Vec2(340f, 84f), new Vec2(0f, 214f)),
            priceTag = button.Label,
            message = message,
            count = count,
            rewarded = isForVideo,
            getButton = button.Button,
        });
    }
}
