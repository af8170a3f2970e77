/*
 * Turns a degree into text through PowerOf2Utility, sizes it by its length and copies both to the
 * echo labels. RoundValueDisplayer extends the update and relies on valueText being filled in by
 * it.
 */
using Utilities;

namespace Gameplay.MergeShapes.Core;

/// <summary>Writes a body's value on it, smaller the longer it is.</summary>
public class ValueDisplayer : Component
{
    private const float oneCharHealthTextSize = 50f;
    private const float twoCharHealthTextSize = 45f;
    private const float threeCharHealthTextSize = 42f;
    private const float fourCharHealthTextSize = 37f;

    public required TextLabel valueText;

    /// <summary>Labels on further faces that repeat the value.</summary>
    public TextLabel[] echoes = [];

    /// <summary>
    /// Counts characters, not digits, so a suffix letter counts too: "16" gets 45 and "1024" gets
    /// 37.
    /// </summary>
    public static float CalculateValueTextSize(string valueString) => valueString.Length switch
    {
        2 => twoCharHealthTextSize,
        3 => threeCharHealthTextSize,
        4 => fourCharHealthTextSize,
        _ => oneCharHealthTextSize,
    };

    public virtual void UpdateValueText(int degree)
    {
        valueText.Text = PowerOf2Utility.PO2(degree);
        valueText.FontSize = CalculateValueTextSize(valueText.Text);
        foreach (var echo in echoes)
            (echo.Text, echo.FontSize) = (valueText.Text, valueText.FontSize);
    }
}
