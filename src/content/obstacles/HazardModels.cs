namespace Content.Obstacles;

/// <summary>
/// The parts that hurt: all dark steel with red. What kills at any number also glows: its red-hot edges are drawn
/// unlit, and it bears a skull.
/// </summary>
public static class HazardModels
{
    public const float DrumRadius = 0.55f;
    public const float SpikeHeight = 0.8f;
    public const float BigConeHeight = 2.3f;

    public static readonly Rgba Edge = Palette.Steel.Lighter(0.3f);

    /// <summary>One unit high, standing on the origin.</summary>
    private static readonly Mesh Thorn = new Model()
        .Add(Shapes.Lathe([new(0.33f, 0f), new(0.16f, 0.52f)], 7), Edge)
        .Add(Shapes.Lathe([new(0.16f, 0.52f), new(0f, 1f)], 7), Palette.Danger)
        .ToMesh();

    // The red tip of a thorn, a hair bigger, so that drawn over it the tip glows.
    private static readonly Mesh HotTip = new Model()
        .Add(Shapes.Lathe([new(0.17f, 0.51f), new(0f, 1.01f)], 7), Palette.RedHot)
        .ToMesh();

    // Facing -x, the way the cube comes from, about a third of a unit high.
    private static readonly Mesh Skull = new Model()
        .Add(Shapes.Sphere(0.15f, 10), Palette.Bone, new(0, 0.04f, 0), scale: new Vec3(0.35f, 1f, 1.1f))
        .Add(Shapes.Box(0.05f, 0.12f, 0.2f, 0.03f), Palette.Bone, new(0, -0.1f, 0))
        .AddPairInDepth(Shapes.Sphere(0.045f, 6), Palette.Ink, new(-0.04f, 0.05f, 0.065f), scale: new Vec3(0.6f, 1f, 1f))
        .Add(Shapes.Box(0.04f, 0.035f, 0.03f), Palette.Ink, new(-0.04f, -0.03f, 0))
        .ToMesh();

    /// <summary>One unit of a bed of spikes.</summary>
    public static Mesh SpikeRow { get; } = new Model()
        .Add(Shapes.Box(1f, 0.16f, 2.7f, 0.05f), Palette.Steel, new(0, 0.06f, 0))
        .Place(Thorn, new(-0.22f, 0.1f, 0), scale: SpikeHeight)
        .AddPairInDepth(Thorn, Palette.White, new(-0.22f, 0.1f, 1f), scale: new Vec3(SpikeHeight))
        .AddPairInDepth(Thorn, Palette.White, new(0.22f, 0.1f, 0.5f), scale: new Vec3(SpikeHeight))
        .ToMesh();

    /// <summary>The glow of a deadly bed's unit: red-hot tips, and a skull on its front.</summary>
    public static Mesh SpikeRowGlow { get; } = new Model()
        .Place(HotTip, new(-0.22f, 0.1f, 0), scale: SpikeHeight)
        .AddPairInDepth(HotTip, Palette.White, new(-0.22f, 0.1f, 1f), scale: new Vec3(SpikeHeight))
        .AddPairInDepth(HotTip, Palette.White, new(0.22f, 0.1f, 0.5f), scale: new Vec3(SpikeHeight))
        .ToMesh();

    /// <summary>A skull plate on a post, for the front corner of a deadly bed nearest the camera, facing -x.</summary>
    public static Mesh SkullPlate { get; } = new Model()
        .Add(Shapes.Cylinder(0.05f, 0.5f, sides: 6), Palette.Steel, new(0, 0.25f, 0))
        .Add(Shapes.Box(0.1f, 0.72f, 0.72f, 0.06f), Palette.Steel, new(0, 0.85f, 0))
        .Place(Skull, new(-0.06f, 0.86f, 0), scale: 2f)
        .ToMesh();

