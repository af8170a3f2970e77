/*
 * Builds the whole screen under a canvas and returns its panel hidden. AddLevelClear lays the
 * pieces, partly through the extension methods of EarningsView and StarChestViews, and hands them
 * to one LevelClearPanel. The order follows what each piece needs: the multiply button yields the
 * labels that the earnings take, and the multiplier bar takes the earnings. Two small components
 * then work by themselves, one fading the screen in, the other firing a star's burst.
 */
using Content.Cards;
using HUD;
using MergeItemBag.UI;
using UI;

namespace Content.LevelClear;

/// <summary>The celebration after a level, from the stars at its top to the buttons at its foot.</summary>
internal static class LevelClearScreen
{
    private static readonly Vec2 CrownAt = new(0f, 590f);
    private static readonly Vec2 HeaderAt = new(0f, 385f);
    /// <summary>
    /// Sets the height of the chest's tab and, through TabChestAt, that of the star target, which
    /// comes to 60 + 56 = 116. Two separate values could drift apart.
    /// </summary>
    private const float TabY = 60f;

    /// <summary>
    /// Both the empty shapes and the stars are made from this list in its order, so one index means
    /// the same place in either.
    /// </summary>
    private static readonly (Vec2 At, float Size, float Tilt)[] StarPlaces =
        [(new(-280f, 585f), 250f, 14f), (new(0f, 650f), 320f, 0f), (new(280f, 585f), 250f, -14f)];

    public static LevelClearPanel AddLevelClear(this SceneObject canvas, UIManager ui, HUDManager hud, MergeItemBagPanel bag)
    {
        var root = canvas.AddLayer("Level Clear");
        AddSky(root);
        var contents = root.AddLayer("Contents");
        contents.AddIcon(FxPictures.Glow, 1300f, CrownAt, Palette.Pink with { A = 0.55f });
        contents.AddRays(1700f, CrownAt, Palette.Yellow.Lighter(0.5f) with { A = 0.5f });
        var header = AddHeader(contents);
        var middle = contents.AddRect("Middle", position: new Vec2(0f, 80f));
        var cardBar = middle.AddCardBar(new Vec2(0f, -20f));
        var ways = root.AddLayer("Ways On");
        var offer = ways.AddLayer("Multiplier Offer");
        // Declared early to break a circle: the panel needs the earnings, these need the labels of
        // the multiply button, and that button calls the panel. The lambda below reads the
        // variable only when clicked, by which time it is assigned; a method group taken from it
        // there would throw, as it is still null.
        LevelClearPanel panel = null!;
        var profit = offer.AddMultiplyButton(new Vec2(0f, -662f), () => panel.OnRewardedMultiplierButton());
        var earnings = middle.AddEarnings(new Vec2(0f, -410f), profit);
        var (chest, tab) = contents.AddStarChestTab(ui.prizePanel, y: TabY);
        panel = root.Add(new LevelClearPanel
        {
            uiManager = ui,
            hudManager = hud,
            prizeCollector = hud.prizeCollector,
            canvasGroup = root.Add(new UiGroup()),
            contents = contents.Add(new UiGroup()),
            starBgs = [.. StarPlaces.Select(place => AddStarShape(contents, Icons.StarEmpty, place))],
            stars = [.. StarPlaces.Select(place => AddStar(contents, place))],
            starCollection = chest,
            starPrizeIcon = tab,
            starPrizeIconRefPoint = root.AddRect("Star Target", position: StarChestViews.TabChestAt(TabY)).Transform,
            header = header,
            collectionProgressionBar = cardBar,
            earnedMoneyPanel = earnings,
            rewardMultiplierBar = root.AddMultiplierBar(earnings, new Vec2(0f, -440f)),
            nextLevelPanel = ways.Add(new UiGroup()),
            rewardedButtonGroup = offer.Add(new UiGroup()),
            mergeItemBagPanel = bag,
        });
        // Added after the panel exists, so its method can be passed directly. The button shares
        // the layer of nextLevelPanel's group with the offer, which has a further group of its
        // own.
        ways.AddButton("Next", "NEXT", Palette.Green, new Vec2(560f, 150f), new Vec2(0f, -852f), panel.OnNextLevelButton, Icons.Play);
        root.AddConfetti(new Vec2(-300f, 600f));
        root.AddConfetti(new Vec2(300f, 600f));
        root.Add(new FadeIn { Group = panel.canvasGroup });
        return panel.Hidden();
    }

    private static void AddSky(SceneObject root)
    {
        root.AddBackdrop(color: Palette.Indigo.Darker(0.35f) with { A = 0.96f });
        root.AddIcon(FxPictures.Glow, 2400f, new Vec2(0f, 200f), Palette.Purple with { A = 0.6f });
        root.AddSparkles(GameScreen.Size, perSecond: 9f);
    }

    private static UiLabel AddHeader(SceneObject parent)
    {
        var (ribbon, header) = parent.AddRibbon("", Palette.Coral, 940f, HeaderAt);
        // The label starts both transparent and hidden, so bringing it up takes two steps.
        header.Alpha = 0f;
        Backing.Tie(ribbon.Object, header);
        return header.Hidden();
    }

    private static UiImage AddStarShape(SceneObject parent, Picture picture, (Vec2 At, float Size, float Tilt) place)
    {
        var shape = parent.AddIcon(picture, place.Size, place.At);
        shape.Transform.LocalRotation = Quat.FromDegrees(0f, 0f, place.Tilt);
        return shape;
    }

    /// <summary>
    /// Returns the transform whose scale BurstWhenGrown watches. The burst hangs on the parent, not
    /// on the star, so it does not inherit that scale. For the middle star, of size 320, the burst
    /// gets 352 and the sparkles an area of 224 by 224.
    /// </summary>
    private static SceneTransform AddStar(SceneObject parent, (Vec2 At, float Size, float Tilt) place)
    {
        var burst = parent.AddStarBurst(place.Size * 1.1f, place.At);
        var star = AddStarShape(parent, Icons.Star, place).Object;
        star.AddSparkles(new Vec2(place.Size * 0.7f), perSecond: 2f);
        return star.Add(new BurstWhenGrown { Burst = burst }).Transform;
    }

    /// <summary>Throws a burst the first time that its object has swollen to nearly full size.</summary>
    private sealed class BurstWhenGrown : Component
    {
        public required ParticleEmitter Burst { get; init; }

        protected override void OnFrame()
        {
            // Relies on something else growing the star from below 0.8; one that already stood at
            // full scale would burst in its first frame.
            if (Transform.LocalScale.X < 0.8f)
                return;
            Burst.Play();
            // Ends the check on each frame, so the burst is not played again unless the component
            // is re-enabled.
            Enabled = false;
        }
    }

    private sealed class FadeIn : Component
    {
        public required UiGroup Group { get; init; }

        /// <summary>
        /// Runs at each enabling, not just the first, so the alpha is reset here to let a screen
        /// that is shown again fade in from nothing.
        /// </summary>
        protected override void OnEnabled()
        {
            Group.Alpha = 0f;
            Group.FadeTo(1f, 0.2f);
        }
    }
}
