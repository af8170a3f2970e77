namespace Content.Props;

/// <summary>Flat, winding strips: paths, streams and tracks.</summary>
public static class Trails
{
    private const int Smoothings = 3;

    /// <summary>
    /// A strip with round ends that runs from the first point to the last, cutting the corners between.
    /// </summary>
    public static Mesh Through(Vec3[] points, float width)
    {
        for (var i = 0; i < Smoothings; i++)
            points = CutCorners(points);

        var last = points.Length - 1;
        var strip = new MeshDraft().Sheet(1, last, (side, i) =>
        {
            var along = points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)];
            return (points[i] + Vec3.Cross(Vec3.Up, along).Direction * ((side - 0.5f) * width), Vec3.Up, Vec2.Zero);
        });
        var end = Shapes.Lathe([new(width / 2f, 0f), Vec2.Zero], sides: 16);
        return new Model().Place(strip.ToMesh()).Place(end, points[0]).Place(end, points[last]).ToMesh();
    }

    private static Vec3[] CutCorners(Vec3[] points) =>
    [
        points[0],
        .. points.Zip(points[1..]).SelectMany(leg =>
            new[] { Vec3.Lerp(leg.First, leg.Second, 0.25f), Vec3.Lerp(leg.First, leg.Second, 0.75f) }),
        points[^1],
    ];
}
