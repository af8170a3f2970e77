namespace Platform.Physics;

/// <summary>A convex shape that bodies bump into or, as a trigger, pass through.</summary>
public abstract class PhysicsCollider : Component
{
    public bool IsTrigger { get; set; }
    public Vec3 Centre { get; set; }
    public float Friction { get; set; } = 0.6f;
    public float Bounce { get; set; }
    public PhysicsBody? Body => Object.FindAbove<PhysicsBody>();
    public string Tag => Object.Tag;
}

public sealed class BoxCollider : PhysicsCollider
{
    public Vec3 Size { get; set; } = Vec3.One;
}

public sealed class SphereCollider : PhysicsCollider
{
    public float Radius { get; set; } = 0.5f;
}

public sealed class CapsuleCollider : PhysicsCollider
{
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2f;
    public Vec3 Axis { get; set; } = Vec3.Up;
}

public sealed class HullCollider : PhysicsCollider
{
    public required IReadOnlyList<Vec3> Points { get; set; }
}
