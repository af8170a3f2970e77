/*
 * Turns a structure's design into counters by grouping its slots by value, and passes increments,
 * highlights and visibility on to the strip.
 */
using BuildingLayer.GameData.Structures;

namespace BuildingLayer.HUD;

/// <summary>Gives a structure one counter for each degree that it needs.</summary>
public sealed class StructureHUDManager : Component
{
    public required StructureHUD structureHUD;

    /// <summary>Rebuilds the strip, and leaves it hidden.</summary>
    public void Prepare(StructureDataObject currentStructureDataObject, IReadOnlyDictionary<int, Rgba32> colorsByValue)
    {
        // Old counters go first, since CreateIndicator refuses a value that already has one.
        structureHUD.Clear();
        foreach (var (degree, count) in GetItemCountsByValue(currentStructureDataObject))
            structureHUD.CreateIndicator(degree, count, colorsByValue.GetValueOrDefault(degree, Rgba.White));
        ShowStructureHUD(false);
    }

    public void ShowStructureHUD(bool show) => structureHUD.SetActive(show);

    public void IncrementProgression(int value) => structureHUD.IncrementIndicator(value);

    public void HighlightProgressionIndicators() => structureHUD.HighlightProgressionIndicators();

    /// <summary>
    /// Slots with values 3, 1, 3 give (1, 1) and (3, 2), lowest first. Only values that occur are
    /// listed, so no target is zero.
    /// </summary>
    private static IEnumerable<KeyValuePair<int, int>> GetItemCountsByValue(StructureDataObject structureDataObject) =>
        structureDataObject.Cubes.CountBy(slot => slot.Value).OrderBy(count => count.Key);
}
