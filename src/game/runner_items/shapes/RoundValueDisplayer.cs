/*
 * Adds to the plain text update the arc that the value spans on its ring, so that the spacing
 * follows font size, radius and length.
 */
using CurvedText;

namespace Gameplay.MergeShapes.Core;

/// <summary>Wraps the value around a round body.</summary>
public sealed class RoundValueDisplayer : ValueDisplayer
{
    private const float baseArcDegreesPerChar = 38f;
    private const float baseArcDegreesPerCharM = 42f;
    private const float baseArcDegreesRefTextSize = 50f;
    private const float baseArcDegreesRefRadius = 5f;

    public required TextOnARing textOnARing;

    public static float CalculateArcDegrees(string valueString, float textSize, float radius)
    {
        var perChar = valueString.EndsWith('M') ? baseArcDegreesPerCharM : baseArcDegreesPerChar;
        // Two digits at size 45 and radius 5 give 1 * 0.9 * 38 * 2 = 68.4 degrees.
        return baseArcDegreesRefRadius / radius * (textSize / baseArcDegreesRefTextSize) * perChar * valueString.Length;
    }

    public override void UpdateValueText(int degree)
    {
        // Must come first: it sets the text and size read below.
        base.UpdateValueText(degree);
        textOnARing.ArcDegrees = CalculateArcDegrees(valueText.Text, valueText.FontSize, textOnARing.Radius);
    }
}
