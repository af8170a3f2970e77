/*
 * Supplies the ring's geometry to TextOnACurve, which asks ParametersHaveChanged on each update
 * and, when a redraw is due, calls ComputeTransformationMatrix for each letter.
 */
namespace CurvedText;

/// <summary>Lays the letters of a label around a level ring, facing outwards.</summary>
public sealed class TextOnARing : TextOnACurve
{
    public float m_radius = 10f;
    public float m_arcDegrees = 90f;

    /// <summary>Where the middle of the text lies, in degrees from +x towards +z.</summary>
    public float m_angularOffset = -90f;

    public int m_maxDegreesPerLetter = 360;

    private (float Radius, float Arc, float Offset, int MaxPerLetter)? lastSeen;

    public float Radius
    {
        get => m_radius;
        set
        {
            m_radius = value;
            Redraw();
        }
    }

    public float ArcDegrees
    {
        get => m_arcDegrees;
        set
        {
            m_arcDegrees = value;
            Redraw();
        }
    }

    protected override bool ParametersHaveChanged()
    {
        // Null before the first call, so that call reports a change.
        var before = lastSeen;
        lastSeen = (m_radius, m_arcDegrees, m_angularOffset, m_maxDegreesPerLetter);
        return before != lastSeen;
    }

    protected override Mat4 ComputeTransformationMatrix(
        Vec3 charMidBaselinePos, float zeroToOnePos, TextLayout textInfo, int charIdx)
    {
        var lettersPerLine = textInfo.CharacterCount / textInfo.LineCount;
        // The cap keeps short texts from being spread too wide: 5 letters a line at 10 degrees
        // each span at most 50 of the 90 degrees.
        var arc = MathF.Min(m_arcDegrees, lettersPerLine * m_maxDegreesPerLetter);
        var degrees = m_angularOffset + (zeroToOnePos - 0.5f) * arc;
        var (sine, cosine) = MathF.SinCos(degrees * Scalar.RadiansPerDegree);
        var radius = m_radius - textInfo.LineHeight * textInfo.Quads[charIdx].Line;

        // Turns the letter first, then moves it out to the ring. At -90 degrees the turn is 0 and
        // the letter sits at z = -radius.
        return Mat4.CreateFromQuaternion(Quat.About(Vec3.Up, -degrees - 90f))
            * Mat4.CreateTranslation(cosine * radius, charMidBaselinePos.Y, sine * radius);
    }
}
