namespace Platform.Physics;

/// <summary>Makes its object, with the colliders on and below it, move as one rigid body.</summary>
public sealed class PhysicsBody : Component
{
    public Vec3 Velocity { get; set; }
    public Vec3 AngularVelocity { get; set; }
    public Vec3 Position { get => Transform.Position; set => Transform.Position = value; }
    public Quat Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }
    public float Mass { get; set; } = 1f;
    public bool IsKinematic { get; set; }
    public bool UsesGravity { get; set; } = true;
    public bool KeepsToPlane { get; set; }
    public bool KeepsRotation { get; set; }
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public float MaxAngularVelocity { get; set; } = 7f;

    public void Accelerate(Vec3 acceleration) => AddVelocity(acceleration * GameTime.StepLength);

    public void AddVelocity(Vec3 change) => Velocity += change;
}
