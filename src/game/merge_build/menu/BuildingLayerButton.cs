/*
 * Shows an area's progress on the menu button that leads to the board. Each update turns the same
 * Built and Total pair into a bar fill and a label, either at once through UpdateCompletionRate or
 * with a moving bar through UpdateProgressWithAnimation.
 */
namespace GameplayMeta.MergeAndBuildGameplay.UI.Core;

/// <summary>The menu's way to the board, which also shows how much of the area is built.</summary>
public sealed class BuildingLayerButton : Component
{
    private const float animationDuration = 0.5f;

    public required UiButton button;
    public required UiImage fillImage;
    public required UiLabel completionRateText;
    public required UiLabel areaNameText;
    public required SceneObject mergeLayerIncompleteVisuals;
    public required SceneObject mergeLayerCompleteVisuals;
    public MergeAndBuildManager mergeAndBuildManager = null!;

    public static string GetCompletionString((int Built, int Total) completion) =>
        $"{completion.Built} / {completion.Total}";

    /// <summary>
    /// Total has to be above 0: float division by zero doesn't throw, and 0 of 0 would give NaN as
    /// the fill. The cast stops integer division, which would turn 3 of 8 into 0 instead of 0.375.
    /// </summary>
    public static float CalculateCompletionRate((int Built, int Total) completion) =>
        (float)completion.Built / completion.Total;

    public void OnBuildButton() => mergeAndBuildManager.StartMergeAndBuildGameplay();

    public void UpdateAreaInfo((int Built, int Total) completion, string areaName)
    {
        // Invariant, so the device's language has no say in the result: Turkish rules would
        // otherwise give a dotted capital for i.
        areaNameText.Text = areaName.ToUpperInvariant();
        UpdateCompletionRate(completion);
    }

    public void UpdateCompletionRate((int Built, int Total) completion)
    {
        SetCompletionBarFillAmount(CalculateCompletionRate(completion));
        SetCompletionText(GetCompletionString(completion));
    }

    public void UpdateProgressWithAnimation((int Built, int Total) completion)
    {
        // The text jumps to the new count while the bar takes half a second to catch up.
        SetCompletionText(GetCompletionString(completion));
        fillImage.FillTo(CalculateCompletionRate(completion), animationDuration);
    }

    public void PrepareAsMergeLayerCompleted()
    {
        button.Interactable = false;
        mergeLayerCompleteVisuals.Active = true;
        mergeLayerIncompleteVisuals.Active = false;
    }

    public void SetCompletionText(string completionString) => completionRateText.Text = completionString;

    public void SetCompletionBarFillAmount(float fillAmount) => fillImage.Fill = fillAmount;
}
