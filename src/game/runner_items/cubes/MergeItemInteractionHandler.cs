using Gameplay.Items.MergeItems.Merging;

namespace Gameplay.Items.MergeItems;

/// <summary>Merges a moving track cube with an equal one that it meets, and knocks any other loose.</summary>
public sealed class MergeItemInteractionHandler : Component
{
    public required MergeItem mergeItem;
    public required MergeAnimation mergeAnimation;
    public required MergeItemMovement mergeItemMovement;

    public void HandleShapeInteraction(PhysicsBody? collisionRb)
    {
        if (collisionRb?.Object.Find<IMergeItem>() is not { } other)
            return;
        if (CanMergeWith(other))
        {
            mergeItem.IncreaseDataDegree();
            MergeWithItem(other);
        }
        else
        {
            other.WakeIfResting();
        }
    }

    private bool CanMergeWith(IMergeItem other)
    {
        if (mergeItem.MergeData is not NumberMergeData own)
            return false;
        if (other.MergeData is not (NumberMergeData or RainbowMergeData))
            Log.Warning($"Can't merge with {other.GetType().Name} with merge data {other.MergeData.GetType().Name}.");
        return other.MergeData is NumberMergeData number && number.Degree == own.Degree;
    }

    private void MergeWithItem(IMergeItem other)
    {
        other.DestroyMerged();
        // As when the player takes it, a balloon that has lost its cube floats away.
        other.DetachByDestroy();
        mergeItemMovement.OverridePositionAndRotation(
            (mergeItem.GetPosition() + other.GetPosition()) / 2f,
            Quat.Mix(mergeItem.GetRotation(), other.GetRotation(), 0.5f));
        mergeItemMovement.AddMergeJumpForce();
        mergeAnimation.AnimateScaleOnly(mergeItem.UpdateShapeWithCurrentData);
    }
}
