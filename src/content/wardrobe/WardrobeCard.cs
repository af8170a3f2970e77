/*
 * Builds the card that shows one skin or topper, as a template shared by both tabs of the
 * wardrobe. Furnish lays three grounds on the same spot, for an item in use, owned or locked, and
 * hands them to a CustomizationItem together with the picture, the unlock button and its two
 * offers. Taps on the card and on the unlock button both end in that item's OnButton, and refused
 * ones in OnRefused.
 */
using Customization.UI;

namespace Content.Wardrobes;

/// <summary>The card of a skin or a topper, with a ground for each of its states.</summary>
internal static class WardrobeCard
{
    /// <summary>
    /// Also the cell size of the grids in WardrobeScreen, so a wider card widens the whole grid.
    /// </summary>
    public static readonly Vec2 Size = new(286f, 356f);

    private static readonly Vec2 ActionSize = new(246f, 92f);
    private static readonly Vec2 ActionAt = new(0f, -110f);

    public static Template<CustomizationItem> Template { get; } = new("Wardrobe Card", Furnish) { IsRect = true };

    private static CustomizationItem Furnish(SceneObject root)
    {
        // No action is given here or to the unlock button, because the item that answers does not
        // exist yet; the handlers are attached once it does.
        var button = root.AddTapArea("Choose", null);
        var selected = root.AddRadiantCard(Palette.Yellow, Size, new Vec2(0f, 50f)).Object;
        selected.AddTickedTag("IN USE", ActionSize with { Y = 72f }, ActionAt);
        var selectable = root.AddCard(Palette.Ice, Size);
        selectable.Object.AddPlainText("OWNED", 38f, ActionSize, new Vec2(0f, -124f), Palette.Blue.Darker(0.2f));
        var locked = root.AddCard(Palette.Biscuit, Size);
        // Added to the root after the grounds, so that a single picture serves all three states
        // and lies on top of them.
        var picture = root.AddRect("Stage", position: new Vec2(0f, 14f)).AddIcon(null, 220f);

        // A child of the locked ground, so it comes and goes with it.
        var unlock = locked.Object.AddBlankButton("Unlock", Palette.Yellow, ActionSize, ActionAt, null);
        // The coin label starts empty and is passed on as costText, since the price differs from
        // item to item. The video offer always reads FREE, so only its contents are kept.
        var (purchase, cost) = AddOffer(unlock, Palette.Yellow, Icons.Coin, "");
        var item = root.Add(new CustomizationItem
        {
            button = button,
            itemImage = picture,
            itemImageTransform = picture.Object.Rect,
            selectedContents = selected,
            selectableContents = selectable.Object,
            selectableBgImage = selectable,
            lockedContents = locked.Object,
            lockedBgImage = locked,
            unlockButton = unlock.Button,
            unlockButtonImage = locked.Object.AddIcon(null, 62f, new Vec2(-112f, 146f)),
            unlockButtonAvailableSprite = Icons.Key,
            unlockButtonNotAvailableSprite = Icons.Lock,
            purchaseContents = purchase,
            costText = cost,
            getByRVContents = AddOffer(unlock, Palette.Purple, Icons.Video, "FREE").Contents,
        });
        button.Clicked += item.OnButton;
        unlock.Button.Clicked += item.OnButton;
        button.Refused += item.OnRefused;
        unlock.Button.Refused += item.OnRefused;
        return item;
    }

    private static (SceneObject Contents, UiLabel Label) AddOffer(
        ChunkyButton look, Rgba color, Picture icon, string text)
    {
        var offer = look.Face.Object.AddLayer("Offer");
        // Both offers take up the same place on the button, so they start switched off. Doing this
        // before ButtonPaint is added also keeps the building of an offer from colouring the
        // button.
        offer.Active = false;
        offer.Add(new ButtonPaint(look, color));
        offer.AddIcon(icon, 60f, new Vec2(-76f, 0f));
        return (offer, offer.AddText(text, 46f, new Vec2(146f, 60f), new Vec2(32f, 2f)));
    }

    /// <summary>Gives a button the colour of the offer that is shown on it.</summary>
    private sealed class ButtonPaint(ChunkyButton look, Rgba color) : Component
    {
        /// <summary>
        /// Runs whenever the offer is switched on, so whoever shows an offer need not think of the
        /// colour. Nothing is restored when it is switched off.
        /// </summary>
        protected override void OnEnabled() => look.Color = color;
    }
}
