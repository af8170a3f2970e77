using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Platform.Physics;

/// <summary>
/// Moves the twins of dynamic bodies so that they respect the contacts it is given. It sees no shapes.
/// </summary>
internal sealed class Solver : IDisposable
{
    public const int Substeps = 3;

    // Only this mode repeats from run to run, and keeps a tall stack standing.
    private readonly World world = new()
    {
        SolveMode = SolveMode.Deterministic,
        SubstepCount = Substeps,
        SolverIterations = (8, 4),
        AllowDeactivation = false,
    };

    // For one solve, each of these stands for a collider that the game moves, and has its velocity.
    private readonly List<RigidBody> carriers = [];
    private int carriersInUse;

    public RigidBody CreateTwin()
    {
        var twin = world.CreateRigidBody();
        (twin.Damping, twin.AffectedByGravity) = ((0f, 0f), false);
        return twin;
    }

    public void Remove(RigidBody twin) => world.Remove(twin);

    /// <summary>Keeps two colliders apart at a patch of points, measured from the centre of the first.</summary>
    public void Separate(ColliderProxy own, ColliderProxy other, CollisionManifold patch, Vec3 normal, bool isImpact)
    {
        var (ownId, otherId) = (IdOf(own), IdOf(other));
        var (ownTwin, otherTwin) = (own.Body!.Twin!, other.Body?.Twin ?? StandInFor(other));
        if (world.GetArbiter(ownId, otherId, out var old) && (old.Body1 != ownTwin || old.Body2 != otherTwin))
            world.Remove(old);

        world.GetOrCreateArbiter(ownId, otherId, ownTwin, otherTwin, out var arbiter);
        ref var data = ref arbiter.Handle.Data;
        data.Friction = MathF.Min(own.Collider.Friction, other.Collider.Friction);
        data.Restitution = isImpact ? MathF.Max(own.Collider.Bounce, other.Collider.Bounce) : 0f;

        // The points remembered from earlier steps say nothing about a collider that was moved or resized since.
        if (own.WasDisturbed || other.WasDisturbed)
            data.UsageMask = 0;

        var origin = own.Shape.Centre;
        for (var i = 0; i < patch.Count; i++)
        {
            Vec3 onOwn = patch.ManifoldA[i], onOther = patch.ManifoldB[i];
            if (Vec3.Dot(onOwn - onOther, normal) >= 0f)
                world.RegisterContact(arbiter, origin + onOwn, origin + onOther, normal);
        }
    }

    public void Release(Contact contact)
    {
        var (a, b) = (IdOf(contact.First), IdOf(contact.Second));
        if (world.GetArbiter(a, b, out var arbiter))
            world.Remove(arbiter);
        if (world.GetArbiter(b, a, out arbiter))
            world.Remove(arbiter);
    }

    public void Solve()
    {
        world.Step(GameTime.StepLength, multiThread: false);
        for (; carriersInUse > 0; carriersInUse--)
        {
            var carrier = carriers[carriersInUse - 1];
            (carrier.Velocity, carrier.AngularVelocity) = (Vec3.Zero, Vec3.Zero);
        }
    }

    public void Dispose() => world.Dispose();

    private static ulong IdOf(ColliderProxy proxy) => (ulong)proxy.Collider.Serial;

    private RigidBody StandInFor(ColliderProxy proxy)
    {
        if (proxy.Stride == Vec3.Zero && proxy.Turn == Vec3.Zero)
            return world.NullBody;

        if (carriersInUse == carriers.Count)
        {
            carriers.Add(CreateTwin());
            carriers[^1].MotionType = MotionType.Kinematic;
        }

        var carrier = carriers[carriersInUse++];
        carrier.Position = proxy.Shape.Centre - proxy.Stride;
        carrier.Velocity = proxy.Stride / GameTime.StepLength;
        carrier.AngularVelocity = proxy.Turn / GameTime.StepLength;
        return carrier;
    }
}
