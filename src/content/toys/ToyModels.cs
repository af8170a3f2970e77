/*
 * Models the toys as painted meshes, each put together from simple shapes when the class is
 * initialised. Parts that move or are placed on their own, such as the exhaust, the propeller
 * blades, the wheels and the trampoline's cloth, are kept apart from the body, with their origin
 * where they hang or turn. The public offsets say where some of those parts go, and ToyTemplates
 * uses them to assemble the toys.
 */
namespace Content.Toys;

/// <summary>The toys as they are worn: +z is down the track, and the origin is on their holder.</summary>
public static class ToyModels
{
    public const float WheelRadius = 0.36f;
    /// <summary>
    /// Measured from the middle to one tank, so the two are 0.52 apart. The exhaust and the plumes
    /// use it too, which keeps them under the tanks.
    /// </summary>
    public const float TankSpacing = 0.26f;

    /// <summary>
    /// x is zero because Exhaust already holds a flame for either side; z is the depth of the
    /// tanks.
    /// </summary>
    public static readonly Vec3 JetpackNozzles = new(0f, -0.5f, -0.24f);

    /// <summary>
    /// x is across the track and z along it, front pair first. The hubs are level with the chassis
    /// plate, and the wheels reach down to -0.5 - 0.36 = -0.86.
    /// </summary>
    public static readonly IReadOnlyList<Vec3> WheelHubs =
        [new(-0.62f, -0.5f, 0.5f), new(0.62f, -0.5f, 0.5f), new(-0.62f, -0.5f, -0.5f), new(0.62f, -0.5f, -0.5f)];

    public static Mesh Jetpack { get; } = new Model()
        .Add(Shapes.Box(0.7f, 0.55f, 0.2f, 0.06f), Palette.Indigo, new(0, 0.05f, -0.06f))
        .AddPair(Shapes.Capsule(0.23f, 0.95f), Palette.White, new(TankSpacing, 0.05f, -0.24f))
        .AddPair(Shapes.Cone(0.22f, 0.34f, sides: 10), Palette.Orange, new(TankSpacing, 0.56f, -0.24f))
        .AddPair(Shapes.Cylinder(0.245f, 0.14f, sides: 10), Palette.Orange, new(TankSpacing, 0f, -0.24f))
        .AddPair(Shapes.Cone(0.2f, 0.18f, 0.12f, 10), Palette.Indigo, new(TankSpacing, -0.44f, -0.24f))
        .AddPair(Shapes.Prism([new(0f, 0.25f), new(0f, -0.1f), new(0.26f, -0.26f), new(0.24f, -0.02f)], 0.07f, 0.02f), Palette.Orange, new(0.45f, -0.15f, -0.24f))
        .ToMesh();

    /// <summary>
    /// The outline runs from the tip at y = -0.45 up to y = 0, so the flame hangs from its origin
    /// and a stretch in y leaves its upper end on the nozzle.
    /// </summary>
    public static Mesh Exhaust { get; } = new Model()
        .AddPair(Shapes.Lathe([new(0f, -0.45f), new(0.15f, -0.12f), new(0.12f, 0f)], 8), Palette.Yellow, new(TankSpacing, 0f, 0f))
        .ToMesh();

    /// <summary>
    /// The stem is 0.4 tall around y = 0.38, so it ends at 0.58, the height where the propeller
    /// template puts the blades' pivot.
    /// </summary>
    public static Mesh PropellerCap { get; } = new Model()
        .Add(Shapes.Dome(0.38f), Palette.Blue, scale: new(1f, 0.65f, 1f))
        .Add(Shapes.Torus(0.37f, 0.09f, 12), Palette.Yellow, new(0, 0.03f, 0))
        .Add(Shapes.Cylinder(0.05f, 0.4f, sides: 6), Palette.Silver, new(0, 0.38f, 0))
        .ToMesh();

    /// <summary>Turn about y.</summary>
    public static Mesh PropellerBlades { get; } = new Model()
        .Add(Shapes.Sphere(0.12f, 8), Palette.Green)
        .AddAround(Vec3.Up, 2, Shapes.Sphere(0.5f, 8), Palette.Coral, new(0.52f, 0, 0), new(20, 0, 0), new(1f, 0.1f, 0.4f))
        .AddAround(Vec3.Up, 2, Shapes.Sphere(0.5f, 8), Palette.Yellow, new(0, 0, 0.52f), new(0, 0, -20), new(0.4f, 0.1f, 1f))
        .ToMesh();

    /// <summary>Hangs from the origin at its full length.</summary>
    public static Mesh Spring { get; } = new Model()
        .Add(Shapes.Tube([.. Enumerable.Range(0, 46).Select(Coil)], 0.07f, sides: 5), Palette.Silver)
        .Add(Shapes.Cylinder(0.4f, 0.14f, 0.04f), Palette.Pink, new(0, -0.05f, 0))
        .Add(Shapes.Cylinder(0.44f, 0.2f, 0.07f), Palette.Pink, new(0, 0.1f - Gameplay.Toys.Spring.maxSpringLength, 0))
        .ToMesh();

