/*
 * Writes the stock with or without the capacity, and punches the icon when asked. It does not
 * watch the stock each frame, so it refreshes when enabled, when shown and when UpdateValue is
 * called.
 */
using MergeItemBag;

namespace HUD;

/// <summary>The cube counter: the saved stock against the bag's capacity.</summary>
public sealed class MergeItemCountIndicator : CubeStockIndicator
{
    private const float animDuration = 0.1f;
    private const float punchScale = 0.2f;

    public required UiLabel mergeItemCountText;
    public required SceneTransform cubeIconPivot;
    public required ParticleEmitter fx;

    private bool isCapacityUnlimited;

    public override void Show()
    {
        base.Show();
        UpdateValue();
    }

    public void UpdateValue()
    {
        // Once found unlimited, it stays so for this component's life. A stock of 7 with room for
        // 20 reads 7/20, or plain 7 when unlimited.
        isCapacityUnlimited |= MergeItemBagManager.PlayerHasUnlimitedCapacity(out _);
        UpdateMergeItemCountText(Stock);
    }

    public void UpdateMergeItemCountText(int count) =>
        mergeItemCountText.Text = isCapacityUnlimited ? $"{count}" : $"{count}/{Capacity}";

    public void AnimateValueChange()
    {
        // The particles play only if a punch really starts, so rapid changes do not stack them.
        if (TryPunch(cubeIconPivot, mergeItemCountText, punchScale, animDuration))
            fx.Play();
    }

    public SceneTransform GetCubeIconPivot() => cubeIconPivot;

    protected override void OnEnabled() => UpdateValue();
}
