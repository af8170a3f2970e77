namespace Platform.Physics;

/// <summary>An elastic cord from the body on its object to another body, or to a point in the world.</summary>
public sealed class SpringTether : Component
{
    public event Action? Broke;

    public PhysicsBody? ConnectedBody { get; set; }
    public Vec3 Anchor { get; set; }
    public Vec3 ConnectedAnchor { get; set; }
    public float Length { get; set; }
    public float Stiffness { get; set; } = 10f;
    public float Damping { get; set; } = 0.2f;
    public float BreakForce { get; set; } = float.PositiveInfinity;

    internal void Break() => Broke?.Invoke();
}
