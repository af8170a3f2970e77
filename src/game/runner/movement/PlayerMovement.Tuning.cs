/*
 * Supplies the numbers that the movement rules run on. Behaviours keep the value they were handed,
 * in OnCreate or when a toy starts or ends, so a change made later waits for the next hand-over;
 * numbers read on the spot, such as those in JumpSpeed, count at once.
 */
namespace Gameplay.PlayerBase;

// The designer's numbers. Velocities are in units a second, accelerations in units a second squared.
public sealed partial class PlayerMovement
{
    /// <summary>
    /// Also the speed below which OnPhysicsStep unlocks jumping after a launch.
    /// </summary>
    public required float jumpVelocity;
    public required float fallAcceleration;
    /// <summary>
    /// A positive size, though the fall itself is negative: at -8 with a limit of 10, gravity still
    /// has 2 to add.
    /// </summary>
    public required float limitFallVelocity;
    public required float moveAcceleration;
    public required float moveDrag;
    public required float limitMoveVelocity;
    public required float levelEndLimitMoveVelocity;
    public required float rotationCorrectionSpeed;

    /// <summary>Degrees of tilt for each unit of vertical speed.</summary>
    public required float tiltAmount;

    public required float mergeJumpVelocity;
    public required float splitJumpVelocity;
    public required float stackDescentLimitVelocity;
    public required float wallHitImpactVelocity;
    public required float minimumIcyGroundVelocity;
    public required float acceleratorLimitVelocity;

    /// <summary>The share of the velocity that breaking through a surface costs.</summary>
    public required float breakTroughVelocityConsumption;

    public required float propellerJumpVelocity;
    public required float propellerFallAcceleration;
    public required float propellerLimitFallVelocity;
    public required float propellerAcceleration;
    public required float propellerLimitMoveVelocity;

    public required float springJumpVelocityMultiplierMin;
    public required float springJumpVelocityMultiplierMax;
    public required float springRotationCorrectionSpeed;

    public required float jetpackJumpVelocity;
    public required float jetpackMaxVelocity;
    /// <summary>
    /// Has to exceed fallAcceleration for a climb to gain speed, as plain gravity pulls in the same
    /// step.
    /// </summary>
    public required float jetpackAcceleration;

    public required float wingsJumpVelocity;
    public required float wingsGlidingLimitMoveVelocity;
    public required float wingsGlidingMinVelocity;
    public required float wingsGlidingLimitFallVelocity;
    public required float wingsGlidingFallAcceleration;

    public required float wheelsJumpVelocity;
    public required float wheelEquipJumpVelocity;
    public required float wheelsLimitGroundMoveVelocity;
    public required float wheelsLimitAirMoveVelocity;
    public required float wheelTorque;
}
