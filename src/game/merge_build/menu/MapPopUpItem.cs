/*
 * Draws one area's entry from the saved progress. MapPopUp calls Prepare, which stores the area
 * before SetVisuals reads it, and a press goes back to that pop-up.
 */
using BuildingLayer.GameData.Areas;
using PlayerDataManagement;

namespace GameplayMeta.MergeAndBuildGameplay.UI.Core;

/// <summary>One area of the map pop-up, open or still locked.</summary>
public sealed class MapPopUpItem : Component
{
    public required IReadOnlyList<UiButton> buttons;
    public required UiImage areaVisual;
    public required UiLabel areaName;
    public required SceneObject lockedBanner;
    public required SceneObject lockObject;
    public required SceneObject unlockedBanner;

    private MapPopUp? popUp;
    private AreaDataObject areaData = null!;

    public void Prepare(MapPopUp popUp, AreaDataObject areaData)
    {
        (this.popUp, this.areaData) = (popUp, areaData);
        SetVisuals();
    }

    public void SetVisuals()
    {
        var progress = PlayerDataManager.PlayerData.BuildingLayerData;
        // The current area is open as well as the completed ones: with 1 and 2 completed and 3
        // current, 4 is the first locked.
        var isOpen = progress.CompletedAreaIDs.Contains(areaData.ID) || progress.CurrentAreaID == areaData.ID;
        areaName.Text = areaData.DisplayName;
        areaVisual.Picture = isOpen ? areaData.AreaUIVisual : areaData.AreaUIVisualLocked;
        // Both states are written in full, since an item is prepared again at each opening and may
        // have been locked before.
        unlockedBanner.Active = isOpen;
        lockedBanner.Active = lockObject.Active = !isOpen;
        foreach (var button in buttons)
            button.Interactable = isOpen;
    }

    public void OnButtonClick() => popUp?.OnAreaSelected(areaData);
}
