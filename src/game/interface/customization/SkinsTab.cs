/*
 * Points the shared tab at the table of skins, with the owned bits and the selection stored
 * directly on the player's save; selling, unlocking and drawing all happen in CustomizationTab.
 */
using Customization.GameData;

namespace Customization.UI;

/// <summary>The cards of the skins.</summary>
public sealed class SkinsTab : CustomizationTab
{
    private const string skinUnlockPlacementID = "unlock_skin";

    protected override IReadOnlyList<CustomizationItemDataObject> Table =>
        CustomizationManager.CustomizationGameData.SkinDataObjects;

    protected override string UnlockPlacementID => skinUnlockPlacementID;

    /// <summary>
    /// UnlockItem reads and writes this in one step, so the setter receives the whole mask, not a
    /// single bit.
    /// </summary>
    protected override int UnlockedItems { get => Saved.UnlockedSkins; set => Saved.UnlockedSkins = value; }

    protected override int SelectedIndex { get => Saved.SelectedSkinIndex; set => Saved.SelectedSkinIndex = value; }
}
