/*
 * Equips the cube with propeller, spring, jetpack, wings or wheels by setting flags and changing
 * the numbers in the shared gravity, acceleration and rotation behaviours. Because those
 * behaviours are shared, the last call wins, and the End methods matter as much as the Start
 * methods. OnPhysicsStep ends with ApplyToys, which does the recurring work: jetpack thrust, the
 * spring's launch, wheel drive and the check on gliding. Trampoline and spring launches both pass
 * through LockJumping and MoveVertically.
 */
using Gameplay.PlayerBase.Interactions;
using Gameplay.PlayerBase.MovementBehaviours;

namespace Gameplay.PlayerBase;

// The rules that the toys switch on and off.
public sealed partial class PlayerMovement
{
    private const float springJumpThresholdMultiplier = 1.25f;

    public required RayWheel[] wheels;
    public required SceneObject wheelPHYS;
    public ToyInteractionHandler toyInteractionHandler = null!;

    private JetpackBehaviour? jetpackBehaviour;
    private WheelsBehaviour? wheelsBehaviour;
    /// <summary>
    /// Starts below springJumpThresholdMultiplier, so the first spring cannot launch the cube until
    /// a tension has been set.
    /// </summary>
    private float springJumpVelocityMultiplier = 1f;
    private bool isUsingPropeller;
    private bool isUsingSpring;
    private bool glidingViaWings;
    /// <summary>
    /// Keeps GlideWhileFastEnough from reopening wings that CloseWings has shut; StartGliding
    /// clears it.
    /// </summary>
    private bool wingsClosed;
    private bool ascendingViaJetpack;

    public bool IsUsingPropeller => isUsingPropeller;

    public bool IsUsingJetpack => jetpackBehaviour is not null;

    public bool IsUsingWings { get; private set; }

    public bool IsUsingWheels => wheelsBehaviour is not null;

    private bool IsSpringTense => isUsingSpring && springJumpVelocityMultiplier >= springJumpThresholdMultiplier;

    private float SpringJumpSpeed => jumpVelocity * springJumpVelocityMultiplier;

    /// <summary>
    /// Takes the launch speed that just reaches the height under fallAcceleration, the root of 2 *
    /// a * h: an acceleration of 20 and a height of 2.5 give 10. MoveVertically ends the forward
    /// push, so AlignWith can draw the cube to its landing place.
    /// </summary>
    public void JumpByTrampoline(float height, float jumpAlignmentX)
    {
        StartRoutine(LockJumping());
        rb.AngularVelocity = Vec3.Zero;
        MoveVertically(MathF.Sqrt(2f * fallAcceleration * height));
        AlignWith(jumpAlignmentX);
    }

    public void StartPropellerBehaviour(float minY)
    {
        verticalPositionLowerLimitingBehaviour.SetMinY(minY);
        isUsingPropeller = verticalLowerLimitEnabled = accelerationEnabled = rotationCorrectionEnabled = true;
        accelerationBehaviour.SetAcceleration(propellerAcceleration);
        SetFlight(propellerFallAcceleration, propellerLimitFallVelocity, propellerLimitMoveVelocity, tilt: 0f);
    }

    public void EndPropellerBehaviour()
    {
        isUsingPropeller = verticalLowerLimitEnabled = false;
        accelerationBehaviour.SetAcceleration(moveAcceleration);
        SetPlainFlight();
    }

    public void StartSpringBehaviour()
    {
        isUsingSpring = rotationCorrectionEnabled = true;
        tiltedRotationBehaviour.SetTiltAmount(0f);
        tiltedRotationBehaviour.SetTiltCorrectionSpeed(springRotationCorrectionSpeed);
    }

    public void EndSpringBehaviour()
    {
        isUsingSpring = false;
        tiltedRotationBehaviour.SetTiltAmount(tiltAmount);
        tiltedRotationBehaviour.SetTiltCorrectionSpeed(rotationCorrectionSpeed);
    }

    public void SetSpringJumpVelocityMultiplier(float tensionRate) => springJumpVelocityMultiplier =
        Scalar.Mix(springJumpVelocityMultiplierMin, springJumpVelocityMultiplierMax, tensionRate);

    /// <summary>
    /// Clearing isGrounded keeps ApplyToys from launching again on the next step while the spring
    /// is still tense.
    /// </summary>
    public void JumpBySpring()
    {
        (rotationCorrectionEnabled, isGrounded) = (true, false);
        tiltedRotationBehaviour.SetTiltAmount(0f);
        StartRoutine(LockJumping());
        MoveVertically(SpringJumpSpeed);
    }

    public void StartJetpackBehaviour()
    {
        jetpackBehaviour = new(rb, jetpackAcceleration, jetpackMaxVelocity, jetpackJumpVelocity, fallAcceleration);
        accelerationEnabled = true;
        rb.AngularVelocity = Vec3.Zero;
    }

