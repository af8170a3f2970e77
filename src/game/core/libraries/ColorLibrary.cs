/*
 * Looks colours up by number, starting over at the end of a cycle so that high numbers still find
 * one.
 */
using SceneSingletons;

namespace Libraries;

/// <summary>The colours of cubes, skies and timer bars.</summary>
public sealed class ColorLibrary : NonPersistentSceneSingleton<ColorLibrary>
{
    private const int ColorCycle = 10;

    public required IReadOnlyList<Rgba32> colorsByDegree;
    public required Rgba32 absorbedColor;
    public required IReadOnlyList<Rgba32> backgroundColors;
    public required Rgba32 bonusLevelBackgroundColor;
    public required IReadOnlyList<Rgba32> powerUpTimerColors;

    /// <summary>
    /// Degree 13 takes colour 3. The list needs ten entries, whatever its use, and the degree must
    /// not be negative.
    /// </summary>
    public Rgba GetCubeColor(int degree) => colorsByDegree[degree % ColorCycle];

    public Rgba GetAbsorbedCubeColor() => absorbedColor;

    /// <summary>
    /// Wraps at the list's own length, so it may hold any number of colours but not none.
    /// </summary>
    public Rgba GetBackgroundColor(int levelNumber) => backgroundColors[levelNumber % backgroundColors.Count];

    public Rgba GetBonusLevelBackgroundColor() => bonusLevelBackgroundColor;

    public Rgba GetPowerUpTimerColor(int index) => powerUpTimerColors[index % ColorCycle];
}
