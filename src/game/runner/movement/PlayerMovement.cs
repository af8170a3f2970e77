/*
 * Drives the cube's physics body from OnPhysicsStep, where gravity runs first, then push and drag
 * in the air, then the enabled corrections of rotation and position, and last the toys. OnCreate
 * builds the behaviours that do this, and they share one body. Jumps, launches and toys seldom
 * move the body themselves for long: they set a velocity once and flip the flags that decide which
 * behaviours run on later steps.
 */
using Gameplay.PlayerBase.MovementBehaviours;

namespace Gameplay.PlayerBase;

/// <summary>Moves the cube by a list of small rules, which jumps, contacts and toys switch on and off.</summary>
public sealed partial class PlayerMovement : Component
{
    /// <summary>
    /// Slower vertical movement than this gets no forward push, so a cube that hangs level is not
    /// driven on.
    /// </summary>
    private const float verticalTresholdVelocityForHorizontalMovement = 0.2f;
    /// <summary>
    /// Multiplied by the step length to give the share of the gap closed: a step of 0.02 closes a
    /// fifth of it each time.
    /// </summary>
    private const float horizontalPositionCorrectionSpeed = 10f;
    private const float verticalPositionCorrectionSpeed = 30f;
    private const float failByFallingFreezeDelay = 1f;

    public required PhysicsBody rb;

    private GravityBehaviour gravityBehaviour = null!;
    private AccelerationBehaviour accelerationBehaviour = null!;
    private DragBehaviour dragBehaviour = null!;
    private TiltedRotationBehaviour tiltedRotationBehaviour = null!;
    private HorizontalPositionCorrectionBehaviour horizontalPositionCorrectionBehaviour = null!;
    private VerticalPositionLowerLimitingBehaviour verticalPositionLowerLimitingBehaviour = null!;

    private bool accelerationEnabled;
    private bool rotationCorrectionEnabled;
    private bool jumpingEnabled = true;
    private bool horizontalPositionCorrectionEnabled;
    private bool verticalLowerLimitEnabled;
    private bool isGrounded;

    /// <summary>The body's rotation when the cube stands upright: its forward axis points down the track.</summary>
    public static Quat Heading { get; } = Quat.FromDegrees(0f, 90f, 0f);

    public Vec3 Position => rb.Position;

    public Vec3 Velocity => rb.Velocity;

    /// <summary>In the track's frame, where upright is no rotation at all.</summary>
    public Quat Rotation => rb.Rotation * Quat.Conjugate(Heading);

    /// <summary>
    /// The order ranks the toys when several are in use. A jetpack has no entry of its own, so it
    /// leaves the choice to the rest.
    /// </summary>
    private float JumpSpeed =>
        isUsingPropeller ? propellerJumpVelocity
        : isUsingSpring ? SpringJumpSpeed
        : IsUsingWings ? wingsJumpVelocity
        : IsUsingWheels ? wheelsJumpVelocity
        : jumpVelocity;

    public void Jump()
    {
        if (!jumpingEnabled)
            return;
        isGrounded = horizontalPositionCorrectionEnabled = false;
        takeOffs++;
        accelerationEnabled = rotationCorrectionEnabled = true;
        rb.AngularVelocity = Vec3.Zero;
        // StartGliding also reopens wings that were closed. A propeller keeps its own fall limit,
        // which the last branch would overwrite.
        if (IsUsingWings)
            StartGliding();
        else if (!isUsingPropeller)
            gravityBehaviour.SetLimitVelocity(limitFallVelocity);
        // JumpSpeed is read now but applied on the next step, so a toy change in between does not
        // alter this jump.
        StartRoutine(TakeOff(JumpSpeed));
    }

    public void ChangeVelocity(Vec3 velocity) => rb.Velocity = velocity;

    public void ChangeVelocityX(float x) => rb.Velocity = new Vec3(x, Velocity.Y, 0f);

    public void ChangeVelocityY(float y) => rb.Velocity = new Vec3(Velocity.X, y, 0f);

    /// <summary>
    /// Takes a rotation in the track's frame, so it undoes what the Rotation property does: a value
    /// read there can be passed back here.
    /// </summary>
    public void OverridePositionAndRotation(Vec3 position, Quat rotation)
    {
        (rb.Position, rb.Rotation) = (position, rotation * Heading);
        takeOffs++;
    }

    public void Freeze() => rb.IsKinematic = true;

    /// <summary>
    /// Without the immediate freeze the body stays free until the delay has passed, so a falling
    /// cube drops on for a moment.
    /// </summary>
    public void DeactivateAndFreeze(bool freezeImmediately)
    {
        Enabled = false;
        if (freezeImmediately)
            Freeze();
        else
            CallLater(Freeze, failByFallingFreezeDelay);
    }

    protected override void OnCreate()
    {
        gravityBehaviour = new(rb, fallAcceleration, limitFallVelocity);
        accelerationBehaviour =
            new(rb, moveAcceleration, limitMoveVelocity, verticalTresholdVelocityForHorizontalMovement);
        // Needs the acceleration behaviour to exist already, because drag reads its current limit
        // on each step.
        dragBehaviour = new(rb, moveDrag, accelerationBehaviour);
        tiltedRotationBehaviour = new(rb, rotationCorrectionSpeed, tiltAmount);
        horizontalPositionCorrectionBehaviour = new(rb, horizontalPositionCorrectionSpeed);
        verticalPositionLowerLimitingBehaviour = new(rb, verticalPositionCorrectionSpeed);
    }

    protected override void OnPhysicsStep()
    {
        gravityBehaviour.Apply();
        if (!isGrounded && !IsWheelGrounded())
        {
            if (accelerationEnabled)
                accelerationBehaviour.Apply();
            dragBehaviour.Apply();
        }

        if (rotationCorrectionEnabled)
            tiltedRotationBehaviour.Apply();
        if (horizontalPositionCorrectionEnabled)
            horizontalPositionCorrectionBehaviour.Apply();
        if (verticalLowerLimitEnabled)
            verticalPositionLowerLimitingBehaviour.Apply();
        // Only ever unlocks. With a jumpVelocity of 10, a rise of 15 stays locked, 9 or -3
        // unlocks, and 0 leaves the lock as it was. It runs before ApplyToys, which reads the
        // result for the spring.
        jumpingEnabled |= Velocity.Y != 0f && Velocity.Y < jumpVelocity;
        ApplyToys();
    }

    private IEnumerator<Wait> TakeOff(float speed)
    {
        yield return Wait.NextStep;
        ChangeVelocityY(speed);
    }

    /// <summary>Ends the forward push and leaves the cube nothing but a vertical speed.</summary>
    private void MoveVertically(float speed)
    {
        accelerationEnabled = false;
        ChangeVelocity(Vec3.Up * speed);
        takeOffs++;
    }

    /// <summary>
    /// The pull lasts beyond arrival, until Jump or UseJetpack switches it off.
    /// </summary>
    private void AlignWith(float x)
    {
        horizontalPositionCorrectionBehaviour.SetTargetX(x);
        horizontalPositionCorrectionEnabled = rotationCorrectionEnabled = true;
    }
}
