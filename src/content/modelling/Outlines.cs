namespace Content.Modelling;

/// <summary>Flat figures to cut prisms from and profiles to turn. Angles are degrees, anticlockwise from +x.</summary>
public static class Outlines
{
    public static Vec2 Polar(float radius, float degrees)
    {
        var (sine, cosine) = MathF.SinCos(degrees * Scalar.RadiansPerDegree);
        return new Vec2(cosine, sine) * radius;
    }

    /// <summary>Both ends are included.</summary>
    public static Vec2[] Arc(Vec2 centre, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + Polar(radius, from + (to - from) * i / steps))];

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Vec2[] Polygon(float radius, int corners) => Arc(Vec2.Zero, radius, 90f, 450f, corners)[..^1];

    public static Vec2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Polygon(1f, 2 * points).Select((corner, i) => corner * (i % 2 == 0 ? radius : innerRadius))];

    internal static Vec2[] Anticlockwise(IReadOnlyList<Vec2> outline)
    {
        var area = outline.Select((point, i) => Vec2.Cross(point, outline[(i + 1) % outline.Count])).Sum();
        return area >= 0f ? [.. outline] : [.. outline.Reverse()];
    }

    /// <summary>Fills an anticlockwise outline by snipping off corners that hold no other corner.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangles(Vec2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Turn(int from, int to, int point) => Vec2.Cross(points[to] - points[from], points[point] - points[from]);

        bool IsEar((int A, int B, int C) ear) => Turn(ear.A, ear.B, ear.C) > 0f && !left.Any(other =>
            other != ear.A && other != ear.B && other != ear.C
            && Turn(ear.A, ear.B, other) >= 0f && Turn(ear.B, ear.C, other) >= 0f && Turn(ear.C, ear.A, other) >= 0f);
    }
}
