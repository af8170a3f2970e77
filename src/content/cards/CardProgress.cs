/*
 * Builds two displays for winning cards: a progress bar that ends in the next card's icon, and a
 * full-screen panel that presents a card once won. Both methods draw their parts in an initial,
 * mostly hidden state and hand them to a component, CollectionProgressionBar or ActivationPanel,
 * that animates and fills them. AddPresentation draws the panel's stage and returns the two labels
 * whose text changes. Parts added later lie over earlier ones, so the order of the calls matters.
 */
using Collection;
using Content.Prizes;
using UI;

namespace Content.Cards;

/// <summary>The way to the next card on the level-clear screen, and the moment in which it is won.</summary>
internal static class CardProgress
{
    private static readonly Vec2 IconSize = new(210f);
    /// <summary>
    /// The bar spans -440 to 260 and the disc of 240 around this point spans 200 to 440, so the
    /// disc covers the bar's last 60 units.
    /// </summary>
    private static readonly Vec2 GoalAt = new(320f, 0f);
    private static readonly Vec2 CardAt = new(0f, -20f);

    public static CollectionProgressionBar AddCardBar(this SceneObject parent, Vec2 at)
    {
        var root = parent.AddRect("Card Bar", position: at);
        // Added before the bar, which hides its upper part. The banner spans -122 to -2 and the
        // bar starts at -48, so the text is set 20 units below the banner's middle to sit in the
        // part that shows. Its scale of zero keeps it unseen at first.
        var banner = root.AddPatch(Palette.Ink, new Vec2(440f, 120f), new Vec2(-110f, -62f), radius: 34f).Object;
        banner.Transform.LocalScale = Vec3.Zero;
        var bar = root.AddBar("Progress", Palette.Sky, new Vec2(700f, 96f), new Vec2(-90f, 0f));
        var fx = root.AddRect("Target Fx", position: GoalAt);
        fx.AddRays(440f);
        root.AddIcon(KitPictures.Disc, 240f, GoalAt, Palette.Cream);
        fx.AddSparkles(new Vec2(340f));
        // An empty rectangle that keeps its place while the icon inside it may be moved, so the
        // icon has a point to return to.
        var home = root.AddRect("Icon Home", IconSize, GoalAt);
        return root.Add(new CollectionProgressionBar
        {
            prizesData = PrizeTables.Prizes,
            canvasGroup = root.Add(new UiGroup { Alpha = 0f }),
            collectionProgress = bar.Fill,
            collectionIconRefPoint = home.Rect,
            collectionIcon = home.AddImage(null, IconSize),
            banner = banner.Transform,
            bannerText = banner.AddText("", 48f, new Vec2(400f, 64f), new Vec2(0f, -20f), Palette.Yellow),
            progressionText = root.AddText("", 60f, new Vec2(400f, 80f), new Vec2(-110f, 2f)),
            checkmark = root.AddTick(116f, new Vec2(-110f, 12f)),
            targetFx = fx,
        });
    }

    public static ActivationPanel AddActivationPanel(this SceneObject canvas, CollectionManager cards)
    {
        var root = canvas.AddLayer("Card Activation");
        var show = root.AddLayer("Show");
        // Kept inactive so that the burst, which plays when shown, waits until the layer is
        // switched on.
        show.Active = false;
        var (name, headline) = AddPresentation(show);
        var sparkles = show.AddSparkles(new Vec2(900f, 1050f), CardAt, perSecond: 10f);
        show.AddStarBurst(700f, CardAt, playsWhenShown: true);
        show.AddConfetti(new Vec2(0f, 450f));
        var tab = root.AddCard(CardAlbum.Color, new Vec2(260f, 230f)).Object;
        // With the pivot on its left and a pin 20 units beyond the right edge, the tab starts
        // wholly off the screen. The card target below has the same height of 120, so the way in
        // is a level slide.
        tab.Rect.Pivot = Spot.Left;
        tab.Rect.Pin(Spot.Right, new Vec2(20f, 120f));
        tab.AddIcon(Icons.Cards, 170f, new Vec2(-14f, 6f));
        // The card's image hangs on the root rather than on the show layer, so it can be seen and
        // moved while that layer is off.
        return root.Add(new ActivationPanel
        {
            canvasGroup = root.Add(new UiGroup()),
            collectionManager = cards,
            collectionInfo = name,
            collectionInfoHeader = headline,
            collectionImage = root.AddIcon(null, 520f, CardAt + new Vec2(0f, 96f)).Hidden(),
            collectionsIcon = tab.Rect,
            collectionsIconRefPoint = root.AddRect("Card Target", position: new Vec2(425f, 120f)).Transform,
            particlesParent = show,
            particles = [sparkles],
        }).Hidden();
    }

    private static (UiLabel Name, UiLabel Headline) AddPresentation(SceneObject show)
    {
        var stage = show.AddLayer("Stage");
        stage.AddIcon(FxPictures.Glow, 1700f, CardAt, Palette.Yellow with { A = 0.6f });
        stage.AddRays(1700f, CardAt);
        // The frame of 268 by 340 becomes 670 by 850 at this scale.
        var card = stage.AddWonCard(2.5f, CardAt).Object;
        card.Add(new PopIn());
        var name = card.AddText("", 96f, new Vec2(560f, 130f), new Vec2(0f, -280f));
        var (ribbon, headline) = stage.AddRibbon("", Palette.Pink, 980f, new Vec2(0f, 560f));
        // Waits 0.12 longer than the card's own entrance, so the ribbon follows the card.
        ribbon.Object.Add(new PopIn { Delay = 0.12f });
        Backing.Tie(stage, name);
        return (name, headline);
    }
}
