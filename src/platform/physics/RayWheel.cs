namespace Platform.Physics;

/// <summary>
/// A sprung wheel that carries and drives the nearest body above it, feeling for the ground by a ray.
/// </summary>
public sealed class RayWheel : Component
{
    private const float MotorBraking = 0.3f;

    /// <summary>How far the hub hangs below its object; negative while it is pressed up.</summary>
    private float drop;

    private float spinDegrees;
    private float rimSpeed;
    private PhysicsBody? body;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The hub moves half of this above and half below its object.</summary>
    public float SuspensionTravel { get; set; } = 0.3f;

    /// <summary>How many times a second the body would bob without damping, whatever its mass.</summary>
    public float SuspensionFrequency { get; set; } = 2.5f;

    /// <summary>At 1, the body just fails to bob.</summary>
    public float SuspensionDamping { get; set; } = 0.7f;

    public float MotorTorque { get; set; }

    /// <summary>The motor lets up over the last unit a second before this speed, and brakes gently beyond it.</summary>
    public float TopSpeed { get; set; } = float.PositiveInfinity;

    /// <summary>The most that the wheel can drive, as a multiple of the load on it.</summary>
    public float Grip { get; set; } = 1.5f;

    /// <summary>The way that a positive torque drives, in the object's own space.</summary>
    public Vec3 RollDirection { get; set; } = Vec3.Forward;

    public bool IsGrounded { get; private set; }

    /// <summary>What the wheel stands on, while it is grounded.</summary>
    public RayHit Ground { get; private set; }

    public Vec3 WorldPosition => Transform.Position - Transform.Up * drop;
    public Quat WorldRotation => Transform.Rotation * Quat.About(Vec3.Cross(Vec3.Up, RollDirection), spinDegrees);

    internal void Roll()
    {
        body = Object.FindAbove<PhysicsBody>();
        IsGrounded = FindGround(out var reach);
        drop = Math.Clamp(reach, -SuspensionTravel / 2f, SuspensionTravel / 2f);
        if (IsGrounded && body is { IsDynamic: true })
            Carry(body, compression: SuspensionTravel / 2f - reach);

        var turn = rimSpeed / Radius * GameTime.StepLength * Scalar.DegreesPerRadian;
        spinDegrees = Scalar.Wrap(spinDegrees + turn, 360f);
    }

    protected override void OnEnabled() => Engine.Current.Physics.Wheels.Join(this);

    protected override void OnDisabled()
    {
        (IsGrounded, Ground) = (false, default);
        Engine.Current.Physics.Wheels.NoteLeaver();
    }

    /// <summary>Finds how far below its object the hub has to be for the tyre to meet the ground.</summary>
    private bool FindGround(out float reach)
    {
        // The ray starts high, so that a hard landing cannot bury its origin.
        var headroom = SuspensionTravel / 2f + Radius;
        var origin = Transform.Position + Transform.Up * headroom;
        foreach (var hit in Engine.Current.Physics.Probe.AlongRay(origin, -Transform.Up, 2f * headroom, LayerSet.All))
        {
            if (hit.Collider.IsTrigger || hit.Collider.Body == body
                || !Engine.Current.Setup.Layers.CanMeet(Object.Layer, hit.Collider.Object.Layer))
                continue;

            (Ground, reach) = (hit, hit.Distance - headroom - Radius);
            return true;
        }

        (Ground, reach) = (default, float.PositiveInfinity);
        return false;
    }

    private void Carry(PhysicsBody chassis, float compression)
    {
        var (hub, normal) = (WorldPosition, Ground.Normal);
        var velocity = chassis.VelocityAt(hub);
        var load = Load(chassis, compression, sinking: -Vec3.Dot(velocity, normal));
        chassis.Push(normal * load, hub);

        // Driving through the centre of mass keeps a short car from rearing up.
        var heading = Transform.Rotation * RollDirection;
        heading = (heading - normal * Vec3.Dot(heading, normal)).Direction;
        rimSpeed = Vec3.Dot(velocity, heading);
        var drive = MotorTorque / Radius * Math.Clamp(TopSpeed - rimSpeed, -MotorBraking, 1f);
        chassis.Push(heading * Math.Clamp(drive, -Grip * load, Grip * load), chassis.MassCentre);
    }

    private float Load(PhysicsBody chassis, float compression, float sinking)
    {
        const float step = GameTime.StepLength;
        var wheels = CountWheels();
        var rate = MathF.Tau * SuspensionFrequency;
        var stiffness = chassis.Mass / wheels * rate * rate;
        var resistance = chassis.Mass / wheels * 2f * SuspensionDamping * rate;
        var softening = 1f + resistance * step * wheels * chassis.MobilityAt(WorldPosition) / 2f;
        var spring = stiffness * compression + resistance * sinking / softening;

        // At the end of its travel the wheel stops its share of the body outright.
        var bottomsOut = compression + sinking * step > SuspensionTravel;
        var stop = bottomsOut ? sinking / (step * wheels * chassis.MobilityAt(WorldPosition)) : 0f;
        return MathF.Max(0f, spring + MathF.Max(0f, stop));
    }

    private int CountWheels()
    {
        var count = 0;
        foreach (var wheel in Engine.Current.Physics.Wheels.Members)
            count += wheel.Object.FindAbove<PhysicsBody>() == body ? 1 : 0;
        return count;
    }
}
