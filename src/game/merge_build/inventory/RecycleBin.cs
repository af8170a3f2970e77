/*
 * Takes a dropped cube off the board, credits its worth to the stock at once, and lets the button
 * catch up when the last flying effect lands. RecycleMergeItem runs these steps in order, and the
 * effect routine gets the inventory's refresh as its final callback.
 */
using Managers;
using MergeLayer.BoardBase;
using MergeLayer.Items.MergeItems;
using MergeLayer.Services;
using Utilities;

namespace MergeLayer.InventoryBase;

/// <summary>Turns a cube that is dropped on it back into the base cubes it is worth.</summary>
public sealed class RecycleBin : Component
{
    /// <summary>
    /// Shorter than the lifetime, so several effects are in the air together.
    /// </summary>
    private const float mergeItemFXSpawnInterval = 0.1f;
    private const float mergeItemFXLifetime = 0.45f;

    public required SpriteView spriteRenderer;
    public required float activeAlpha;
    public required float inactiveAlpha;
    public required Inventory inventory;
    public required Board board;
    public required SceneTransform fxTargetImage;

    private Action? removeItemFromBoardCallback;

    public static event Action? ItemRecycled;

    public void Prepare(Action? removeItemFromBoardCallback)
    {
        this.removeItemFromBoardCallback = removeItemFromBoardCallback;
        Highlight(false);
    }

    public void SetActive(bool active) => Object.Active = active;

    public void Highlight(bool highlight) => spriteRenderer.Alpha = highlight ? activeAlpha : inactiveAlpha;

    public void RecycleMergeItem(MergeItem mergeItem)
    {
        // The degree is read twice after this, so removing the cube must leave it unchanged.
        board.RemoveMergeItemOnCell(mergeItem);
        removeItemFromBoardCallback?.Invoke();
        // Recorded before the effects start, so the stock does not depend on their finishing.
        inventory.RecordAddedMergeItem(PowerOf2Utility.DecomposedCount(mergeItem.Degree));
        StartRoutine(ShowRecycleEffects(
            mergeItem.Degree, Transform.Position, fxTargetImage.Position, inventory.ApplyRecordedMergeItems));
        ItemRecycled?.Invoke();
        Feedback.LightImpact();
    }

    private IEnumerator<Wait> ShowRecycleEffects(int count, Vec3 startPosition, Vec3 targetPosition, Action callback)
    {
        // Sends one effect per degree, not per base cube. A degree of 4 launches at 0, 0.1, 0.2
        // and 0.3 seconds, and the last lands at about 0.75 and runs the callback.
        for (var i = 1; i <= count; i++)
        {
            FlyEffect(startPosition, targetPosition).WhenDone(i == count ? callback : null);
            yield return Wait.Seconds(mergeItemFXSpawnInterval);
        }
    }

    private Tween FlyEffect(Vec3 startPosition, Vec3 targetPosition)
    {
        var effect = FXProvider.GetMergeItemRecycleFX();

        // Under the bin it is hidden with the board, and never seen flying across the menu.
        effect.Transform.Reparent(Transform);
        effect.Transform.Position = startPosition;
        // Starts from nothing each time, as a reused effect may still have its full size.
        effect.Transform.LocalScale = Vec3.Zero;
        effect.Transform.ScaleTo(1f, mergeItemFXLifetime);
        return effect.Transform.MoveTo(targetPosition, mergeItemFXLifetime)
            .WhenDone(() => FXProvider.ReturnMergeItemRecycleFX(effect));
    }
}
