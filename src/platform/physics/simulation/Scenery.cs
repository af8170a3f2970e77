namespace Platform.Physics;

/// <summary>Makes the solid colliders that bodies cannot move behave as one seamless, impassable surface.</summary>
internal sealed class Scenery(ColliderIndex index)
{
    /// <summary>How deep a body lies in what it rests on; it is left that deep so that the contact is found.</summary>
    private const float RestingDepth = 0.005f;

    /// <summary>Slower bodies than this, in units a step, never sink in visibly.</summary>
    private const float ShortestSweep = 0.04f;

    private const float ProbeReach = 0.02f;
    private const float ProbeDepth = 0.05f;
    private const float LeastLean = 0.02f;
    private const float SteepestFloor = 0.7f;
    private const float HighestLip = 0.04f;

    private readonly List<ColliderProxy> obstacles = [];
    private readonly List<ColliderProxy> neighbours = [];

    /// <summary>Takes out of a collider's travel whatever would carry it into the scenery, or through it.</summary>
    public Vec3 CutShort(ColliderProxy mover, Vec3 travel)
    {
        if (mover.IsTrigger || travel.Length() < ShortestSweep)
            return travel;

        var shape = mover.Shape;
        index.Gather(shape.Extent.Swept(travel), obstacles);
        foreach (var obstacle in obstacles)
        {
            if (!Stops(obstacle, mover) || !shape.RunsInto(obstacle.Shape, shape.Centre, travel, out var hit))
                continue;

            var excess = (hit.Share - 1f) * Vec3.Dot(travel, hit.Normal) - RestingDepth;
            if (excess > 0f && !IsSeam(obstacle, mover, hit.Point, hit.Normal))
                travel += hit.Normal * excess;
        }

        return travel;
    }

    /// <summary>Whether a touch is on a mere joint of the scenery: between floor boxes, or at a ramp's foot.</summary>
    public bool IsSeam(ColliderProxy obstacle, ColliderProxy mover, Vec3 point, Vec3 normal)
    {
        var sideways = normal with { Y = 0f };
        if (sideways.Length() < LeastLean)
            return false;

        return (normal.Y < SteepestFloor && IsLip(obstacle.Shape, mover.Shape, point, sideways.Direction))
            || IsBuried(obstacle, mover, point, sideways.Direction);
    }

    private static bool IsLip(ConvexShape obstacle, ConvexShape mover, Vec3 point, Vec3 outwards) =>
        obstacle.HasTopAt((point - outwards * ProbeReach / 2f) with { Z = obstacle.Centre.Z }, out var top, out _)
        && top.Y - mover.Extent.Min.Y < HighestLip;

    private bool IsBuried(ColliderProxy obstacle, ColliderProxy mover, Vec3 point, Vec3 outwards)
    {
        // Probing at the point itself would take the foot of a wall for a seam, as it is buried in the floor.
        var lowerTop = MathF.Min(obstacle.Shape.Extent.Max.Y, mover.Shape.Extent.Max.Y);
        var probe = (point + outwards * ProbeReach) with { Y = lowerTop - ProbeDepth };
        index.Gather(Extent.At(probe), neighbours);
        foreach (var neighbour in neighbours)
        {
            if (neighbour != obstacle && Stops(neighbour, mover) && neighbour.Shape.Contains(probe))
                return true;
        }

        return false;
    }

    private static bool Stops(ColliderProxy obstacle, ColliderProxy mover) =>
        !obstacle.IsTrigger && !obstacle.IsDynamic && obstacle.CanMeet(mover);
}
