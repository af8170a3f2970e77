namespace Platform.Physics;

/// <summary>Answers queries about the colliders as they are now. Each answer is valid until the next query.</summary>
internal sealed class Probe(ColliderIndex index)
{
    private const float LongestRay = 10_000f;

    private readonly List<ColliderProxy> nearby = [];
    private readonly List<RayHit> hits = [];
    private readonly ConvexShape ball = new();

    /// <summary>Every collider that a ray enters, nearest first.</summary>
    public List<RayHit> AlongRay(Vec3 origin, Vec3 direction, float reach, LayerSet layers)
    {
        (direction, reach) = (direction.Direction, MathF.Min(reach, LongestRay));
        Gather(Extent.At(origin).Swept(direction * reach));
        hits.Clear();
        foreach (var proxy in nearby)
        {
            if (layers.Contains(proxy.Collider.Object.Layer)
                && proxy.Shape.IsEnteredBy(origin, direction, out var distance, out var normal) && distance <= reach)
                hits.Add(new RayHit(proxy.Collider, origin + direction * distance, normal, distance));
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>Every collider that overlaps a sphere, with the distance of its centre, nearest first.</summary>
    public List<RayHit> WithinSphere(Vec3 centre, float radius, LayerSet layers)
    {
        ball.Set([centre], Mat4.Identity, radius);
        Gather(ball.Extent);
        hits.Clear();
        foreach (var proxy in nearby)
        {
            var shape = proxy.Shape;
            if (layers.Contains(proxy.Collider.Object.Layer) && ball.Overlaps(shape))
                hits.Add(new RayHit(proxy.Collider, shape.Centre, Vec3.Zero, Vec3.Distance(centre, shape.Centre)));
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    private void Gather(Extent area)
    {
        index.CatchUp();
        index.Gather(area, nearby);
    }
}
