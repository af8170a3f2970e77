/*
 * Reads the pointer each frame and passes it to PlayerMovement: a new press jumps, a held one
 * burns the jetpack, and a release ends it. From the limit line upwards a press only cuts the
 * jetpack. Prepare has to supply the shape before the first jump by press, which shows that
 * shape's smoke.
 */
using Gameplay.PlayerBase.Interactions;
using Gameplay.PlayerBase.PlayerShapes.Core;
using Utilities;

namespace Gameplay.PlayerBase;

/// <summary>Turns the pointer into jumps and jetpack thrust.</summary>
public sealed class PlayerMotor : Component
{
    public required PlayerMovement playerMovement;
    public ToyInteractionHandler toyInteractionHandler = null!;

    private IPlayerShape playerShape = null!;
    private Func<float, float>? limitLine;

    /// <summary>
    /// Without a limit line this compares with null, which is false, so the height is unrestricted.
    /// </summary>
    private bool IsRestricted => playerMovement.Position.Y >= limitLine?.Invoke(playerMovement.Position.X);

    public void Prepare(IPlayerShape shape, Func<float, float>? limitLine) =>
        (playerShape, this.limitLine) = (shape, limitLine);

    public void SetPlayerShape(IPlayerShape shape) => playerShape = shape;

    public void Activate(bool activateByJumping)
    {
        Enabled = true;
        if (activateByJumping)
            playerMovement.Jump();
    }

    public void Deactivate() => Enabled = false;

    protected override void OnFrame()
    {
        // A release counts wherever it happens: over a button it would otherwise leave the jetpack burning.
        if (Pointer.WasReleased)
            playerMovement.EndUsingJetpack();
        if (!PointerUtility.IsWorldPressHeld())
            return;

        if (IsRestricted)
            playerMovement.EndUsingJetpack();
        else if (Pointer.WasPressed)
            Jump();
        else
            playerMovement.UseJetpack();
    }

    private void Jump()
    {
        // The jump itself happens in any case; a cube on wings only goes without the smoke and the
        // wheel animation.
        playerMovement.Jump();
        if (playerMovement.IsUsingWings)
            return;
        playerShape.ShowSmokeEffect(playerMovement.Position);
        if (playerMovement.IsWheelGrounded())
            toyInteractionHandler.PlayWheelsJumpAnimation();
    }
}