    /// <summary>A spiked roller whose axle runs along z.</summary>
    public static Mesh Drum { get; } = new Model()
        .Add(Shapes.Cylinder(DrumRadius, 2.4f, 0.08f), Palette.Steel, turn: new(90, 0, 0))
        .Add(Shapes.Cylinder(0.28f, 2.56f, 0.05f, 8), Palette.Danger, turn: new(90, 0, 0))
        .AddAround(Vec3.Forward, 6, Thorn, Palette.White, new(0, 0.48f, -0.85f), scale: new Vec3(0.6f, 0.45f, 0.6f))
        .AddAround(Vec3.Forward, 6, Thorn, Palette.White, new(0.48f, 0, 0), new(0, 0, -90), new Vec3(0.6f, 0.45f, 0.6f))
        .AddAround(Vec3.Forward, 6, Thorn, Palette.White, new(0, 0.48f, 0.85f), scale: new Vec3(0.6f, 0.45f, 0.6f))
        .ToMesh();

    public static Mesh Mace { get; } = new Model()
        .Add(Shapes.Sphere(0.7f), Palette.Steel)
        .AddAround(Vec3.Up, 6, Thorn, Palette.White, new(0.62f, 0, 0), new(0, 0, -90), new Vec3(0.55f))
        .AddAround(Vec3.Up, 4, Thorn, Palette.White, new(0.42f, 0.45f, 0), new(0, 0, -43), new Vec3(0.55f))
        .AddAround(Vec3.Up, 4, Thorn, Palette.White, new(0.42f, -0.45f, 0), new(0, 0, -137), new Vec3(0.55f))
        .ToMesh();

    /// <summary>Standing on the origin.</summary>
    public static Mesh BigCone { get; } = new Model()
        .Add(Shapes.Lathe([new(0.46f, 0f), new(0.42f, 0.9f), new(0.3f, 1.4f)], 10), Edge)
        .Add(Shapes.Lathe([new(0.3f, 1.4f), new(0f, BigConeHeight)], 10), Palette.Danger)
        .ToMesh();

    public static Mesh ConeSocket { get; } = new Model()
        .Add(Shapes.Cylinder(0.56f, 0.14f, 0.05f, 10), Palette.Steel, new(0, 0.05f, 0))
        .ToMesh();

    /// <summary>A slanted blade across the track, its lowest corner at the origin's height.</summary>
    public static Mesh GuillotineBlade { get; } = new Model()
        .Add(Shapes.Prism([new(-1.5f, 0.28f), new(1.5f, 0.88f), new(1.5f, 1.5f), new(-1.5f, 1.5f)], 0.2f, 0.04f), Edge, turn: new(0, 90, 0))
        .Add(Shapes.Box(0.42f, 0.4f, 3.1f, 0.08f), Palette.Steel, new(0, 1.6f, 0))
        .AddPairInDepth(Shapes.Sphere(0.1f, 6), Palette.Silver, new(-0.2f, 1.6f, 0.9f))
        .ToMesh();

    /// <summary>The guillotine blade's glow: its red-hot cutting edge, and a skull on either face.</summary>
    public static Mesh GuillotineGlow { get; } = new Model()
        .Add(Shapes.Prism([new(-1.5f, 0f), new(1.5f, 0.6f), new(1.5f, 0.9f), new(-1.5f, 0.3f)], 0.16f, 0.06f), Palette.RedHot, turn: new(0, 90, 0))
        .Add(Shapes.Prism([new(-1.5f, 0.02f), new(1.5f, 0.62f), new(1.5f, 0.7f), new(-1.5f, 0.1f)], 0.18f, 0.03f), Palette.WhiteHot, turn: new(0, 90, 0))
        .Place(Skull, new(-0.11f, 1.05f, 0), scale: 2f)
        .Place(Skull, new(0.11f, 1.05f, 0), new(0, 180, 0), 2f)
        .ToMesh();

