namespace Gameplay.Items.MergeItems;

/// <summary>Routes the contacts of a moving track cube by the other collider's tag.</summary>
public sealed class MergeItemSensor : Component, ICollisionListener, ITriggerListener
{
    private const string mergeShapeTag = "MergeShape";
    private const string aerialItemBalloonTag = "AerialItemBalloon";

    public required MergeItemInteractionHandler mergeItemInteractionHandler;
    public required AerialItemBalloonInteractionHandler aerialItemBalloonInteractionHandler;

    public void SetEnabled(bool enabled) => Enabled = enabled;

    public void OnCollisionBegan(Collision collision)
    {
        if (Enabled && collision.Collider.Tag == mergeShapeTag)
            mergeItemInteractionHandler.HandleShapeInteraction(collision.Body);
    }

    public void OnTriggerBegan(PhysicsCollider other)
    {
        if (!Enabled)
            return;
        if (other.Tag == mergeShapeTag)
            mergeItemInteractionHandler.HandleShapeInteraction(other.Body);
        else if (other.Tag == aerialItemBalloonTag)
            aerialItemBalloonInteractionHandler.HandleBalloonTrigger(other.Body);
    }
}
