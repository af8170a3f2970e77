namespace Content.Obstacles;

/// <summary>The harmless timber that hazards hang from.</summary>
public static class FrameModels
{
    /// <summary>How far posts reach below the ground, so that they also stand beside the track and over gaps.</summary>
    private const float Footing = 8f;

    public static Mesh ChoppingBoard { get; } = new Model()
        .Add(Shapes.Box(1.3f, 0.08f, 2.9f, 0.03f), Palette.Wood.Lighter(0.3f), new(0, 0.01f, 0))
        .Add(Shapes.Box(0.14f, 0.1f, 2.5f), Palette.Danger, new(0, 0.01f, 0))
        .ToMesh();

    public static Mesh Post(float height) => new Model()
        .Add(Shapes.Box(0.36f, height + Footing, 0.36f, 0.07f), Palette.Wood, new(0, (height - Footing) / 2f, 0))
        .Add(Shapes.Box(0.5f, 0.22f, 0.5f, 0.07f), Palette.Bark, new(0, height - 0.1f, 0))
        .ToMesh();

    /// <summary>Two posts astride the track under a beam.</summary>
    public static Mesh Gantry(float height) => new Model()
        .AddPairInDepth(Post(height), Palette.White, new(0, 0, 1.7f))
        .Add(Shapes.Box(0.56f, 0.46f, 4.3f, 0.1f), Palette.Wood, new(0, height + 0.2f, 0))
        .AddPairInDepth(Shapes.Box(0.22f, 1f, 0.22f, 0.05f), Palette.Bark, new(0, height - 0.32f, 1.3f), new(-45, 0, 0))
        .ToMesh();

    /// <summary>A closed track through points, with a post under the first.</summary>
    public static Mesh Rail(IReadOnlyList<Vec3> route)
    {
        var rail = new Model().Place(Post(route[0].Y), route[0] with { Y = 0f } + Vec3.Forward * 0.3f);
        for (var i = 0; i < route.Count; i++)
        {
            rail.Add(Shapes.Tube([route[i], route[(i + 1) % route.Count]], 0.11f), Palette.Silver)
                .Add(Shapes.Sphere(0.24f, 8), Palette.Wood, route[i]);
        }

        return rail.ToMesh();
    }
}
