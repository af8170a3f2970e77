/*
 * Gathers the speeds, the fall and the camera placing of a run, and turns them into the settings
 * that move the player. Movement builds a new PlayerMovement around a given body and chassis; it
 * takes run, drive, jump and fall values from the constants and writes the rest in place. Changing
 * a constant therefore changes both the player and whatever else is measured against it.
 */
using Gameplay.PlayerBase;

namespace Content.Runner;

/// <summary>The numbers that every level is laid out against. A hop is 2 high, 4.2 long and takes 0.7 s.</summary>
public static class RunnerFeel
{
    public const float RunSpeed = 6f;
    public const float DriveSpeed = 9f;
    /// <summary>
    /// Sets the hop together with FallAcceleration: it rises 11.5² / (2 × 32), about 2.07 units,
    /// and lasts 2 × 11.5 / 32, about 0.72 s, so neither can change without the summary's figures
    /// changing too.
    /// </summary>
    public const float JumpVelocity = 11.5f;
    public const float FallAcceleration = 32f;
    /// <summary>
    /// A hop on level ground lands at 11.5, so this limit only shapes drops of more than about 22 /
    /// 32 = 0.69 s.
    /// </summary>
    public const float FallLimit = 22f;

    /// <summary>
    /// From the cube. The screen is upright, so the camera looks well down the track to show 12 units of it.
    /// </summary>
    public static readonly Vec3 CameraOffset = new(-6.8f, 5f, -10.5f);

    public static readonly Vec3 CameraAngles = new(17f, 42f, 0f);

    /// <summary>
    /// The wheels are collected once, during this call, so they must already hang below the
    /// chassis; one attached later is not in the list.
    /// </summary>
    public static PlayerMovement Movement(PhysicsBody rb, SceneObject chassis) => new()
    {
        rb = rb,
        wheelPHYS = chassis,
        wheels = [.. chassis.FindAllBelow<RayWheel>()],

        jumpVelocity = JumpVelocity,
        fallAcceleration = FallAcceleration,
        limitFallVelocity = FallLimit,
        moveAcceleration = 60f,
        moveDrag = 8f,
        limitMoveVelocity = RunSpeed,
        levelEndLimitMoveVelocity = 7f,
        rotationCorrectionSpeed = 12f,
        tiltAmount = 1.1f,

        mergeJumpVelocity = 8f,
        splitJumpVelocity = 9f,
        stackDescentLimitVelocity = 9f,
        wallHitImpactVelocity = 4f,
        minimumIcyGroundVelocity = 7f,
        acceleratorLimitVelocity = 15f,
        breakTroughVelocityConsumption = 0.3f,

        propellerJumpVelocity = 6f,
        propellerFallAcceleration = 11f,
        propellerLimitFallVelocity = 4f,
        propellerAcceleration = 30f,
        propellerLimitMoveVelocity = 4.8f,

        springJumpVelocityMultiplierMin = 1f,
        springJumpVelocityMultiplierMax = 1.6f,
        springRotationCorrectionSpeed = 25f,

        jetpackJumpVelocity = 2.5f,
        jetpackMaxVelocity = 7.5f,
        jetpackAcceleration = 58f,

        wingsJumpVelocity = 6.5f,
        wingsGlidingLimitMoveVelocity = 8.5f,
        wingsGlidingMinVelocity = 2f,
        wingsGlidingLimitFallVelocity = 2f,
        wingsGlidingFallAcceleration = 14f,

        wheelsJumpVelocity = 12f,
        wheelEquipJumpVelocity = 8f,
        wheelsLimitGroundMoveVelocity = DriveSpeed,
        wheelsLimitAirMoveVelocity = DriveSpeed,
        wheelTorque = 6f,
    };
}
