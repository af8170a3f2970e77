/*
 * Writes position, rotation and velocity straight to the physics body, as
 * MergeItemInteractionHandler asks during a merge.
 */
namespace Gameplay.Items.MergeItems;

/// <summary>Moves a track cube's body for a merge.</summary>
public sealed class MergeItemMovement : Component
{
    public required PhysicsBody rb;
    public required float mergeJumpVelocity;

    public void OverridePositionAndRotation(Vec3 position, Quat rotation) =>
        (rb.Position, rb.Rotation) = (position, rotation);

    /// <summary>
    /// Sets the velocity rather than adding to it, so earlier motion is lost.
    /// </summary>
    public void AddMergeJumpForce() => ChangeVelocity(Vec3.Up * mergeJumpVelocity);

    public void ChangeVelocity(Vec3 velocity) => rb.Velocity = velocity;
}