    /// <summary>A cook's knife: the origin is in its handle, and its blade runs along +z.</summary>
    public static Mesh Knife { get; } = new Model()
        .Add(Shapes.Prism([new(0.7f, -0.6f), new(3.3f, -0.6f), new(4.1f, -0.3f), new(4.7f, 0.3f), new(0.7f, 0.3f)], 0.18f, 0.04f), Edge, turn: new(0, -90, 0))
        .Add(Shapes.Prism([new(0.7f, -0.85f), new(3.4f, -0.85f), new(4.3f, -0.48f), new(4.95f, 0.3f), new(0.7f, 0f)], 0.12f, 0.05f), Palette.Danger, turn: new(0, -90, 0))
        .Add(Shapes.Box(0.36f, 0.55f, 1.9f, 0.14f), Palette.Steel, new(0, 0.03f, -0.2f))
        .Add(Shapes.Cylinder(0.09f, 0.4f, sides: 6), Palette.Silver, new(0, 0.03f, 0.25f), new(0, 0, 90))
        .Add(Shapes.Cylinder(0.09f, 0.4f, sides: 6), Palette.Silver, new(0, 0.03f, -0.65f), new(0, 0, 90))
        .ToMesh();

    /// <summary>Flies along +z.</summary>
    public static Mesh Arrow { get; } = new Model()
        .Add(Shapes.Cylinder(0.07f, 1.8f, sides: 6), Palette.Steel, turn: new(90, 0, 0))
        .Add(Shapes.Cone(0.24f, 0.55f, sides: 6), Palette.Danger, new(0, 0, 1.1f), new(90, 0, 0))
        .AddAround(Vec3.Forward, 4, Shapes.Wedge(0.55f, 0.24f, 0.04f), Palette.Danger, new(0, 0.17f, -0.65f), new(0, 90, 0))
        .ToMesh();

    /// <summary>Shoots along +z.</summary>
    public static Mesh Crossbow { get; } = new Model()
        .Add(Shapes.Box(0.36f, 0.32f, 2.5f, 0.08f), Palette.Steel, new(0, -0.22f, -0.2f))
        .Add(Shapes.Box(0.3f, 0.65f, 0.6f, 0.1f), Palette.Steel, new(0, -0.5f, -1.3f), new(25, 0, 0))
        .AddPair(Shapes.Tube([new(0, 0, 0), new(0.6f, 0, -0.06f), new(1.1f, 0, -0.3f), new(1.45f, 0, -0.7f)], 0.17f, 0.08f), Palette.Danger, new(0, -0.1f, 0.85f))
        .AddPair(Shapes.Sphere(0.13f, 6), Palette.Steel, new(1.45f, -0.1f, 0.15f))
        .AddPair(Shapes.Tube([new(0, 0, -0.95f), new(1.45f, -0.1f, 0.15f)], 0.03f, sides: 4), Palette.White, Vec3.Zero)
        .ToMesh();

    /// <summary>A nozzle that points up.</summary>
    public static Mesh Burner { get; } = new Model()
        .Add(Shapes.Cone(0.7f, 0.2f, 0.55f, 10), Palette.Steel, new(0, 0.02f, 0))
        .Add(Shapes.Torus(0.42f, 0.16f, 10), Palette.Danger, new(0, 0.14f, 0))
        .Add(Shapes.Cylinder(0.34f, 0.04f, sides: 10), Palette.Orange, new(0, 0.13f, 0))
        .ToMesh();

    /// <summary>A burner with its fuel tank below it.</summary>
    public static Mesh FlameThrower { get; } = new Model()
        .Place(Burner)
        .Add(Shapes.Cylinder(0.52f, 0.7f, 0.14f, 10), Palette.Steel, new(0, -0.4f, 0))
        .ToMesh();

    /// <summary>Blades in the x–y plane around a hub.</summary>
    public static Mesh Mill(int blades, float radius) => new Model()
        .Add(Shapes.Cylinder(0.42f, 0.9f, 0.1f), Palette.Danger, turn: new(90, 0, 0))
        .AddAround(Vec3.Forward, blades, Shapes.Prism([new(-0.14f, 0f), new(0.14f, 0f), new(0.3f, radius - 0.7f), new(-0.3f, radius - 0.7f)], 0.6f, 0.07f), Edge, Vec3.Zero)
        .AddAround(Vec3.Forward, blades, Shapes.Gable(0.7f, 0.75f, 0.66f, 0.07f), Palette.Danger, new(0, radius - 0.37f, 0))
        .ToMesh();
}
