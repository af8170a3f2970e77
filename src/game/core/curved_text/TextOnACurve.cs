namespace CurvedText;

/// <summary>Bends the label on its object along a curve, letter by letter.</summary>
public abstract class TextOnACurve : Component
{
    private TextLabel? m_TextComponent;
    private bool m_forceUpdate;
    private string? bentText;

    protected override void OnEnabled() => m_forceUpdate = true;

    protected override void OnFrame() => UpdateText();

    protected abstract bool ParametersHaveChanged();

    /// <summary>Where a letter goes, given the middle of its baseline and its place along the flat text.</summary>
    protected abstract Mat4 ComputeTransformationMatrix(
        Vec3 charMidBaselinePos, float zeroToOnePos, TextLayout textInfo, int charIdx);

    protected void Redraw()
    {
        m_forceUpdate = true;
        if (IsAlive)
            UpdateText();
    }

    private void UpdateText()
    {
        var label = m_TextComponent ??= Object.Find<TextLabel>();

        // A text that changed late in the last frame has been laid out flat since, and reports no change.
        var hasChanged = ParametersHaveChanged() || m_forceUpdate || label?.Text != bentText;
        if (label is null || !(hasChanged || label.HasChanged))
            return;

        (m_forceUpdate, bentText) = (false, label.Text);
        Bend(label.LayOut());
    }

    private void Bend(TextLayout layout)
    {
        var quads = layout.Quads;
        for (var i = 0; i < quads.Length; i++)
        {
            var middle = new Vec3((quads[i].BottomLeft.X + quads[i].TopRight.X) / 2f, quads[i].Baseline, 0f);
            var along = Scalar.Fraction(layout.Bounds.Min.X, layout.Bounds.Max.X, middle.X);
            var placement = ComputeTransformationMatrix(middle, along, layout, i);
            quads[i] = quads[i].Transformed(Mat4.CreateTranslation(-middle) * placement);
        }
    }
}
