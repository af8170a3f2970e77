/*
 * Builds the shared meshes of the power-ups and of a crate in static initialisers, so each is made
 * once and then handed out as the same instance. The initialisers run from top to bottom and some
 * read others: Rain takes Cloud, RainDrop and RainDrops, and Rainbow takes Cloud. A mesh must
 * therefore stand below whatever it is made from, or it would read a value that is not set yet.
 */
using Content.Items;

namespace Content.PowerUps;

/// <summary>What each power-up looks like, about one unit across with its front towards -z.</summary>
public static class PowerUpModels
{
    public const float CrateSize = 1.35f;

    public static Mesh Magnet { get; } = Horseshoe(Palette.Red);

    public static Mesh CubeMagnet { get; } = Horseshoe(Palette.Purple);

    /// <summary>
    /// The plates share one centre and get thicker as they get smaller (0.16, 0.24, 0.3), so the
    /// blue stands 0.04 out of the silver and the star 0.03 out of the blue, on both faces.
    /// </summary>
    public static Mesh Shield { get; } = new Model()
        .Add(Shapes.Prism(Escutcheon(0.5f), 0.16f, 0.04f), Palette.Silver)
        .Add(Shapes.Prism(Escutcheon(0.39f), 0.24f, 0.04f), Palette.Blue)
        .Add(Shapes.Prism(Outlines.Star(0.24f, 0.12f), 0.3f, 0.02f), Palette.White, new(0, 0.02f, 0))
        .ToMesh();

    /// <summary>
    /// The body reaches z = -0.73 (0.62 * 1.18), so the snout is half sunk in it and the nostrils
    /// just break the snout's face at -0.86.
    /// </summary>
    public static Mesh Piggy { get; } = new Model()
        .Add(Shapes.Sphere(0.62f, 14), Palette.Pink.Lighter(0.25f), scale: new(1f, 0.92f, 1.18f))
        .Add(Shapes.Cylinder(0.24f, 0.24f, 0.06f), Palette.Pink, new(0, -0.06f, -0.74f), new(90, 0, 0))
        .AddPair(Shapes.Sphere(0.05f, 6), Palette.Pink.Darker(0.45f), new(0.09f, -0.06f, -0.85f))
        .AddPair(Shapes.Sphere(0.08f, 8), Palette.Ink, new(0.26f, 0.2f, -0.58f))
        .AddPair(Shapes.Cone(0.19f, 0.3f, sides: 6), Palette.Pink, new(0.33f, 0.55f, -0.3f), new(-15, 0, -25))
        .AddPair(Shapes.Cylinder(0.14f, 0.3f, 0.04f, 8), Palette.Pink, new(0.3f, -0.52f, -0.33f))
        .AddPair(Shapes.Cylinder(0.14f, 0.3f, 0.04f, 8), Palette.Pink, new(0.3f, -0.52f, 0.33f))
        .Add(Shapes.Torus(0.1f, 0.06f, 8, 300f), Palette.Pink, new(0, 0.15f, 0.78f), new(0, 0, 90))
        .Add(Shapes.Box(0.12f, 0.06f, 0.5f), Palette.Ink, new(0, 0.55f, 0.1f))
        .Add(Shapes.Cylinder(0.22f, 0.07f, 0.02f), Palette.Gold, new(0, 0.68f, 0.1f), new(0, 0, 90))
        .ToMesh();

    public static Mesh Cloud { get; } = new Model()
        .Add(Shapes.Sphere(0.28f, 10), Palette.White, new(0, 0.25f, 0))
        .AddAround(Vec3.Up, 4, Shapes.Sphere(0.2f, 8), Palette.White, new(0.28f, 0.16f, 0))
        .ToMesh();

    public static Mesh RainDrop { get; } = Shapes.Box(0.2f, 0.2f, 0.2f, 0.04f);

    public static IReadOnlyList<(Vec3 At, Rgba Paint)> RainDrops { get; } =
        [(new(-0.28f, -0.1f, 0f), Palette.Sky), (new(0f, -0.1f, -0.15f), Palette.Orange), (new(0.28f, -0.1f, 0f), Palette.Green)];

