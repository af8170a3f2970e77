/*
 * Shows one cube degree with its progress, swapping a progress banner for a checkmark once the
 * target is met. Prepare sets the degree and colour, and SetProgression then redraws the rest for
 * each new count. StructureHUD calls both and keeps the counts, so the only state held here is the
 * running bar tween.
 */
using Utilities;

namespace BuildingLayer.HUD;

/// <summary>Counts the placed cubes of one degree against those needed.</summary>
public sealed class ProgressionByValueIndicator : Component
{
    private const float oneCharHealthTextSize = 45f;
    private const float twoCharHealthTextSize = 40f;
    private const float threeCharHealthTextSize = 36f;
    private const float fourCharHealthTextSize = 25.5f;
    private const float healthTextSizeMultiplier = 1.32f;
    private const float barFillDuration = 0.5f;

    public required UiImage itemImage;
    public required UiLabel valueText;
    public required UiLabel progressionText;
    public required UiImage progressionBarImage;
    public required SceneObject progressionBanner;
    public required SceneObject checkmarkBanner;
    public required ProgressionIndicatorHighlightAnimation highlightAnimation;

    private Tween? barFillTween;

    /// <summary>
    /// Longer text gets a smaller font: four characters give 25.5 × 1.32 = 33.66. Lengths outside 2
    /// to 4 take the default arm, 45 × 1.32 = 59.4.
    /// </summary>
    public static float CalculateValueTextSize(string valueString) => valueString.Length switch
    {
        2 => twoCharHealthTextSize,
        3 => threeCharHealthTextSize,
        4 => fourCharHealthTextSize,
        _ => oneCharHealthTextSize,
    } * healthTextSizeMultiplier;

    public void Prepare(SceneTransform parent, int degree, Rgba itemColor)
    {
        // The parent comes first because the pose and scale below are relative to it.
        Transform.Reparent(parent);
        Transform.PlaceLocally(Vec3.Zero, Quat.Identity);
        Transform.LocalScale = Vec3.One;
        UpdateValueText(degree);
        itemImage.Color = itemColor;
    }

    public void UpdateValueText(int degree)
    {
        valueText.Text = PowerOf2Utility.PO2(degree);
        // Measures the text just assigned, so the two lines must keep this order.
        valueText.FontSize = CalculateValueTextSize(valueText.Text);
    }

    public void SetProgression(int completedAmount, int targetAmount)
    {
        var isComplete = completedAmount >= targetAmount;
        checkmarkBanner.Active = isComplete;
        progressionBanner.Active = !isComplete;
        if (!isComplete)
            progressionText.Text = $"{completedAmount}/{targetAmount}";
        // The cast comes before the division: 3 of 4 fills 0.75, where integer division would give
        // 0.
        FillProgressionBar((float)completedAmount / targetAmount);
    }

    public void FillProgressionBar(float fillAmount)
    {
        // Stops a fill still running, or two tweens would drive the same bar when counts change
        // within half a second.
        barFillTween?.Kill();
        barFillTween = progressionBarImage.FillTo(fillAmount, barFillDuration).Eased(Ease.InOutSine);
    }

    public void AnimateHighlight() => highlightAnimation.AnimateHighlight();
}
