/*
 * Keeps the done and target counts for each cube value beside the indicator that shows them. Both
 * dictionaries hold the same keys: CreateIndicator adds to both, Clear empties both, and
 * SetProgression stores each new count and passes it to the indicator. An indicator must exist
 * before its value is incremented, or the increment is logged and dropped.
 */
using BuildingLayer.Services;

namespace BuildingLayer.HUD;

/// <summary>The strip of counters that says which cubes the structure still needs.</summary>
public sealed class StructureHUD : Component
{
    public required UiRect indicatorParent;

    private readonly OrderedDictionary<int, (int Done, int Target)> progressionsByValue = [];
    private readonly OrderedDictionary<int, ProgressionByValueIndicator> indicatorsByValue = [];

    /// <summary>
    /// A live view in creation order, not a snapshot: it empties with the dictionary.
    /// </summary>
    public IReadOnlyList<ProgressionByValueIndicator> Indicators => indicatorsByValue.Values;

    public void CreateIndicator(int value, int targetAmount, Rgba itemColor)
    {
        if (indicatorsByValue.ContainsKey(value))
        {
            Log.Warning($"Indicator for value {value} already exists.");
            return;
        }

        // Stored before SetProgression runs, because that looks the indicator up by value.
        var indicator = indicatorsByValue[value] = HUDElementProvider.GetProgressionByValueIndicator();
        indicator.Prepare(indicatorParent, value, itemColor);
        SetProgression(value, 0, targetAmount);
    }

    /// <summary>
    /// Adds one to the stored count: (2, 3) becomes (3, 3), which brings up the checkmark.
    /// </summary>
    public void IncrementIndicator(int value)
    {
        if (progressionsByValue.TryGetValue(value, out var progression))
            SetProgression(value, progression.Done + 1, progression.Target);
        else
            Log.Warning($"Can't increment. Indicator for value {value} does not exists.");
    }

    public void Clear()
    {
        // Indicators are handed back before the dictionary is cleared, as Indicators reads from
        // it.
        foreach (var indicator in Indicators)
            HUDElementProvider.ReturnProgressionByValueIndicator(indicator);
        indicatorsByValue.Clear();
        progressionsByValue.Clear();
    }

    public void HighlightProgressionIndicators()
    {
        foreach (var (value, (done, target)) in progressionsByValue)
        {
            if (done < target)
                indicatorsByValue[value].AnimateHighlight();
        }
    }

    public void SetActive(bool active) => Object.Active = active;

    private void SetProgression(int value, int done, int target)
    {
        progressionsByValue[value] = (done, target);
        indicatorsByValue[value].SetProgression(done, target);
    }
}
