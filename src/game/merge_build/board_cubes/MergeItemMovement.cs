/*
 * Offers three ways of moving one transform: a step towards the pointer on each call, and two
 * timed slides that call back on arrival.
 */
using MergeLayer.Mechanics.Moving;

namespace MergeLayer.Items.MergeItems.Core;

/// <summary>Moves a board cube after the pointer, onto a cell or back to its own.</summary>
public sealed class MergeItemMovement : Component
{
    private const float moveSpeed = 20f;
    private const float placeDuration = 0.2f;
    private const float returnDuration = 0.2f;

    public required SceneTransform moveTransform;

    private IFollowPointer pointerFollower = null!;
    private IMoveToPosition cellPlacer = null!;
    private IMoveToPosition cellReturner = null!;

    /// <summary>
    /// Creates the movers, so it must run before any of the moves; the slides run as routines on
    /// this component.
    /// </summary>
    public void Prepare()
    {
        pointerFollower = new LerpTowardsPointer(moveTransform, moveSpeed);
        cellPlacer = new TweenToPosition(moveTransform, placeDuration, this);
        cellReturner = new TweenToPosition(moveTransform, returnDuration, this);
    }

    /// <summary>
    /// Covers Delta * 20 of the remaining distance, a third of it in a frame of 1/60 second.
    /// </summary>
    public void MoveToPointer() => pointerFollower.FollowPointer();

    public void MoveOntoCell(Vec2 position, Action? callback) => cellPlacer.Move(position.AtZ(), callback);

    public void ReturnToCell(Vec2 position, Action? callback) => cellReturner.Move(position.AtZ(), callback);
}
