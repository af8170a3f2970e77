/*
 * Passes contacts on to the merge or balloon handler only while enabled, which MergeItem grants in
 * states that need physics and withdraws when the cube merges away.
 */
using Core;

namespace Gameplay.Items.MergeItems;

/// <summary>Routes the contacts of a moving track cube by the other collider's tag.</summary>
public sealed class MergeItemSensor : Component, ICollisionListener, ITriggerListener
{
    public required MergeItemInteractionHandler mergeItemInteractionHandler;
    public required AerialItemBalloonInteractionHandler aerialItemBalloonInteractionHandler;

    public void SetEnabled(bool enabled) => Enabled = enabled;

    public void OnCollisionBegan(Collision collision)
    {
        if (Enabled && collision.Collider.Tag == ColliderTags.MergeShape)
            mergeItemInteractionHandler.HandleShapeInteraction(collision.Body);
    }

    public void OnTriggerBegan(PhysicsCollider other)
    {
        if (!Enabled)
            return;
        // Merge shapes count here too, because a cube at rest is not solid and so is met as a
        // trigger, not as a collision.
        if (other.Tag == ColliderTags.MergeShape)
            mergeItemInteractionHandler.HandleShapeInteraction(other.Body);
        else if (other.Tag == ColliderTags.AerialItemBalloon)
            aerialItemBalloonInteractionHandler.HandleBalloonTrigger(other.Body);
    }
}
