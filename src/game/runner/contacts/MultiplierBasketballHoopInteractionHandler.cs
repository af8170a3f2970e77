/*
 * Notes at the entry of a hoop whether the cube came from above, and at the exit scores it if the
 * cube is now below, which changes the degree and plays the growing animation on the body from
 * Prepare.
 */
using Gameplay.LevelObjects.MultiplierGates;
using Gameplay.PlayerBase.PlayerShapes.Core;
using Managers;

namespace Gameplay.PlayerBase.Interactions;

/// <summary>Scores a hoop that the cube enters from above and leaves below.</summary>
public sealed class MultiplierBasketballHoopInteractionHandler : Component
{
    public required PlayerDegreeHandler playerDegreeHandler;
    public required PlayerMovement playerMovement;

    private IPlayerShape playerShape = null!;
    private bool isEnteredHoopFromAbove;

    public void Prepare(IPlayerShape shape) => playerShape = shape;

    public void HandleBasketballHoopTriggerEnter(PhysicsCollider hoop) =>
        isEnteredHoopFromAbove |= playerMovement.Position.Y > hoop.Transform.Position.Y;

    public void HandleBasketballHoopTriggerExit(PhysicsCollider hoop)
    {
        // With a hoop at height 5, entering at 5.6 and leaving at 4.5 scores; leaving at 5.3 does
        // not.
        if (isEnteredHoopFromAbove && playerMovement.Position.Y < hoop.Transform.Position.Y)
            HandleHoopScore(hoop.Object);
        // Cleared on either way out, so that a bounce off the top cannot count for a later pass
        // from below.
        isEnteredHoopFromAbove = false;
    }

    private void HandleHoopScore(SceneObject trigger)
    {
        if (!trigger.Has<MultiplierBasketballHoopRefHolder>(out var holder))
            return;

        holder.Hoop.Interact(out var addition);
        playerDegreeHandler.HandleMultiplierGatePass(addition);
        playerShape.GatePassAnimation.AnimateGrow(playerDegreeHandler.UpdateShapeWithCurrentDegree);
        Feedback.MediumImpact();
    }
}
