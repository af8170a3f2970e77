using System.Runtime.InteropServices;

namespace Platform.Graphics;

/// <summary>A place that a trail has passed. One that starts a stroke is not joined to the point before it.</summary>
public record struct TrailPoint(Vec3 Position, float Age, bool StartsStroke);

/// <summary>A ribbon left behind by a moving object, narrowing and fading with age.</summary>
public sealed class Trail : Effect
{
    private const float ShortestSegment = 0.05f;

    private readonly List<TrailPoint> points = [];
    private bool isInStroke;

    public required float Width { get; init; }
    public required float Lifetime { get; init; }
    public Rgba Color { get; set; } = Rgba.White;
    public bool IsEmitting { get; set; } = true;

    /// <summary>In world space, oldest first.</summary>
    public ReadOnlySpan<TrailPoint> Points => CollectionsMarshal.AsSpan(points);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        points.Clear();
    }

    internal override void Advance(float seconds)
    {
        var expired = 0;
        foreach (ref var point in CollectionsMarshal.AsSpan(points))
        {
            point.Age += seconds;
            if (point.Age >= Lifetime)
                expired++;
        }

        points.RemoveRange(0, expired);
        isInStroke &= IsEmitting && points.Count > 0;
        if (!IsEmitting)
            return;

        var position = Transform.DrawnPosition;
        if (!isInStroke || Vec3.Distance(points[^1].Position, position) >= ShortestSegment)
            points.Add(new TrailPoint(position, 0f, StartsStroke: !isInStroke));
        isInStroke = true;
    }
}
