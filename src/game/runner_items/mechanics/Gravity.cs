namespace Gameplay.Mechanics;

/// <summary>Adds a capped fall acceleration on top of the world's own gravity.</summary>
public sealed class Gravity : Component
{
    public required PhysicsBody rb;
    public required float fallAcceleration;
    public required float limitFallVelocity;

    protected override void OnPhysicsStep()
    {
        if (!rb.IsKinematic && rb.Velocity.Y > -limitFallVelocity)
            rb.Accelerate(Vec3.Down * fallAcceleration);
    }
}
