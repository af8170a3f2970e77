/*
 * Answers contacts by changing the cube's velocity and the flags that steer its movement. Callers
 * report what was met, and these methods decide what that does to speed, wings, tilt and the
 * rotation correction. At the landing platform the last step's levelling runs first, then the cube
 * is aligned with the landing spot and the toys are switched off.
 */
namespace Gameplay.PlayerBase;

// How the movement answers to what the cube meets, from the first ground to the finish.
public sealed partial class PlayerMovement
{
    public void OnGrounded(bool grounded)
    {
        isGrounded = grounded;
        // Landing ends the rotation correction unless a propeller or spring is in use; leaving the
        // ground does not switch it back on here.
        if (grounded && !isUsingPropeller && !isUsingSpring)
            rotationCorrectionEnabled = false;
    }

    public void OnMergeShapeGrounded()
    {
        if (IsSpringTense)
            JumpBySpring();
    }

    public void OnWallHit()
    {
        ChangeVelocityX(-wallHitImpactVelocity);
        CloseWings();
    }

    public void OnDangerHit() => CloseWings();

    public void OnIceGrounded(bool isRamp)
    {
        accelerationEnabled = false;
        // Standing still counts as forward. With a minimum of 3, a speed of 0 becomes 3 and one of
        // -10 becomes -3, while 5 stays as it is.
        if (!isRamp && Velocity.X < minimumIcyGroundVelocity)
            ChangeVelocityX(Velocity.X >= 0f ? minimumIcyGroundVelocity : -minimumIcyGroundVelocity);
    }

    public void PreventBackwardsIceMovement()
    {
        if (Velocity.X < 0f)
            ChangeVelocityX(Scalar.Mix(Velocity.X, 0f, GameTime.Delta));
    }

    public void AddMergeJumpForce() => MoveVertically(mergeJumpVelocity);

    public void AddSplitForce() => MoveVertically(splitJumpVelocity);

    public void AddBreakTroughHitBackForce() => rb.Velocity *= 1f - breakTroughVelocityConsumption;

    public void DescendAlongStack()
    {
        // This can only clear the correction: with a spring in use it stays as it was.
        rotationCorrectionEnabled &= isUsingSpring;
        gravityBehaviour.SetLimitVelocity(stackDescentLimitVelocity);
        MoveVertically(Velocity.Y);
    }

    public void AscendAlongStack() => rotationCorrectionEnabled &= isUsingSpring;

    public void UseAcceleratorSurface(Vec3 direction, float power)
    {
        // Checked before the push, so a single push may still carry the cube past the limit.
        if (Velocity.Length() <= acceleratorLimitVelocity)
            rb.Accelerate(direction * power);
    }

    public void IncreaseLimitMoveVelocityForLevelEnd() =>
        accelerationBehaviour.LimitVelocity = levelEndLimitMoveVelocity;

    public void OnReachedToLevelEndingPlatform(float landingXPos)
    {
        OnArrivedToLastLevelEndingStep();
        AlignWith(landingXPos);

        // The player has no say from here on, so no toy may keep the cube from landing.
        ascendingViaJetpack = verticalLowerLimitEnabled = isUsingSpring = false;
    }

    public void OnArrivedToLastLevelEndingStep()
    {
        tiltedRotationBehaviour.SetTiltAmount(0f);
        MoveVertically(Velocity.Y);
    }
}