    /// <summary>
    /// Odd drops hang 0.2 lower than even ones: the outer two end at y = -0.22 and the middle one
    /// at -0.42.
    /// </summary>
    public static Mesh Rain { get; } = RainDrops
        .Select((drop, i) => (At: drop.At + Vec3.Down * (0.12f + i % 2 * 0.2f), drop.Paint))
        .Aggregate(new Model().Place(Cloud), (model, drop) => model.Add(RainDrop, drop.Paint, drop.At, new(10, 20, 15)))
        .ToMesh();

    /// <summary>
    /// Each band's radius is 0.1 less than the last, from 0.5 to 0.2, while a band is 0.13 thick,
    /// so neighbours overlap and leave no gap.
    /// </summary>
    public static Mesh Rainbow { get; } = new[] { Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue }
        .Index()
        .Aggregate(new Model(), (model, band) =>
            model.Add(Shapes.Torus(0.5f - 0.1f * band.Index, 0.13f, 10, 180f), band.Item, new(0, -0.2f, 0), new(-90, 0, 0), new(1, 2, 1)))
        .AddPair(Cloud, Palette.White, new(0.36f, -0.36f, 0), scale: new Vec3(0.55f))
        .ToMesh();

    /// <summary>
    /// Each colour gets a gore of 60 degrees, so it takes six colours to close the ball.
    /// </summary>
    public static Mesh BeachBall { get; } = Palette.Confetti
        .Index()
        .Aggregate(new Model(), (model, gore) => model.Add(
            Shapes.Lathe(Outlines.Arc(Vec2.Zero, 0.46f, -90f, 90f, 8), sides: 3, degrees: 60f), gore.Item, turn: new(0, 60f * gore.Index, 0)))
        .Add(Shapes.Sphere(0.13f, 8), Palette.White, new(0, 0.42f, 0), scale: new(1f, 0.4f, 1f))
        .ToMesh();

    public static Mesh FootBall { get; } = new Model().Place(CubeLooks.FootBall, scale: 0.82f).ToMesh();

    /// <summary>The twelve bars of the crate, with the texture running up them.</summary>
    public static Mesh CrateFrame { get; } = BuildCrateFrame();

    public static Mesh CrateGlass { get; } = Shapes.Box(CrateSize, CrateSize, CrateSize);

    /// <summary>
    /// The legs start at y = -0.05, where the half ring ends, and the white tips are 0.01 wider in
    /// radius so that they cover the paint beneath.
    /// </summary>
    private static Mesh Horseshoe(Rgba paint) => new Model()
        .Add(Shapes.Torus(0.28f, 0.28f, 8, 180f), paint, new(0, -0.05f, 0), new(90, 0, 0))
        .AddPair(Shapes.Cylinder(0.14f, 0.3f, sides: 8), paint, new(0.28f, 0.1f, 0))
        .AddPair(Shapes.Cylinder(0.15f, 0.2f, 0.03f, 8), Palette.White, new(0.28f, 0.34f, 0))
        .ToMesh();

    private static Vec2[] Escutcheon(float size) =>
    [
        .. new Vec2[] { new(0, 1f), new(-0.85f, 0.72f), new(-0.85f, -0.05f), new(-0.6f, -0.62f), new(0, -1.05f), new(0.6f, -0.62f), new(0.85f, -0.05f), new(0.85f, 0.72f) }
            .Select(corner => corner * size),
    ];

    private static Mesh BuildCrateFrame()
    {
        const float half = CrateSize / 2f;
        // Longer than the crate by one bar's thickness, so that bars meeting at a corner fill it.
        var bar = Shapes.Box(0.13f, CrateSize + 0.13f, 0.13f);
        var frame = new Model()
            .AddAround(Vec3.Up, 4, bar, Palette.White, new(half, 0, half))
            .AddAround(Vec3.Up, 4, bar, Palette.White, new(half, half, 0), new(90, 0, 0))
            .AddAround(Vec3.Up, 4, bar, Palette.White, new(half, -half, 0), new(90, 0, 0))
            .ToMesh();
        // U is fixed and V grows by a different weight along each axis, so the texture runs along
        // bars of all three directions; a zero weight would leave the bars of that axis with one V
        // from end to end.
        return new Mesh(
            [.. frame.Vertices.Select(vertex => vertex with { Uv = new Vec2(0.5f, Vec3.Dot(vertex.Position, new Vec3(0.2f, 0.3f, 0.1f))) })],
            frame.Surfaces);
    }
}
