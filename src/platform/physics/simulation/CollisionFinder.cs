using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>Finds where dynamic bodies touch solid colliders, and hands those places to the solver.</summary>
internal sealed class CollisionFinder(ColliderIndex index, ContactBook book, Scenery scenery, Solver solver)
{
    /// <summary>A touch lasts until the gap is wider than this, so that a settling body does not flicker.</summary>
    private const float PartingGap = 0.02f;

    /// <summary>Wide enough to find a platform that has just been moved away from under the body.</summary>
    private const float SearchMargin = 0.25f;

    private const float NormalNoise = 1e-4f;
    private const float SteepestOutOfPlane = 0.95f;

    private static readonly JQuaternion Unturned = JQuaternion.Identity;

    private readonly List<ColliderProxy> nearby = [];

    public void Run(PhysicsBody body)
    {
        foreach (var own in body.Colliders)
        {
            if (own.IsTrigger)
                continue;

            index.Gather(own.Shape.Extent.Grown(SearchMargin), nearby);
            foreach (var other in nearby)
            {
                var isOthersTurn = other.IsDynamic && other.Collider.Serial < own.Collider.Serial;
                if (!other.IsTrigger && !isOthersTurn && own.CanMeet(other))
                    Examine(own, other);
            }
        }
    }

    // With rounding noise left in a normal, the solver now and then divides by nothing for a body in the plane.
    private static Vec3 Cleaned(Vec3 normal) =>
        Vec3.ConditionalSelect(Vec3.LessThan(Vec3.Abs(normal), new Vec3(NormalNoise)), Vec3.Zero, normal).Direction;

    private static bool CanYield(ColliderProxy proxy, Vec3 normal) =>
        proxy.IsDynamic && (!proxy.Body!.KeepsToPlane || MathF.Abs(normal.Z) < SteepestOutOfPlane);

    private void Examine(ColliderProxy own, ColliderProxy other)
    {
        // A collider moved by the game is met where it stood, and covers its stride during the solve.
        var (a, b, origin) = (own.Shape, other.Shape, own.Shape.Centre);
        if (!a.Extent.Grown(PartingGap).Meets(b.Extent.Swept(-other.Stride)))
            return;

        JVector offset = b.Centre - other.Stride - origin;
        var isPressed = NarrowPhase.MprEpa(a, b, Unturned, offset, out var onA, out var onB, out var axis, out _);
        if (!isPressed)
        {
            if (book.Find(own, other) is null)
                return;

            NarrowPhase.Distance(a, b, Unturned, offset, out onA, out onB, out axis, out var gap);
            if (gap > PartingGap)
                return;
        }

        var normal = Cleaned(axis);
        if (!other.IsDynamic && scenery.IsSeam(other, own, origin + (Vec3)onB, -normal))
        {
            // A seam is no obstacle, but a corner that lands right on it must still find ground.
            var foot = a.Furthest(Vec3.Down);
            if (!b.Contains(origin + foot) || !b.HasTopAt(origin + foot, out var top, out var upwards))
                return;

            (onA, onB, normal) = (foot, top - origin, Cleaned(-upwards));
        }

        var contact = book.Confirm(own, other);
        if (!isPressed || normal == Vec3.Zero)
            return;

        var patch = new CollisionManifold();
        patch.BuildManifold(a, b, Unturned, Unturned, JVector.Zero, offset, onA, onB, normal);
        Describe(contact, own, other, origin + Middle(patch), normal);
        if (CanYield(own, normal) || CanYield(other, normal))
            solver.Separate(own, other, patch, normal, isImpact: contact.IsNew);
    }

    private static Vec3 Middle(CollisionManifold patch)
    {
        var sum = Vec3.Zero;
        for (var i = 0; i < patch.Count; i++)
            sum += (Vec3)patch.ManifoldB[i];
        return sum / Math.Max(1, patch.Count);
    }

    private static void Describe(Contact contact, ColliderProxy own, ColliderProxy other, Vec3 point, Vec3 towardsOther)
    {
        var sign = contact.First == own ? 1f : -1f;
        var approach = other.VelocityAt(point) - own.VelocityAt(point);
        contact.Touch = new Collision(contact.Second.Collider, point, -sign * towardsOther, sign * approach);
    }
}
