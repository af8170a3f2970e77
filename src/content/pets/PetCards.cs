/*
 * Lays out the two card templates that the pet pop-ups fill their grids with, and the warning
 * bubble shared with the dock button. Each Furnish method builds the child objects first, hands
 * them to an item component through its fields, and only then connects the tap area to that item.
 * The states of a card are built side by side as separate objects, so the item can switch between
 * them without rebuilding anything.
 */
using Content.Prizes;
using Gameplay.UI.Core;
using PetCollection.UI;

namespace Content.Pets;

/// <summary>The card of a set and the card of a pet.</summary>
internal static class PetCards
{
    public static readonly Vec2 SetSize = new(420f, 560f);
    public static readonly Vec2 PetSize = new(286f, 390f);

    /// <summary>
    /// Bar, level tag, completed tag and claim banner share this footer place, so a change here
    /// moves them together.
    /// </summary>
    private static readonly Vec2 FooterSize = new(340f, 68f);
    private static readonly Vec2 FooterAt = new(0f, -204f);

    public static Picture Chest => ChestModel.Of(PrizeBoxType.PetCollection).Picture;

    public static Template<PetSetItem> Set { get; } = new("Pet Set Card", FurnishSet) { IsRect = true };

    public static Template<PetItem> Pet { get; } = new("Pet Card", FurnishPet) { IsRect = true };

    /// <summary>
    /// Returns the parent of what AddBadge gives back, and that parent is what pulses. This relies
    /// on AddBadge wrapping its result in an object of its own; a direct child would make the whole
    /// card pulse.
    /// </summary>
    public static SceneObject AddWarningBubble(this SceneObject parent) =>
        parent.AddBadge("!").Transform.Parent!.Object.Breathing(1.15f);

    private static PetSetItem FurnishSet(SceneObject root)
    {
        // Made without a handler, because the item that handles the tap does not exist yet.
        var button = root.AddTapArea("Open", null);
        var ground = root.AddImage(null, SetSize);
        // The header's centre is at 230 and its half-height is 50, so its top meets the card's
        // edge at 560 / 2 = 280.
        var header = root.AddImage(null, new Vec2(SetSize.X, 100f), new Vec2(0f, 230f));
        // What belongs to one state must go under its own layer; the warning bubble and claim
        // banner therefore vanish with the unlocked layer.
        var (open, locked) = (root.AddLayer("Unlocked"), root.AddLayer("Locked"));
        var cover = open.AddIcon(null, 300f, new Vec2(0f, 4f));
        var bar = open.AddBar("Progress", Palette.Yellow, FooterSize, FooterAt);
        // The chest's centre is at 340 / 2 - 32 = 138 and it reaches 196, past the bar's end at
        // 170.
        bar.Object.AddIcon(Chest, 116f, new Vec2(FooterSize.X / 2f - 32f, 4f));
        locked.AddIcon(Icons.Lock, 220f, new Vec2(0f, -16f));
        var levelTag = locked.AddPatch(Palette.Ink with { A = 0.72f }, FooterSize, FooterAt).Object;
        var item = root.Add(new PetSetItem
        {
            bgImage = ground,
            headerImage = header,
            unlockedBg = Picture.Svg("pets/set_open"),
            lockedBg = Picture.Svg("pets/set_locked"),
            unlockedHeader = Picture.Svg("pets/header_open"),
            lockedHeader = Picture.Svg("pets/header_locked"),
            setNameText = header.Object.AddText("", 46f, new Vec2(350f, 70f), new Vec2(0f, 4f)),
            unlockedContents = open,
            lockedContents = locked,
            setImage = cover,
            progressionBar = bar.Object,
            progressionBarFillImage = bar.Fill,
            progressionBarMaxFillRate = 0.86f, // The chest covers the rest.
            progressionText = bar.Object.AddText("", 44f, FooterSize, new Vec2(-20f, 2f)),
            completedIndicator = open.AddTickedTag("COMPLETED", FooterSize, FooterAt),
            claimBanner = AddClaimBanner(open),
            warningBubble = open.AddWarningBubble(),
            lockedText = levelTag.AddText("LEVEL {0}", 44f, FooterSize, new Vec2(0f, 2f)),
        });
        button.Clicked += item.OnButton;
        return item;
    }

    private static SceneObject AddClaimBanner(SceneObject parent)
    {
        // Spans y -263 to -133 and so covers the footer, which runs from -238 to -170.
        var banner = parent.AddCard(Palette.Yellow, new Vec2(390f, 130f), FooterAt + new Vec2(0f, 6f)).Object;
        banner.AddIcon(Chest, 160f, new Vec2(-116f, 16f));
        banner.AddText("CLAIM", 64f, new Vec2(220f, 90f), new Vec2(70f, 8f));
        return banner;
    }

    /// <summary>
    /// The visual is added before the tag, and the tag hangs on the card itself, not on the visual.
    /// </summary>
    private static PetItem FurnishPet(SceneObject root)
    {
        var button = root.AddTapArea("Inspect", null);
        var item = root.Add(new PetItem
        {
            button = button,
            visual = FurnishVisual(root.AddRect("Visual", PetSize)),
            newIndicator = AddNewTag(root),
        });
        button.Clicked += item.OnButton;
        button.Refused += item.OnRefused;
        return item;
    }

    private static PetItemVisual FurnishVisual(SceneObject root)
    {
        // Shared by the lock and the pet's picture, so both states show their image in the same
        // place.
        var pictureAt = new Vec2(0f, 42f);
        var missing = root.AddCard(Palette.Biscuit, PetSize).Object;
        missing.AddIcon(Icons.Lock, 150f, pictureAt);
        var owned = root.AddRadiantCard(Palette.Sky, PetSize, pictureAt).Object;
        // The name plate hangs on the root and not on either card, so it does not depend on which
        // of the two is shown.
        var plate = root.AddPatch(Palette.Ink with { A = 0.55f }, new Vec2(246f, 62f), new Vec2(0f, -132f)).Object;
        return root.Add(new PetItemVisual
        {
            lockImageObject = missing,
            petImageObject = owned,
            petImage = owned.AddIcon(null, 256f, pictureAt),
            petNameText = plate.AddText("", 40f, new Vec2(220f, 56f), new Vec2(0f, 2f)),
            inspectionAnimation = root.Add(new InspectionAnimation()),
            raycastBlocker = root.AddLayer("Shield").Add(new UiTarget()).Hidden().Object,
        });
    }

    private static SceneObject AddNewTag(SceneObject card)
    {
        // The left edge is at -80 - 70 = -150 before the turn, 7 beyond the card's edge at -143.
        var tag = card.AddCard(Palette.Red, new Vec2(140f, 72f), new Vec2(-80f, 176f)).Object;
        tag.AddText("NEW", 38f, new Vec2(120f, 50f), new Vec2(0f, 6f));
        tag.Transform.LocalRotation = Quat.FromDegrees(0f, 0f, 10f);
        return tag.Breathing();
    }
}