    /// <summary>Spreads along +x from the origin.</summary>
    public static Mesh Wing { get; } = new Model()
        .Add(Shapes.Sphere(0.5f, 8), Palette.White, new(0.6f, 0.03f, 0.15f), new(0, -8, 0), new(1.3f, 0.2f, 0.5f))
        .Place(Feather(1.1f, Palette.White), new(0.75f, 0, 0.2f), new(0, 4, 0))
        .Place(Feather(1f, Palette.Ice), new(0.6f, -0.01f, 0.15f), new(0, 24, 0))
        .Place(Feather(0.9f, Palette.Sky), new(0.42f, -0.02f, 0.12f), new(0, 45, 0))
        .Place(Feather(0.75f, Palette.Blue), new(0.22f, -0.03f, 0.1f), new(0, 66, 0))
        .ToMesh();

    /// <summary>Its axle runs along x.</summary>
    public static Mesh Wheel { get; } = new Model()
        .Add(Shapes.Cylinder(WheelRadius, 0.28f, 0.08f), Palette.Ink, turn: new(0, 0, 90))
        .Add(Shapes.Cylinder(0.22f, 0.31f, 0.03f, 10), Palette.Yellow, turn: new(0, 0, 90))
        .AddAround(Vec3.Right, 2, Shapes.Box(0.34f, 0.2f, 0.08f), Palette.Orange, new(0, 0.1f, 0))
        .ToMesh();

    /// <summary>
    /// The plate reaches 0.53 to each side and the wheels' inner faces stand at 0.62 - 0.14 = 0.48,
    /// so they overlap and leave no gap.
    /// </summary>
    public static Mesh Chassis { get; } = new Model()
        .Add(Shapes.Box(1.06f, 0.16f, 1.5f, 0.06f), Palette.Orange, new(0, -0.5f, 0))
        .AddPair(Shapes.Sphere(0.11f, 8), Palette.Cream, new(0.3f, -0.42f, 0.72f))
        .AddPair(Shapes.Box(0.07f, 0.5f, 0.12f), Palette.Ink, new(0.3f, -0.22f, -0.72f), new(-15, 0, 0))
        .Add(Shapes.Box(1.15f, 0.07f, 0.32f, 0.03f), Palette.Orange, new(0, 0.04f, -0.82f), new(12, 0, 0))
        .ToMesh();

    /// <summary>
    /// The yellow bands are a little thicker than the blue ring, 0.33 against 0.3, so that they
    /// show on top of it.
    /// </summary>
    public static Mesh TrampolineFrame { get; } = new Model()
        .Add(Shapes.Torus(1.1f, 0.3f, 18), Palette.Blue, new(0, 0.42f, 0))
        .AddAround(Vec3.Up, 6, Shapes.Torus(1.1f, 0.33f, 2, 24f), Palette.Yellow, new(0, 0.42f, 0))
        .AddAround(Vec3.Up, 6, Shapes.Cylinder(0.08f, 0.45f, sides: 6), Palette.Silver, new(1.12f, 0.18f, 0), new(0, 0, 10))
        .ToMesh();

    /// <summary>
    /// Centred on its own origin, apart from the frame, so that the animation can move it alone.
    /// The star is thicker than the cloth, 0.07 against 0.05, or it would be buried inside.
    /// </summary>
    public static Mesh TrampolineCloth { get; } = new Model()
        .Add(Shapes.Cylinder(1.02f, 0.05f, sides: 18), Palette.Pink)
        .Add(Shapes.Prism(Outlines.Star(0.6f, 0.3f), 0.07f), Palette.White, turn: new(90, 90, 0))
        .ToMesh();

    /// <summary>
    /// 46 points at 40 degrees make five turns, falling from -0.08 to -0.08 - 45 * 0.028 = -1.34.
    /// These numbers don't follow maxSpringLength, which places only the foot plate, so a change
    /// there needs a new drop per point here.
    /// </summary>
    private static Vec3 Coil(int i) => Quat.About(Vec3.Up, 40f * i) * new Vec3(0.3f, -0.08f - i * 0.028f, 0f);

    /// <summary>
    /// A flattened sphere of diameter 1, scaled to the length and moved by half of it, so that the
    /// quill end stays at the origin and Wing can fan the feathers by turning them.
    /// </summary>
    private static Mesh Feather(float length, Rgba paint) =>
        new Model().Add(Shapes.Sphere(0.5f, 6), paint, new(length / 2f, 0, 0), scale: new(length, 0.1f, 0.36f)).ToMesh();
}
