/*
 * Shows one card as won, locked or merely promised, depending on which of its two Prepare methods
 * the list calls.
 */
namespace Collection.UI;

/// <summary>One card of the collection's list; it starts out locked.</summary>
public sealed class CollectionItem : Component
{
    public required UiImage background;
    public required Picture activatedBackground;
    public required UiImage contentImage;
    public required UiLabel itemNameText;
    public required UiLabel lvlText;
    public required SceneObject checkMark;
    public required Rgba32 activatedTextColor;

    public void Prepare(
        int activationLvl, Picture contentSprite, Picture lockedContentSprite, string itemName, bool isActivated)
    {
        // Saved level numbers count from 0 but are shown from 1: an activation level of 4 reads
        // "Lvl 5".
        lvlText.Text = $"Lvl {activationLvl + 1}";
        contentImage.Picture = isActivated ? contentSprite : lockedContentSprite;
        if (!isActivated)
            return;

        (itemNameText.Text, itemNameText.Color) = (itemName, activatedTextColor);
        // Nothing here turns the won look back, so a won item must not be prepared as locked
        // later.
        lvlText.Enabled = false;
        background.Picture = activatedBackground;
        checkMark.Active = true;
    }

    public void PrepareAsUpcoming() => (lvlText.Text, itemNameText.Text) = ("Lvl ?", "???");
}
