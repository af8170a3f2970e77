namespace Gameplay.PlayerBase.MovementBehaviours;

/// <summary>Pulls the cube down, and holds its fall at a limit.</summary>
public sealed class GravityBehaviour(PhysicsBody rb, float acceleration, float limitVelocity)
{
    public void SetAcceleration(float value) => acceleration = value;

    public void SetLimitVelocity(float value) => limitVelocity = value;

    public void Apply()
    {
        var room = rb.Velocity.Y + limitVelocity;
        if (room > 0f)
            rb.Accelerate(Vec3.Down * acceleration);
        else
            rb.AddVelocity(Vec3.Down * room);
    }
}

/// <summary>Pushes the cube forward, up to a limit, while it rises or falls.</summary>
public sealed class AccelerationBehaviour(
    PhysicsBody rb, float acceleration, float limitVelocity, float tresholdVerticalVelocityForAcceleration)
{
    public float LimitVelocity { get; set; } = limitVelocity;

    public void SetAcceleration(float value) => acceleration = value;

    public void Apply()
    {
        var room = LimitVelocity - rb.Velocity.X;
        if (room > 0f && MathF.Abs(rb.Velocity.Y) >= tresholdVerticalVelocityForAcceleration)
            rb.Accelerate(Vec3.Right * MathF.Min(acceleration, room / GameTime.StepLength));
    }
}

/// <summary>Brakes a cube that flies backwards, or faster than the forward limit.</summary>
public sealed class DragBehaviour(PhysicsBody rb, float dragAcceleration, AccelerationBehaviour accelerationBehaviour)
{
    public void Apply()
    {
        var excess = rb.Velocity.X - Math.Clamp(rb.Velocity.X, 0f, accelerationBehaviour.LimitVelocity);
        if (excess != 0f)
            rb.Accelerate(Vec3.Left * Math.Clamp(excess / GameTime.StepLength, -dragAcceleration, dragAcceleration));
    }
}

/// <summary>Thrusts the cube up: at once to a least speed, then steadily to a top speed.</summary>
public sealed class JetpackBehaviour(
    PhysicsBody rb, float acceleration, float maxVelocity, float minVelocity, float gravityAcceleration)
{
    public void Apply()
    {
        var rise = rb.Velocity.Y;
        if (rise >= maxVelocity)
            return;
        if (rise < minVelocity)
            rb.AddVelocity(Vec3.Up * (minVelocity - rise));
        rb.Accelerate(
            Vec3.Up * MathF.Min(acceleration, gravityAcceleration + (maxVelocity - rise) / GameTime.StepLength));
    }
}

/// <summary>Drives the wheels that touch the ground, and lets the others run down.</summary>
public sealed class WheelsBehaviour(PhysicsBody rb, RayWheel[] wheels, float limitMoveVelocity, float wheelTorque)
{
    private const float rotationDamping = 5f;

    private readonly (Vec3 Position, Quat Rotation)[] poses = new (Vec3, Quat)[wheels.Length];

    /// <summary>Returns each wheel's pose in the world, in an array that is used again.</summary>
    public (Vec3 Position, Quat Rotation)[] Apply()
    {
        var wantsSpeed = rb.Velocity.X < limitMoveVelocity;
        for (var i = 0; i < wheels.Length; i++)
        {
            var wheel = wheels[i];
            if (!wheel.IsGrounded)
                wheel.MotorTorque = Scalar.Mix(wheel.MotorTorque, 0f, GameTime.StepLength * rotationDamping);
            else if (wantsSpeed)
                wheel.MotorTorque = wheelTorque;
            poses[i] = (wheel.WorldPosition, wheel.WorldRotation);
        }

        return poses;
    }
}
