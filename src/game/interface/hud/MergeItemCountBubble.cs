namespace HUD;

/// <summary>A small count of cubes that shows only while there are some.</summary>
public sealed class MergeItemCountBubble : CubeStockIndicator
{
    private const float animDuration = 0.1f;
    private const float punchScale = 0.1f;

    public required UiLabel mergeItemCountText;
    public required SceneTransform pivot;

    public void UpdateMergeItemCountText(int count)
    {
        canvasGroup.Alpha = count > 0 ? 1f : 0f;
        mergeItemCountText.Text = $"{count}";
    }

    public void AnimateValueChange() => TryPunch(pivot, mergeItemCountText, punchScale, animDuration);

    protected override void OnEnabled() => UpdateMergeItemCountText(Stock);
}