    /// <summary>
    /// Dropping the ascent flag as well means that a jetpack equipped later gives no thrust before
    /// UseJetpack.
    /// </summary>
    public void EndJetpackBehaviour() => (jetpackBehaviour, ascendingViaJetpack) = (null, false);

    public void UseJetpack()
    {
        if (!IsUsingJetpack)
            return;
        // A trampoline's alignment would otherwise keep pulling the cube back to its target.
        horizontalPositionCorrectionEnabled = false;
        ascendingViaJetpack = accelerationEnabled = rotationCorrectionEnabled = true;
        gravityBehaviour.SetLimitVelocity(limitFallVelocity);
    }

    public void EndUsingJetpack() => ascendingViaJetpack = false;

    public void StartWingsBehaviour()
    {
        IsUsingWings = true;
        StartGliding();
    }

    public void EndWingsBehaviour()
    {
        IsUsingWings = false;
        EndGliding();
    }

    public void StartGliding()
    {
        SetFlight(wingsGlidingFallAcceleration, wingsGlidingLimitFallVelocity, wingsGlidingLimitMoveVelocity, tilt: 0f);
        glidingViaWings = rotationCorrectionEnabled = true;
        wingsClosed = false;
    }

    /// <summary>
    /// Rotation correction goes off too, so the restored tilt shows only after a jump or another
    /// rule switches it on.
    /// </summary>
    public void EndGliding()
    {
        SetPlainFlight();
        glidingViaWings = rotationCorrectionEnabled = false;
    }

    /// <summary>Hops up to make room for the wheels, which carry the cube but do not drive it yet.</summary>
    public void EnableWheelsDeactivated()
    {
        wheelPHYS.Active = true;
        ChangeVelocity(Vec3.Up * wheelEquipJumpVelocity);
    }

    public void StartWheelsBehaviour()
    {
        // The ground limit goes to the wheels' motor, while the air limit below goes to the push
        // and drag that run when no wheel touches.
        wheelsBehaviour = new(rb, wheels, wheelsLimitGroundMoveVelocity, wheelTorque);
        SetPace(wheelsLimitAirMoveVelocity, tilt: 0f);
    }

    public void EndWheelsBehaviour()
    {
        (wheelsBehaviour, wheelPHYS.Active) = (null, false);
        SetPace(limitMoveVelocity, tiltAmount);
    }

    public bool IsWheelGrounded() => IsUsingWheels && Array.Exists(wheels, static wheel => wheel.IsGrounded);

    private void ApplyToys()
    {
        if (ascendingViaJetpack)
            jetpackBehaviour?.Apply();
        if (isGrounded && jumpingEnabled && IsSpringTense)
            JumpBySpring();
        if (wheelsBehaviour is not null)
            toyInteractionHandler.UpdateWheels(wheelsBehaviour.Apply());
        if (IsUsingWings && !wingsClosed)
            GlideWhileFastEnough();
    }

    /// <summary>
    /// With a minimum of 5, a speed of 4.9 ends the glide, 5.1 resumes it and exactly 5 changes
    /// nothing. Below the minimum EndGliding runs on each step, so plain flight numbers set then
    /// override other changes.
    /// </summary>
    private void GlideWhileFastEnough()
    {
        if (Velocity.X < wingsGlidingMinVelocity)
            EndGliding();
        else if (!glidingViaWings && Velocity.X > wingsGlidingMinVelocity)
            StartGliding();
    }

    /// <summary>
    /// Without the guard, a call with no wings equipped would reset the gravity and pace of another
    /// toy.
    /// </summary>
    private void CloseWings()
    {
        if (!IsUsingWings)
            return;
        wingsClosed = true;
        EndGliding();
    }

    // A tap must not cut a launch short; the physics step unlocks once a tap would be the faster of the two.
    private IEnumerator<Wait> LockJumping()
    {
        // Waits for the rise, since a lock set during the fall would be undone at once: the
        // unlocking test in OnPhysicsStep accepts negative speeds.
        yield return Wait.Until(() => Velocity.Y > 0f);
        jumpingEnabled = false;
    }

    private void SetPlainFlight() => SetFlight(fallAcceleration, limitFallVelocity, limitMoveVelocity, tiltAmount);

    private void SetFlight(float gravity, float fallLimit, float forwardLimit, float tilt)
    {
        gravityBehaviour.SetAcceleration(gravity);
        gravityBehaviour.SetLimitVelocity(fallLimit);
        SetPace(forwardLimit, tilt);
    }

    private void SetPace(float forwardLimit, float tilt)
    {
        // DragBehaviour reads this limit too: lowering it from 12 to 8 makes drag brake a cube
        // that flies at 10.
        accelerationBehaviour.LimitVelocity = forwardLimit;
        tiltedRotationBehaviour.SetTiltAmount(tilt);
    }
}
