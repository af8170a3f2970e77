/*
 * Checks whether a touched track cube fits the player's degree and, if so, raises the degree and
 * hands the merge to MergeItemInteraction. Solid contacts and triggers share TryMergeWith but
 * differ in what a refusal does: the first tells the movement that it is grounded on the cube, the
 * second wakes the cube. Prepare has to supply the body before the first merge and again after a
 * swap, as its animation and sound are used.
 */
using Gameplay.Items.MergeItems;
using Gameplay.Items.MergeItems.Merging;
using Gameplay.PlayerBase.PlayerShapes.Core;
using Managers;

namespace Gameplay.PlayerBase.Interactions;

/// <summary>Merges the player with a touched track cube of its own value, or a rainbow one.</summary>
public sealed class MergeItemInteractionHandler : Component
{
    public required PlayerDegreeHandler playerDegreeHandler;
    public required PlayerMovement playerMovement;

    private IPlayerShape playerShape = null!;

    /// <summary>
    /// Being static, it holds its listeners beyond this component's life until they unsubscribe.
    /// </summary>
    public static event Action? OnMerge;

    public void Prepare(IPlayerShape shape) => playerShape = shape;

    public void HandleShapeCollision(PhysicsBody? body)
    {
        // A collider without a physics body, or a body without an IMergeItem, is ignored.
        if (body?.Object.Find<IMergeItem>() is { } item && !TryMergeWith(item))
            playerMovement.OnMergeShapeGrounded();
    }

    public void HandleShapeTrigger(PhysicsBody? body)
    {
        if (body?.Object.Find<IMergeItem>() is { } item && !TryMergeWith(item))
            MergeItemInteraction.WakeItem(item);
    }

    /// <summary>Merges with a cube still touched, once the two match; a refusal is not told again.</summary>
    public void MergeIfEqual(PhysicsBody? body)
    {
        if (body?.Object.Find<IMergeItem>() is { } item)
            TryMergeWith(item);
    }

    public bool CanMergeWith(IMergeItem item)
    {
        switch (item.MergeData)
        {
            case NumberMergeData number:
                return number.Degree == playerDegreeHandler.Degree;
            case RainbowMergeData:
                return true;
            // Catches a null MergeData too, which is logged and refused.
            case var other:
                Log.Warning($"Can't Merge with {item.GetType().Name} with merge data {other?.GetType().Name}.");
                return false;
        }
    }

    private bool TryMergeWith(IMergeItem item)
    {
        if (!CanMergeWith(item))
            return false;
        // Raised first, because some merges run the callback at once, and it shows the current
        // degree.
        playerDegreeHandler.IncreaseDegree();
        MergeItemInteraction.MergeWithItem(
            item, playerMovement, playerShape.MergeAnimation, playerDegreeHandler.UpdateShapeWithCurrentDegree);
        if (SettingsManager.IsSoundOn())
            playerShape.MergeSound.PlayMergeSound();
        OnMerge?.Invoke();
        return true;
    }
}
