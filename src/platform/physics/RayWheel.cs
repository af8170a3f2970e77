namespace Platform.Physics;

/// <summary>A sprung wheel that carries and drives the nearest body above it.</summary>
public sealed class RayWheel : Component
{
    public float Radius { get; set; } = 0.5f;
    public float SuspensionTravel { get; set; } = 0.3f;
    public float SuspensionFrequency { get; set; } = 2.5f;
    public float SuspensionDamping { get; set; } = 0.7f;
    public float MotorTorque { get; set; }
    public float BrakeTorque { get; set; }
    public float Grip { get; set; } = 1.5f;
    public Vec3 RollDirection { get; set; } = Vec3.Forward;
    public bool IsGrounded { get; private set; }
    public RayHit Ground { get; private set; }
    public Vec3 WorldPosition => Transform.Position;
    public Quat WorldRotation => Transform.Rotation;
}
