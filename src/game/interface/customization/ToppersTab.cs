/*
 * Points the shared tab at the table of toppers. Unlike the skins, their owned bits and selection
 * lie one level deeper in the save, under CustomizationData, so both properties reach through it
 * on every read and write.
 */
using Customization.GameData;

namespace Customization.UI;

/// <summary>The cards of the toppers.</summary>
public sealed class ToppersTab : CustomizationTab
{
    private const string topperUnlockPlacementID = "unlock_topper";

    protected override IReadOnlyList<CustomizationItemDataObject> Table =>
        CustomizationManager.CustomizationGameData.TopperDataObjects;

    protected override string UnlockPlacementID => topperUnlockPlacementID;

    protected override int UnlockedItems
    {
        get => Saved.CustomizationData.UnlockedToppers;
        set => Saved.CustomizationData.UnlockedToppers = value;
    }

    protected override int SelectedIndex
    {
        get => Saved.CustomizationData.SelectedTopperIndex;
        set => Saved.CustomizationData.SelectedTopperIndex = value;
    }
}
