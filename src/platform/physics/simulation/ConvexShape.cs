using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>Every kind of collider as one kind of shape: the hull of some corners, padded by a radius.</summary>
internal sealed class ConvexShape : ISupportMappable
{
    private static readonly JQuaternion Unturned = JQuaternion.Identity;

    // Turned and scaled as in the world, but measured from the centre, which keeps them exact far down a track.
    private Vec3[] corners = [];
    private float radius;

    public Vec3 Centre { get; private set; }
    public Extent Extent { get; private set; }

    /// <summary>The moment of inertia per unit of mass: exact for a cube or a ball, fair for the rest.</summary>
    public float Gyration { get; private set; }

    public void Set(ReadOnlySpan<Vec3> points, in Mat4 toWorld, float padding = 0f)
    {
        if (corners.Length != points.Length)
            corners = new Vec3[points.Length];

        var middle = Vec3.Zero;
        foreach (var point in points)
            middle += point / points.Length;

        var (min, max, spread) = (Vec3.Zero, Vec3.Zero, 0f);
        for (var i = 0; i < points.Length; i++)
        {
            var corner = corners[i] = Vec3.TransformNormal(points[i] - middle, toWorld);
            (min, max, spread) = (Vec3.Min(min, corner), Vec3.Max(max, corner), spread + corner.LengthSquared());
        }

        radius = padding;
        Centre = Vec3.Transform(middle, toWorld);
        Extent = new Extent(Centre + min, Centre + max).Grown(radius);
        Gyration = spread / points.Length * 2f / 9f + radius * radius * 2f / 5f;
    }

    public bool Contains(Vec3 point) => NarrowPhase.PointTest(this, point - Centre);

    public bool Overlaps(ConvexShape other) => NarrowPhase.Overlap(this, other, Unturned, other.Centre - Centre);

    /// <summary>Where a ray with a unit direction enters the shape; one that starts inside never does.</summary>
    public bool IsEnteredBy(Vec3 origin, Vec3 direction, out float distance, out Vec3 normal)
    {
        var isHit = NarrowPhase.RayCast(this, origin - Centre, direction, out distance, out var outwards);
        normal = outwards;
        return isHit && distance > 0f && normal != Vec3.Zero;
    }

    /// <summary>Finds the shape's upper surface straight above or below a point.</summary>
    public bool HasTopAt(Vec3 point, out Vec3 top, out Vec3 normal)
    {
        var above = point with { Y = Extent.Max.Y + 1f };
        var isHit = IsEnteredBy(above, Vec3.Down, out var distance, out normal);
        top = above + Vec3.Down * distance;
        return isHit;
    }

    /// <summary>Whether the shape, on a way from some start, runs into one that it did not overlap there.</summary>
    public bool RunsInto(ConvexShape other, Vec3 start, Vec3 travel, out Impact impact)
    {
        var isHit = NarrowPhase.Sweep(
            other, this, Unturned, start - other.Centre, travel, out var point, out _, out var axis, out var share);
        Vec3 normal = axis;
        impact = new Impact(share, other.Centre + (Vec3)point, Vec3.Dot(normal, travel) > 0f ? -normal : normal);
        return isHit && share is > 0f and <= 1f && normal != Vec3.Zero;
    }

    /// <summary>The shape's furthest point in a direction, measured from its centre.</summary>
    public Vec3 Furthest(Vec3 towards)
    {
        var (furthest, reach) = (Vec3.Zero, float.NegativeInfinity);
        foreach (var corner in corners)
        {
            var along = Vec3.Dot(corner, towards);
            if (along > reach)
                (furthest, reach) = (corner, along);
        }

        return radius > 0f && towards.Length() is > 0f and var length ? furthest + towards / length * radius : furthest;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}

/// <summary>After what share of its way a moving shape meets another, where, and the other's normal there.</summary>
internal readonly record struct Impact(float Share, Vec3 Point, Vec3 Normal);
