namespace HUD;

/// <summary>
/// A small count of cubes that shows only while there are some. It follows the stock by itself, since cubes come
/// by many roads (prizes, the generator, refunds) and none of them knows of it.
/// </summary>
public sealed class MergeItemCountBubble : CubeStockIndicator
{
    private const float animDuration = 0.1f;
    private const float punchScale = 0.1f;

    public required UiLabel mergeItemCountText;
    public required SceneTransform pivot;

    private int shownCount = -1;

    public void UpdateMergeItemCountText(int count)
    {
        shownCount = count;
        canvasGroup.Alpha = count > 0 ? 1f : 0f;
        mergeItemCountText.Text = $"{count}";
    }

    public void AnimateValueChange() => TryPunch(pivot, mergeItemCountText, punchScale, animDuration);

    protected override void OnEnabled() => UpdateMergeItemCountText(Stock);

    protected override void OnFrame()
    {
        if (Stock != shownCount)
            UpdateMergeItemCountText(Stock);
    }
}
