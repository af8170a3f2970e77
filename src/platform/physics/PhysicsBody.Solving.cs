using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Platform.Physics;

// The transform and the properties are the truth. A dynamic body lends them to a twin in the solver for each step;
// a kinematic one has no twin, and so costs nothing while it lies still.
public sealed partial class PhysicsBody
{
    private const float SmallestGyration = 0.01f;

    private Vec3 acceleration;
    private Vec3 angularAcceleration;
    private Vec3 localMassCentre;

    /// <summary>The moment of inertia per unit of mass, taken to be the same about every axis.</summary>
    private float gyration = 1f / 6f;

    internal RigidBody? Twin { get; private set; }
    internal bool IsDynamic => Twin is not null;
    internal List<ColliderProxy> Colliders { get; } = [];
    internal Vec3 MassCentre => Position + Rotation * localMassCentre;

    private Vec3 FreeAxes => KeepsToPlane ? new Vec3(1f, 1f, 0f) : Vec3.One;
    private Vec3 FreeTurns => KeepsRotation ? Vec3.Zero : KeepsToPlane ? Vec3.UnitZ : Vec3.One;

    internal Vec3 VelocityAt(Vec3 point) => Velocity + Vec3.Cross(AngularVelocity, point - MassCentre);

    /// <summary>The most that a unit force at a world point can accelerate that point.</summary>
    internal float MobilityAt(Vec3 point) =>
        IsDynamic ? (1f + Vec3.DistanceSquared(point, MassCentre) / gyration) / Mass : 0f;

    /// <summary>Applies a force at a world point throughout the next solve.</summary>
    internal void Push(Vec3 force, Vec3 point)
    {
        if (!IsDynamic)
            return;

        acceleration += force / Mass;
        angularAcceleration += Vec3.Cross(point - MassCentre, force) / (Mass * gyration);
    }

    internal void BeginSolve()
    {
        Weigh();
        var twin = Twin!;
        var axes = (KeepsToPlane ? MotionAxes.PlaneXY : MotionAxes.All) & ~(KeepsRotation ? MotionAxes.Angular : 0);
        if (twin.AllowedMotion != axes)
            twin.AllowedMotion = axes;

        Velocity *= FreeAxes * Remainder(Drag);
        AngularVelocity = Capped(AngularVelocity * FreeTurns * Remainder(AngularDrag));
        if (UsesGravity)
            acceleration += PhysicsWorld.Gravity;

        // Written directly: the twin's properties would forget its contacts, and its forces act a step late.
        ref var data = ref twin.Data;
        (data.Position, data.Orientation) = (MassCentre, Rotation);
        (data.Velocity, data.AngularVelocity) = (Velocity, AngularVelocity);
        twin.SetMassInertia(JSymmetricMatrix.Identity * (Mass * gyration), Mass);
        data.DeltaVelocity = acceleration * FreeAxes * PhysicsWorld.SubstepLength;
        data.DeltaAngularVelocity = angularAcceleration * FreeTurns * PhysicsWorld.SubstepLength;
        (acceleration, angularAcceleration) = (Vec3.Zero, Vec3.Zero);
    }

    internal void EndSolve(Scenery scenery)
    {
        ref var data = ref Twin!.Data;
        (Velocity, AngularVelocity) = (data.Velocity, Capped(data.AngularVelocity));

        var start = MassCentre;
        var travel = (Vec3)data.Position - start;
        foreach (var collider in Colliders)
            travel = scenery.CutShort(collider, travel) * FreeAxes;

        Quat rotation = data.Orientation;
        Transform.Place(start + travel - rotation * localMassCentre, rotation);
        foreach (var collider in Colliders)
            collider.Flight = travel;
    }

    private static float Remainder(float drag) => MathF.Max(0f, 1f - drag * GameTime.StepLength);

    private Vec3 Capped(Vec3 spin) => spin.Length() > MaxAngularVelocity ? spin.Direction * MaxAngularVelocity : spin;

    private void ChangeRole()
    {
        var physics = Engine.Current.Physics;
        if (Twin is not null)
            physics.Dismiss(this, Twin);
        Twin = IsRunning && !IsKinematic ? physics.Admit(this) : null;
        (acceleration, angularAcceleration) = (Vec3.Zero, Vec3.Zero);
        Object.ForEachComponentBelow(static component => (component as PhysicsCollider)?.NoteChange());
    }

    /// <summary>Spreads the mass over the solid colliders, if any of them has changed.</summary>
    private void Weigh()
    {
        if (!Colliders.Exists(static collider => collider.WasDisturbed))
            return;

        var (total, moment, spread) = (0f, Vec3.Zero, 0f);
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger)
                continue;

            var (offset, own) = (collider.Shape.Centre - Position, collider.Shape.Gyration);
            var weight = own * MathF.Sqrt(own);
            total += weight;
            moment += weight * offset;
            spread += weight * (own + offset.LengthSquared() * 2f / 3f);
        }

        if (total < 1e-9f)
            return;

        var centre = moment / total;
        localMassCentre = Quat.Conjugate(Rotation) * centre;
        gyration = MathF.Max(SmallestGyration, spread / total - centre.LengthSquared() * 2f / 3f);
    }
}
