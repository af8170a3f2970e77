namespace Content.Levels;

/// <summary>Works out a level's limit line and fail line from the ground and from what has to be reached.</summary>
public sealed class HeightLines
{
    private const float Spacing = 2f;

    // Both lines give way this far before and after the place that needs the room.
    private const float Before = 7f;
    private const float After = 3f;

    // Above the underside of the ground, so that there is no flying on beneath the track.
    private const float FallAllowed = 3.2f;

    private readonly List<(float From, float To, float Height)> ceilings = [];
    private readonly List<(float From, float To, float Height)> floors = [];

    /// <summary>Makes sure that a tap still jumps up to the height of a point, around it.</summary>
    public void AllowReaching(Vec2 point, float length = 0f) => ceilings.Add((point.X, point.X + length, point.Y));

    public List<Vec3> LimitLine() => Trace(x => Near(ceilings, x).Max());

    public List<Vec3> FailLine() => Trace(x => Near(floors, x).Min() - FallAllowed);

    internal void Follow(Vec2 from, Vec2 to, float headroom)
    {
        ceilings.Add((from.X, to.X, MathF.Max(from.Y, to.Y) + headroom));
        floors.Add((from.X, to.X, MathF.Min(from.Y, to.Y)));
    }

    private static IEnumerable<float> Near(List<(float From, float To, float Height)> spans, float x) =>
        spans.Where(span => x >= span.From - Before && x <= span.To + After).Select(span => span.Height);

    private List<Vec3> Trace(Func<float, float> heightAt)
    {
        List<Vec3> points = [];
        for (var x = floors[0].From; x <= floors[^1].To + Spacing; x += Spacing)
        {
            var point = new Vec3(x, heightAt(x), 0f);
            if (points is [.., var last2, var last] && last2.Y == point.Y && last.Y == point.Y)
                points[^1] = point;
            else
                points.Add(point);
        }

        return points;
    }
}
