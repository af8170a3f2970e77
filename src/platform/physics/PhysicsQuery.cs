namespace Platform.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(PhysicsCollider Collider, Vec3 Point, Vec3 Normal, float Distance);

/// <summary>Asks which colliders, triggers included, lie along a ray or within a sphere.</summary>
public static class PhysicsQuery
{
    public static bool CastRay(Vec3 origin, Vec3 direction, float reach, LayerSet layers, out RayHit hit)
    {
        hit = default;
        return false;
    }

    public static int CastRayAll(Vec3 origin, Vec3 direction, float reach, LayerSet layers, Span<RayHit> hits) => 0;

    public static int OverlapSphere(Vec3 centre, float radius, LayerSet layers, Span<PhysicsCollider> found) => 0;
}
