/*
 * Builds the album of cards and the button that leads to it, and lends its card frame and tick to
 * the card screens. AddCardsButton makes the hidden album under the pop-up layer, then a button
 * whose click goes to CollectionButton. The album fills its scrolling grid from the Item template,
 * with the CollectionManager as its source. The backdrop and the close button share one handler.
 */
using Collection;
using Collection.UI;
using Content.Menu;

namespace Content.Cards;

/// <summary>The pop-up that lists the cards, and the button that opens it.</summary>
internal static class CardAlbum
{
    public static readonly Rgba Color = Palette.Indigo;

    /// <summary>
    /// Three columns need 3 * 268 + 2 * 20 + 2 * 16 = 876 units, which just fits the list's width
    /// of 880. A wider card or gap calls for a wider panel.
    /// </summary>
    private static readonly Vec2 CardSize = new(268f, 340f);
    private static readonly Picture LockedCard = Picture.Svg("cards/locked");
    private static readonly Picture WonCard = Picture.Svg("cards/won");

    /// <summary>
    /// Furnished in the locked state, with grey frame, unknown picture and question marks. The won
    /// frame and the white text colour are handed over for the item to switch to. The pictures used
    /// stand above this field because static fields are set in the order written.
    /// </summary>
    private static readonly Template<CollectionItem> Item = new("Card", root => root.Add(new CollectionItem
    {
        background = root.AddImage(LockedCard, CardSize),
        activatedBackground = WonCard,
        contentImage = root.AddIcon(Picture.Svg("cards/unknown"), 200f, new Vec2(0f, 42f)),
        itemNameText = root.AddText("???", 40f, new Vec2(228f, 56f), new Vec2(0f, -112f), Palette.Silver),
        lvlText = root.AddText("", 46f, new Vec2(220f, 60f), new Vec2(0f, -48f)),
        checkMark = root.AddTick(72f, new Vec2(104f, 138f)),
        activatedTextColor = Palette.White,
    }))
    { IsRect = true };

    /// <summary>The frame of a card that has been won; its foot takes the name.</summary>
    public static UiImage AddWonCard(this SceneObject parent, float scale, Vec2 at) =>
        parent.AddImage(WonCard, CardSize * scale, at);

    /// <summary>A white tick on a green disc. Hidden at first.</summary>
    public static SceneObject AddTick(this SceneObject parent, float size, Vec2 at = default)
    {
        // Hidden before it is returned, so the caller has to show it. The tick is a child of the
        // disc and goes with it.
        var disc = parent.AddIcon(KitPictures.Disc, size, at, Palette.Green).Hidden().Object;
        // Scales with the disc: a size of 72 gives a tick of about 47.5 units.
        disc.AddIcon(Icons.Check, size * 0.66f);
        disc.Add(new PopIn());
        return disc;
    }

    public static ChunkyButton AddCardsButton(this SceneObject parent, SceneObject popUps, CollectionManager cards)
    {
        // The component comes before its look because the look needs OnButton as its click
        // handler. It is attached to the look's object afterwards.
        var button = new CollectionButton { collectionPanel = AddAlbum(popUps, cards) };
        var look = parent.AddFeatureButton("Cards", "CARDS", Icons.Cards, Color, button.OnButton);
        look.Object.Add(button);
        return look;
    }

    private static CollectionPanel AddAlbum(SceneObject parent, CollectionManager cards)
    {
        var root = parent.AddLayer("Card Album");
        // Added before the panel so that it lies behind it, and a click beside the panel reaches
        // it.
        var backdrop = root.AddBackdrop();
        var panel = root.AddPanel("CARDS", new Vec2(960f, 1460f), new Vec2(0f, -70f), Color).Object;
        panel.Add(new PopIn());
        var list = panel.AddScroll(new Vec2(880f, 1300f), new Vec2(0f, -24f)).Content;
        var album = root.Add(new CollectionPanel
        {
            collectionManager = cards,
            collectionItemPrefab = Item,
            itemsParent = list,
            itemsLayout = list.Object.Add(new UiGrid
            {
                CellSize = CardSize,
                Spacing = new Vec2(20f),
                Padding = 16f,
                Columns = 3,
                FitsHeight = true,
            }),
        });
        backdrop.Clicked += album.OnCloseButton;
        panel.AddCloseButton(album.OnCloseButton);
        // The album starts closed, while the caller still gets the panel to open later.
        return album.Hidden();
    }
}
