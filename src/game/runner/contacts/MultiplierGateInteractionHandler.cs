/*
 * Asks a gate or goal section for its addition and applies it to the player's degree, ending the
 * run if nothing would be left.
 */
using Gameplay.LevelObjects.MultiplierGates;
using Gameplay.PlayerBase.PlayerShapes.Core;

namespace Gameplay.PlayerBase.Interactions;

/// <summary>Changes the cube's degree by the gates and goals that it passes; none left ends the run.</summary>
public sealed class MultiplierGateInteractionHandler : Component
{
    public required PlayerDegreeHandler playerDegreeHandler;
    public required PlayerItem playerItem;

    private IPlayerShape playerShape = null!;

    public void Prepare(IPlayerShape shape) => playerShape = shape;

    public void HandleGateTrigger(SceneObject met)
    {
        if (!met.Has<MultiplierGate>(out var gate))
            return;

        gate.Interact(out var addition);
        ChangePlayerDegree(addition);
    }

    public void HandleFootballGateTrigger(SceneObject met)
    {
        if (!met.Has<FootballGateSection>(out var section))
            return;

        section.Interact(out var addition);
        ChangePlayerDegree(addition);
    }

    private void ChangePlayerDegree(int degreeAddition)
    {
        // Tested before the change, so that no degree of 0 or less is handed on: at degree 3 an
        // addition of -3 kills the cube, while -2 leaves 1 and shrinks it.
        if (playerDegreeHandler.Degree + degreeAddition <= 0)
        {
            playerItem.Die();
            return;
        }

        playerDegreeHandler.HandleMultiplierGatePass(degreeAddition);
        // The new value shows at the halfway point of the animation, when the callback runs.
        if (degreeAddition > 0)
            playerShape.GatePassAnimation.AnimateGrow(playerDegreeHandler.UpdateShapeWithCurrentDegree);
        else
            playerShape.GatePassAnimation.AnimateShrink(playerDegreeHandler.UpdateShapeWithCurrentDegree);
    }
}
