namespace Gameplay.PlayerBase.MovementBehaviours;

/// <summary>Turns the cube upright, nose up as it rises and nose down as it falls.</summary>
public sealed class TiltedRotationBehaviour(PhysicsBody rb, float rotationSpeed, float tiltAmount)
{
    public void SetTiltAmount(float value) => tiltAmount = value;

    public void SetTiltCorrectionSpeed(float value) => rotationSpeed = value;

    public void Apply()
    {
        var target = PlayerMovement.Heading * Quat.About(Vec3.Right, -tiltAmount * rb.Velocity.Y);
        rb.Rotation = Quat.Mix(rb.Rotation, target, rotationSpeed * GameTime.StepLength);
    }
}

/// <summary>Draws the cube to a place along the track.</summary>
public sealed class HorizontalPositionCorrectionBehaviour(PhysicsBody rb, float correctionSpeed)
{
    private float targetX;

    public void SetTargetX(float value) => targetX = value;

    public void Apply() =>
        rb.Position += Vec3.Right * (targetX - rb.Position.X) * Scalar.Saturate(GameTime.StepLength * correctionSpeed);
}

/// <summary>Lifts the cube back whenever it sinks below a height.</summary>
public sealed class VerticalPositionLowerLimitingBehaviour(PhysicsBody rb, float correctionSpeed)
{
    private float minY;

    public void SetMinY(float value) => minY = value;

    public void Apply()
    {
        if (rb.Position.Y < minY)
            rb.Position += Vec3.Up * (minY - rb.Position.Y) * Scalar.Saturate(GameTime.StepLength * correctionSpeed);
    }
}
