/*
 * Builds the two booster buttons and the spotlight lessons that explain them. AddSlot makes a
 * button and returns a Slot with the pieces that others need: the manager gets the button, count
 * and empty marker, and the tutorial handler gets the hand point. Lesson turns a caption and a
 * factory into a template, so both lessons share one layout and differ only in text and component
 * type. Click handlers are attached last, since they belong to the manager, which itself needs the
 * finished buttons.
 */
using Gameplay.Boosters;
using HUD;
using UI;

namespace Content.Hud;

/// <summary>The two booster buttons in the lower right corner, and their tutorials.</summary>
internal static class BoosterViews
{
    private const float ButtonSize = 190f;
    private const float HoleSize = 460f;

    private static readonly Template<AnimationStates> Hand = new("Hand", PointingHand.Furnish) { IsRect = true };

    private static readonly Template<CubeMagnetTutorial> MagnetLesson = Lesson(
        "The magnet pulls every cube to you!",
        static (holder, hole, dark) => new CubeMagnetTutorial { maskParent = holder, mask = hole, masked = dark });

    private static readonly Template<DoubleValueTutorial> DoubleLesson = Lesson(
        "Too small? Double your cube!",
        static (holder, hole, dark) => new DoubleValueTutorial { maskParent = holder, mask = hole, masked = dark });

    private sealed record Slot(UiButton Button, UiLabel Count, SceneObject EmptyMarker, SceneTransform HandPoint);

    public static BoosterManager AddBoosters(this SceneObject canvas, UIManager ui, GameplayHUDManager hud)
    {
        var root = canvas.AddLayer("Boosters");
        // Made before the buttons' layer and so drawn behind it: the buttons stay bright while a
        // lesson dims the rest.
        var lessons = root.AddLayer("Tutorial");
        var buttons = root.AddLayer("Buttons");
        var doubler = AddSlot(buttons, "Double Value", Icons.DoubleValue, new Vec2(400f, -790f));
        var magnet = AddSlot(buttons, "Cube Magnet", Icons.CubeMagnet, new Vec2(172f, -790f));
        var manager = root.Add(new BoosterManager
        {
            uiManager = ui,
            hudManager = hud,
            tutorialHandler = AddTutorialHandler(lessons, magnet, doubler),
            cubeMagnetButton = magnet.Button,
            cubeMagnetCountText = magnet.Count,
            cubeMagnetEmptyText = magnet.EmptyMarker,
            doubleValueButton = doubler.Button,
            doubleValueCountText = doubler.Count,
            doubleValueEmptyText = doubler.EmptyMarker,
        });
        magnet.Button.Clicked += manager.OnCubeMagnetButtonClick;
        doubler.Button.Clicked += manager.OnDoubleValueButtonClick;
        // Only the buttons' layer is handed over and switched off. The manager and the lessons sit
        // outside it and stay active.
        ui.boostersPanel = buttons;
        buttons.Active = false;
        return manager;
    }

    private static Slot AddSlot(SceneObject parent, string name, Picture icon, Vec2 at)
    {
        var button = parent.AddBlankButton(name, Palette.Cream, new Vec2(ButtonSize), at, onClick: null);
        button.Face.Object.AddIcon(icon, ButtonSize * 0.76f);
        var count = button.Object.AddBadge("", size: 76f);
        // The marker is a child of the badge, as large as it and added after the label, so it
        // covers the number while it is active.
        var empty = count.Transform.Parent!.Object.AddIcon(KitPictures.Disc, 76f, tint: Palette.Green).Object;
        empty.AddIcon(Icons.Plus, 48f);

        // Turned so that the hand reaches in from the screen's middle instead of from beyond its corner.
        var handPoint = button.Object.AddRect("Hand Point", position: new Vec2(-36f, -10f)).Transform;
        handPoint.LocalRotation = Quat.FromDegrees(0f, 0f, -100f);
        return new Slot(button.Button, count, empty, handPoint);
    }

    private static BoosterTutorialHandler AddTutorialHandler(SceneObject layer, Slot magnet, Slot doubler) =>
        layer.Add(new BoosterTutorialHandler
        {
            tutorialParent = layer.Transform,
            canvasGroup = layer.Add(new UiGroup { Alpha = 0f }),
            handPrefab = Hand,
            cubeMagnetTutorPrefab = MagnetLesson,
            doubleValueTutorPrefab = DoubleLesson,
            cubeMagnetHandTutorPoint = magnet.HandPoint,
            doubleValueHandTutorPoint = doubler.HandPoint,
        });

    private static Template<T> Lesson<T>(string caption, Func<UiRect, UiRect, UiRect, T> spotlight)
        where T : BoosterSpotlight => new("Spotlight", root =>
        {
            root.Rect.Fill();
            var holder = root.AddRect("Holder");
            var hole = holder.AddRect("Hole", new Vec2(HoleSize));
            // A corner radius of half the side, 230 of 460, makes the square hole a circle.
            hole.Add(new UiMask { IsHole = true, CornerRadius = HoleSize / 2f });
            var dark = holder.AddImage(null, default, tint: Palette.Dim).Object;
            // Added after the dark, so the ring is not dimmed. At about 524 units across it frames
            // the hole of 460.
            holder.AddIcon(FxPictures.Ring, HoleSize * 1.14f, tint: Palette.Yellow).Object.Breathing(1.04f);

            // The card hangs from the root and not from the holder, so the caption keeps its place
            // when the holder is moved.
            var card = root.AddCard(Palette.Cream, new Vec2(940f, 140f), new Vec2(0f, 520f)).Object;
            card.AddPlainText(caption, 52f, new Vec2(870f, 90f), new Vec2(0f, 8f));
            card.Add(new PopIn());
            // The factory runs last, as it needs the three finished rects. Its result is both the
            // root's component and what the template returns.
            return root.Add(spotlight(holder.Rect, hole.Rect, dark.Rect));
        })
        { IsRect = true };
}
