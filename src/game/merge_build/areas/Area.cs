/*
 * Passes an area's requests on to its zones and its animator. Initialize comes first, as it gives
 * the zones their structures and the area its ID; then PrepareAsCurrent or PrepareAsDone shows
 * what is already built. After that, single zones are animated by their index.
 */
using BuildingLayer.BuildingLayerDataManagement;
using BuildingLayer.BuildingLayerDataManagement.Data;
using BuildingLayer.GameData.Areas;

namespace BuildingLayer.AreaBase;

/// <summary>An area's scenery, with a zone for each of its structures.</summary>
public sealed class Area : Component
{
    /// <summary>In the order of the area's structures.</summary>
    public required IReadOnlyList<BuildingZone> buildingZones;
    public required AreaAnimator areaAnimator;

    /// <summary>
    /// Empty until Initialize; the manager looks this ID up among the completed areas.
    /// </summary>
    public string AreaID { get; set; } = "";
    public string DisplayName { get; set; } = "";

    public void Initialize(AreaDataObject areaDataObject)
    {
        // Paired by position up to the end of the shorter list: with five zones and four
        // structures the fifth gets no design, and PrepareBuilt on it only logs a warning.
        foreach (var (zone, structure) in buildingZones.Zip(areaDataObject.Structures))
            zone.Initialize(structure);
        (AreaID, DisplayName) = (areaDataObject.ID, areaDataObject.DisplayName);
    }

    public void PrepareAsCurrent(AreaData areaData)
    {
        // Zones not yet done are left alone, to be built later through AnimateZone.
        foreach (var zone in buildingZones.Where(zone => areaData.IsDone(zone.GetStructureID())))
            zone.PrepareBuilt();
    }

    public void PrepareAsDone()
    {
        foreach (var zone in buildingZones)
            zone.PrepareBuilt();
    }

    public void AnimateZone(int index, Action? callback) => buildingZones[index].AnimateBuilt(callback);

    public void Unlock(Action? callback) => areaAnimator.AnimateUnlockOfNewArea(callback);

    public void Complete(Action? callback) => areaAnimator.AnimateCompletionOfOldArea(callback);

    public void AreaCompleteAnimations() => areaAnimator.AnimateFireworks();

    public Vec3 GetZoneFocusedCameraViewPoint(int index) => buildingZones[index].GetFocusedCameraPosition();

    public void DestroyArea() => Object.Destroy();
}
