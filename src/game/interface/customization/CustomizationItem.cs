/*
 * Turns one card into whichever state the tab asks for: worn, owned, for sale, or unlocked by a
 * video. The Prepare methods all end in the private Prepare, which resets the callbacks, lights
 * one of three contents and places the picture, so a card can be prepared again and again without
 * traces of its last state. Presses come back through OnButton and OnRefused, which run the
 * callback stored by the latest preparation.
 */
namespace Customization.UI;

/// <summary>The card of one skin or topper.</summary>
public sealed class CustomizationItem : Component
{
    private const float itemImageCenteredYPos = 8f;
    private const float itemImageShiftedYPos = 36f;
    private const float PressedScale = 0.96f;

    public required UiButton button;
    public required UiImage itemImage;
    public required UiRect itemImageTransform;
    public required UiButton unlockButton;
    public required UiImage unlockButtonImage;
    public required Picture unlockButtonAvailableSprite;
    public required Picture unlockButtonNotAvailableSprite;
    public required SceneObject selectedContents;
    public required SceneObject selectableContents;
    public required SceneObject lockedContents;
    public required SceneObject purchaseContents;
    public required SceneObject getByRVContents;
    public required UiImage selectableBgImage;
    public required UiImage lockedBgImage;
    public required UiLabel costText;

    private Action? buttonCallback;

    /// <summary>What a press on the switched-off card says about why it is off.</summary>
    private Action? refusalCallback;

    public void OnButton() => buttonCallback?.Invoke();

    public void OnRefused() => refusalCallback?.Invoke();

    public void PrepareSelected(Picture icon) => Prepare(icon, selectedContents, action: null);

    public void PrepareSelectable(Picture icon, Action select) => Prepare(icon, selectableContents, select);

    public void PreparePurchasable(Picture icon, int cost, Action purchase) => PrepareLocked(icon, cost, purchase);

    public void PrepareNotPurchaseable(Picture icon, int cost, Action? sayWhy = null)
    {
        PrepareLocked(icon, cost, action: null);
        // Has to follow PrepareLocked, because Prepare clears the refusal on its way and would
        // wipe one stored earlier.
        refusalCallback = sayWhy;
    }

    public void PrepareAvailableByRV(Picture icon, Action watch) => PrepareLocked(icon, cost: null, watch);

    public void PrepareNotAvailableByRV(Picture icon, Action? sayWhy = null)
    {
        PrepareLocked(icon, cost: null, action: null);
        refusalCallback = sayWhy;
    }

    /// <summary>Whichever ground shows gives way under a press.</summary>
    protected override void OnFrame() => selectableBgImage.Transform.LocalScale = lockedBgImage.Transform.LocalScale =
        new Vec3(button.IsPressed && button.Interactable ? PressedScale : 1f);

    /// <summary>
    /// A null cost means the video ground instead of the price, and a null action means the unlock
    /// button is off and wears its other picture.
    /// </summary>
    private void PrepareLocked(Picture icon, int? cost, Action? action)
    {
        Prepare(icon, lockedContents, action);
        unlockButton.Interactable = action is not null;
        unlockButtonImage.Picture = action is null ? unlockButtonNotAvailableSprite : unlockButtonAvailableSprite;
        (purchaseContents.Active, getByRVContents.Active) = (cost is not null, cost is null);
        costText.Text = $"{cost}";
    }

    /// <summary>
    /// Expects one of the three contents fields, since each is switched on by comparison with it; a
    /// null action leaves the card's button off.
    /// </summary>
    private void Prepare(Picture icon, SceneObject contents, Action? action)
    {
        (buttonCallback, refusalCallback) = (action, null);
        button.Interactable = action is not null;
        selectedContents.Active = contents == selectedContents;
        selectableContents.Active = contents == selectableContents;
        lockedContents.Active = contents == lockedContents;
        itemImage.Picture = icon;
        // Reads the active flag set just above, so it must come after it: a selectable card puts
        // its picture at 8, a selected or locked one at 36.
        itemImageTransform.AnchoredPosition =
            new Vec2(0f, selectableContents.Active ? itemImageCenteredYPos : itemImageShiftedYPos);
    }
}
