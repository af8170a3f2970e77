namespace Platform.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(PhysicsCollider Collider, Vec3 Point, Vec3 Normal, float Distance);

/// <summary>Asks which colliders, triggers included, lie along a ray or within a sphere.</summary>
public static class PhysicsQuery
{
    private static Probe Probe => Engine.Current.Physics.Probe;

    /// <summary>Finds the first collider that a ray enters; one that it starts inside does not count.</summary>
    public static bool CastRay(Vec3 origin, Vec3 direction, float reach, LayerSet layers, out RayHit hit)
    {
        hit = default;
        return CastRayAll(origin, direction, reach, layers, new Span<RayHit>(ref hit)) > 0;
    }

    /// <summary>Fills <paramref name="hits"/> with as many hits as fit, nearest first, and counts them.</summary>
    public static int CastRayAll(Vec3 origin, Vec3 direction, float reach, LayerSet layers, Span<RayHit> hits)
    {
        var all = Probe.AlongRay(origin, direction, reach, layers);
        var count = Math.Min(all.Count, hits.Length);
        for (var i = 0; i < count; i++)
            hits[i] = all[i];
        return count;
    }

    /// <summary>Fills <paramref name="found"/> with as many colliders as fit, nearest first, and counts them.</summary>
    public static int OverlapSphere(Vec3 centre, float radius, LayerSet layers, Span<PhysicsCollider> found)
    {
        var all = Probe.WithinSphere(centre, radius, layers);
        var count = Math.Min(all.Count, found.Length);
        for (var i = 0; i < count; i++)
            found[i] = all[i].Collider;
        return count;
    }
}
