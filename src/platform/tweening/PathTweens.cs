namespace Platform.Tweening;

/// <summary>Moves along a smooth curve through world points.</summary>
public static class PathTweens
{
    private const int PiecesPerLeg = 10;

    /// <param name="transform">What moves.</param>
    /// <param name="points">Passed through in order, on a Catmull-Rom spline.</param>
    /// <param name="duration">In seconds.</param>
    /// <param name="pace">From the share of the time that has passed to the share of the way that is covered.</param>
    public static Tween MoveAlong(this SceneTransform transform, IReadOnlyList<Vec3> points, float duration, Curve pace)
    {
        var stops = Enumerable.Range(0, (points.Count - 1) * PiecesPerLeg + 1).Select(i => Spline(points, i)).ToArray();
        var way = new (float Distance, float Stop)[stops.Length];
        for (var i = 1; i < stops.Length; i++)
            way[i] = (way[i - 1].Distance + Vec3.Distance(stops[i - 1], stops[i]), i);

        var stopAt = new Curve(way);
        return Tweens.Number(transform, 0f, 1f, duration, time =>
        {
            var stop = stopAt.ValueAt(pace.ValueAt(time) * way[^1].Distance);
            transform.Position = Vec3.Lerp(stops[(int)stop], stops[(int)MathF.Ceiling(stop)], stop % 1f);
        }).Eased(Ease.Linear);
    }

    private static Vec3 Spline(IReadOnlyList<Vec3> points, int piece)
    {
        var (leg, t) = (piece / PiecesPerLeg, piece % PiecesPerLeg / (float)PiecesPerLeg);
        var (a, b, c, d) = (At(leg - 1), At(leg), At(leg + 1), At(leg + 2));
        return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));

        Vec3 At(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
    }
}
