namespace Platform.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : PhysicsCollider
{
    public Vec3 Size { get; set => Change(ref field, value); } = Vec3.One;

    internal override void Mould(ConvexShape shape)
    {
        Span<Vec3> corners = stackalloc Vec3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Centre + Size * (new Vec3(i & 1, (i >> 1) & 1, i >> 2) - new Vec3(0.5f));
        shape.Set(corners, Transform.WorldMatrix);
    }
}

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : PhysicsCollider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override void Mould(ConvexShape shape) =>
        shape.Set([Centre], Transform.WorldMatrix, Radius * Largest(Vec3.Abs(Transform.WorldScale)));

    internal static float Largest(Vec3 scale) => MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
}

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider : PhysicsCollider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2f;

    /// <summary>The one of its object's axes along which the rod lies.</summary>
    public Vec3 Axis { get; set => Change(ref field, value); } = Vec3.Up;

    internal override void Mould(ConvexShape shape)
    {
        var scale = Vec3.Abs(Transform.WorldScale);
        var radius = Radius * SphereCollider.Largest(scale * (Vec3.One - Vec3.Abs(Axis)));
        var lengthScale = MathF.Max((scale * Axis).Length(), 1e-6f);
        var toEnd = Axis * MathF.Max(0f, Height / 2f - radius / lengthScale);
        shape.Set([Centre - toEnd, Centre + toEnd], Transform.WorldMatrix, radius);
    }
}

/// <summary>The smallest convex shape around a handful of points, such as a ramp.</summary>
public sealed class HullCollider : PhysicsCollider
{
    public required IReadOnlyList<Vec3> Points { get; set => Change(ref field!, value); }

    internal override void Mould(ConvexShape shape)
    {
        Span<Vec3> corners = stackalloc Vec3[Points.Count];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Centre + Points[i];
        shape.Set(corners, Transform.WorldMatrix);
    }
}
