/*
 * Opens and closes the list of areas by scaling it, and fills the items each time it opens, so
 * progress made meanwhile shows. A press on an item comes back to OnAreaSelected, which has the
 * scene manager load that area's map.
 */
using BuildingLayer.GameData;
using BuildingLayer.GameData.Areas;

namespace GameplayMeta.MergeAndBuildGameplay.UI.Core;

/// <summary>Lists the areas, and lets the player visit those already reached.</summary>
public sealed class MapPopUp : Component
{
    private const float showAnimDuration = 0.25f;
    private const float hideAnimDuration = 0.25f;

    public required BuildingLayerDataObject buildingLayerData;
    public required MergeAndBuildSceneManager mergeAndBuildSceneManager;
    public required SceneTransform gfx;

    /// <summary>One for each area, in their order.</summary>
    public required IReadOnlyList<MapPopUpItem> mapPopUpItems;

    public void ShowPopUp()
    {
        Object.Active = true;
        // Drops a hide still under way, whose end would switch the reopened pop-up off.
        Tweens.Kill(gfx);
        gfx.LocalScale = Vec3.Zero;
        gfx.ScaleTo(1f, showAnimDuration).Eased(Ease.OutBack);
        PrepareItems();
    }

    public void HidePopUp()
    {
        Tweens.Kill(gfx);
        gfx.ScaleTo(0f, hideAnimDuration).Eased(Ease.InBack).WhenDone(() => Object.Active = false);
    }

    public void PrepareItems()
    {
        // Zip stops at the shorter list, so an item without an area stays unprepared.
        foreach (var (item, area) in mapPopUpItems.Zip(buildingLayerData.Areas))
            item.Prepare(this, area);
    }

    public void OnAreaSelected(AreaDataObject areaData) => mergeAndBuildSceneManager.LoadMap(areaData);
}
