/*
 * Assembles the start screen on a layer of its own and fills in the UIManager fields that refer to
 * it: the tap-to-play panel, the progression bar and the head start offer. The tap area that
 * starts play is also passed to the offer. The offer's bar goes back to the caller, which can
 * drive it from there.
 */
using Collection;
using Content.Cards;
using Content.Core;
using Gameplay.UI;
using Gameplay.UI.GameProgression;
using UI;

namespace Content.Hud;

/// <summary>What lies over the level until the first tap: the title, the ring strip and the call to play.</summary>
internal static class StartScreen
{
    private const float RingPitch = 140f;

    public static CubeValueMultiplierBar AddStartScreen(
        this SceneObject canvas, UIManager ui, CollectionManager cards, SceneObject popUps)
    {
        var root = canvas.AddLayer("Start Screen");
        // Must be set before the next line, which binds the tap handler to this very panel.
        ui.tapToPlayPanel = root.Add(new TapToPlayPanel { uiManager = ui });
        var play = root.AddTapArea("Play", ui.tapToPlayPanel.OnPlayButton);
        ui.gameProgressionBar = AddRingStrip(root, new Vec2(0f, 680f));
        root.AddWordmark(190f, new Vec2(0f, 400f));
        root.AddText("TAP TO PLAY", 104f, new Vec2(860f, 140f), new Vec2(0f, -470f)).Object.Breathing(1.08f);
        root.AddHomeButton(ui, TopRow.ButtonSize, TopRow.Home);

        root.AddCardsButton(popUps, cards).Rect.AnchoredPosition = new Vec2(425f, 120f);

        var offer = root.AddStartDegreeOffer(play.Object, new Vec2(0f, -780f));
        ui.startWithHigherDegreeOfferPanel = offer.Object;
        return offer;
    }

    /// <summary>It hides itself until there is a home to go to.</summary>
    public static void AddHomeButton(this SceneObject parent, UIManager ui, float size, Vec2 at)
    {
        var home = new HomeButton { uiManager = ui };
        parent.AddIconButton("Home", Icons.Home, Palette.Orange, size, at, home.OnButton).Object.Add(home);
    }

    /// <summary>
    /// The ink bar is 28 high and the white one 16, so 6 of ink shows above and below. No ring is
    /// made here: the bar component gets the empty row as the parent for its rings.
    /// </summary>
    private static GameProgressionBar AddRingStrip(SceneObject parent, Vec2 at)
    {
        var strip = parent.AddRect("Level Strip", position: at);
        strip.AddPatch(Palette.Ink, new Vec2(6f * RingPitch, 28f));
        strip.AddPatch(Palette.White, new Vec2(6f * RingPitch, 16f));
        var rings = strip.AddRect("Rings");
        // Subtracting the ring's size turns the pitch into a gap, so rings of that size have their
        // centres 140 apart. The bar is six pitches long, just the distance between the centres of
        // the first and last of seven rings.
        rings.Add(new UiStack { Spacing = RingPitch - RingTemplates.Size });
        return strip.Add(new GameProgressionBar { levelRingsParent = rings.Transform });
    }
}
