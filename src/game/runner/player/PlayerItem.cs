/*
 * Owns the player's current shape and passes it on to the motor, the degree handler and the
 * contact handlers. Prepare builds the shape, hands it round and places the player; Activate then
 * starts the motor and, if the cube is hidden, swaps the character for it. A change of shape
 * builds and hands round in the same way, but keeps position and degree. Whoever holds a shape
 * must be given the new one, since the old goes back to PlayerShapeProvider.
 */
using Gameplay.PlayerBase.EndLevel;
using Gameplay.PlayerBase.Interactions;
using Gameplay.PlayerBase.PimboBase;
using Gameplay.PlayerBase.PlayerShapes.Core;
using SceneSingletons;
using Services;

namespace Gameplay.PlayerBase;

/// <summary>The player's cube: its start, its changes of body, its splits, its death and its finish.</summary>
public sealed partial class PlayerItem : NonPersistentSceneSingleton<PlayerItem>
{
    /// <summary>
    /// The lowest degree: splitting stops here, and a hit at this degree kills.
    /// </summary>
    private const int startDegree = 1;

    private static readonly Vec3 playerCubeStartOffset = 0.5f * Vec3.Up;

    public required PhysicsBody rb;
    public required SceneTransform playerTransform;
    public required SceneTransform shapeParent;
    public required SceneTransform shapeColliderParent;
    public required PlayerMotor playerMotor;
    public required PlayerMovement playerMovement;
    public required PlayerDegreeHandler playerDegreeHandler;
    public required MergeItemInteractionHandler mergeItemInteractionHandler;
    public required PlayerInventoryInterface playerInventoryInterface;
    public required PlayerSkinApplicator playerSkinApplicator;
    public required PlayerTopperApplicator playerTopperApplicator;
    public required Pimbo pimbo;
    public required PimboSwitchAnimation pimboSwitchAnimation;
    /// <summary>
    /// These are not required members, yet Prepare already calls the sensor, the fall checker and
    /// the contact handlers, so those have to be set before it.
    /// </summary>
    public PlayerSensor playerSensor = null!;
    public FailByFallingChecker failByFallingChecker = null!;
    public LevelEndHandler levelEndHandler = null!;
    public MultiplierGateInteractionHandler multiplierGateInteractionHandler = null!;
    public MultiplierBasketballHoopInteractionHandler multiplierBasketballHoopInteractionHandler = null!;
    public PowerUpInteractionHandler powerUpInteractionHandler = null!;
    public ToyInteractionHandler toyInteractionHandler = null!;

    private IPlayerShape playerShape = null!;
    private PlayerShapeType shapeType;

    public static int GetDegree() => Instance.playerDegreeHandler.Degree;

    public static float GetPositionX() => Instance.rb.Position.X;

    public SceneTransform GetTransform() => playerTransform;

    /// <summary>Prepares a fresh start.</summary>
    public void Prepare(Vec3 startPos, Func<float, float>? limitLine, Func<float, float>? failLine, bool showPimbo)
    {
        Prepare(startDegree, startPos, limitLine, failLine, showPimbo);
        // Hides the cube even when showPimbo is false, so Activate goes through TurnIntoCube after
        // a fresh start.
        playerShape.IsHidden = true;
    }

    /// <summary>
    /// The run can start above the constant that this parameter hides, and splitting still goes
    /// down to 1. With showPimbo false the cube is visible, and Activate starts without the
    /// pirouette.
    /// </summary>
    public void Prepare(
        int startDegree, Vec3 startPos, Func<float, float>? limitLine, Func<float, float>? failLine, bool showPimbo)
    {
        // Comes first, because the calls below take playerShape.
        PrepareShape(PlayerShapeType.Cube);
        playerMotor.Prepare(playerShape, limitLine);
        playerDegreeHandler.Prepare(playerShape, startDegree);
        PrepareContacts();
        failByFallingChecker.Prepare(failLine);
        playerTransform.Position = startPos + playerCubeStartOffset;
        ShowPimbo(showPimbo);
    }

    public void Activate(bool activateByJumping)
    {
        if (playerShape.IsHidden)
            TurnIntoCube();
        // The motor does not wait for the pirouette, so it is active before the cube is seen.
        playerMotor.Activate(activateByJumping);
    }

    public void ChangePlayerShapeType(PlayerShapeType newType)
    {
        if (newType == shapeType)
            return;
        PrepareShape(newType);
        playerMotor.SetPlayerShape(playerShape);
        playerDegreeHandler.SetPlayerShape(playerShape);
        PrepareContacts();
    }

    private void PrepareShape(PlayerShapeType type)
    {
        IPlayerShape? oldShape = playerShape;
        shapeType = type;
        playerShape = PlayerShapeProvider.GetPlayerShape(type)!;
        playerShape.Prepare(shapeParent.Position, shapeParent.Rotation, shapeParent, rb);
        playerShape.ExtractColliderTransform(shapeColliderParent);
        playerSkinApplicator.ApplySelectedSkin(playerShape);
        playerTopperApplicator.ApplySelectedTopper(playerShape);
        (rb.AngularDrag, rb.MaxAngularVelocity) = (playerShape.AngularDrag, playerShape.MaxAngularVelocity);
        if (oldShape is not null)
            Discard(oldShape);
    }

    private void Discard(IPlayerShape oldShape)
    {
        // Power-ups and toys are taken off and the collider is put back before the shape is
        // returned, so that it goes back whole and without them. This runs before PrepareContacts
        // gives the handlers the new shape.
        powerUpInteractionHandler.ExtractPowerUps();
        toyInteractionHandler.ExtractToys();
        oldShape.RebindColliderTransform();
        PlayerShapeProvider.ReturnPlayerShape(oldShape);
    }

    private void PrepareContacts()
    {
        playerSensor.Prepare(playerShape);
        mergeItemInteractionHandler.Prepare(playerShape);
        multiplierGateInteractionHandler.Prepare(playerShape);
        multiplierBasketballHoopInteractionHandler.Prepare(playerShape);
        powerUpInteractionHandler.Prepare(playerShape);
        toyInteractionHandler.Prepare(playerShape);
    }

    // The cube takes over wherever the character is in its bounce.
    private void TurnIntoCube()
    {
        // Read before LocalPosition is cleared, or the height of the bounce would be lost.
        playerTransform.Position = pimbo.Position;
        pimbo.LocalPosition = Vec3.Zero;
        pimbo.StopLevelStartAnimation();
        // The bounce has stopped by now, but the pose is straightened only at half turn, just
        // before the character is hidden.
        pimboSwitchAnimation.AnimateSwitch(() =>
        {
            pimbo.ResetLevelStartAnimation();
            ShowPimbo(false);
        });
    }

    private void ShowPimbo(bool isShown)
    {
        pimbo.SetActive(isShown);
        playerShape.IsHidden = isShown;
    }
}
