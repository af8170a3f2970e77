namespace Content.Props;

/// <summary>The white shapes that the files build with, each cut to the size and settings of its line.</summary>
public static class BasicShapes
{
    private const float Bevel = 0.06f;
    private const float RoofThickness = 0.3f;

    private static readonly Vec3 LaidFlat = new(90f, 0f, 0f);

    private static readonly Dictionary<string, Func<PieceLine, Mesh>> Makers = new()
    {
        // These stand on their place.
        ["box"] = line => Lifted(Shapes.Box(line.Size.X, line.Size.Y, line.Size.Z, Rounding(line)), line),
        ["plank"] = line => Standing(Shapes.Box(1f, 1f, 1f), line),
        ["pad"] = Pad,
        ["cylinder"] = line => Standing(Shapes.Cone(0.5f, 1f, 0.5f, Sides(line)), line),
        ["cone"] = line => Standing(Cone(line, Sides(line)), line),
        ["pyramid"] = line => Standing(SquareCone(line), line),
        ["peak"] = line => Standing(Cone(line, Sides(line, 7)).Faceted(), line),
        ["dome"] = line => Sized(Shapes.Dome(0.5f, Sides(line, 12)), line.Size * new Vec3(1f, 2f, 1f)),
        ["gable"] = line => Lifted(Shapes.Gable(line.Size.X, line.Size.Y, line.Size.Z), line),
        ["roof"] = line => Roof(line.Size),
        ["arch"] = line => Arch(line.Size),

        // These are centred on it.
        ["ball"] = line => Sized(Shapes.Sphere(0.5f, Sides(line, 8)), line.Size),
        ["lump"] = line => Sized(Shapes.Sphere(0.5f, Sides(line, 6)).Bent(Roughen).Faceted(), line.Size),
        ["disc"] = line => Sized(Turned(Shapes.Cone(0.5f, 1f, 0.5f, Sides(line, 12)), LaidFlat), line.Size),
        ["ring"] = line => Shapes.Torus(line.Size.X / 2f, line.Size.Y, Sides(line, 12)),
        ["star"] = line => Sized(Shapes.Prism(Outlines.Star(0.5f, 0.24f), 1f), line.Size),

        // These are drawn by their points; their size is their thickness.
        ["cutout"] = line => Shapes.Prism([.. line["outline"].Chunk(2).Select(xy => new Vec2(xy))], line.Size.Z),
        ["rod"] = line =>
            Shapes.Tube(line.Points("through"), line.Size.X / 2f, line.Number("top") / 2f, Sides(line, 6)),
        ["trail"] = line => Trails.Through(line.Points("through"), line.Size.X),
    };

    public static bool Has(string name) => Makers.ContainsKey(name);

    public static Mesh Make(PieceLine line) => Makers[line.Name](line);

    /// <summary>The setting that a shape cannot do without, if any.</summary>
    public static string? NeededBy(string name) => name switch
    {
        "cutout" => "outline",
        "rod" or "trail" => "through",
        _ => null,
    };

    /// <summary>A slab with round corners and a soft edge, lying flat and centred on the origin.</summary>
    public static Mesh Slab(Vec3 size, float cornerRadius)
    {
        // Arcs that met would put two points of the outline in one place.
        var radius = MathF.Min(cornerRadius, MathF.Min(size.X, size.Z) * 0.49f);
        var corner = new Vec2(size.X, size.Z) / 2f - new Vec2(radius);
        Vec2[] centres = [corner, corner with { X = -corner.X }, -corner, corner with { Y = -corner.Y }];
        var steps = radius > 1f ? 6 : 3;
        var outline = centres.SelectMany((centre, i) => Outlines.Arc(centre, radius, 90f * i, 90f * (i + 1), steps));
        return Turned(Shapes.Prism([.. outline], size.Y, MathF.Min(2f * Bevel, size.Y / 4f)), LaidFlat);
    }

    private static int Sides(PieceLine line, int usually = 10) => (int)(line.Number("sides") ?? usually);

    private static float Rounding(PieceLine line) => line.Number("round") ?? Bevel;

    private static Mesh Sized(Mesh shape, Vec3 size) => new Model().Add(shape, Palette.White, scale: size).ToMesh();

    private static Mesh Turned(Mesh shape, Vec3 turn) => new Model().Place(shape, turn: turn).ToMesh();

    private static Mesh Lifted(Mesh shape, PieceLine line) =>
        new Model().Place(shape, Vec3.Up * line.Size.Y / 2f).ToMesh();

    private static Mesh Standing(Mesh unitShape, PieceLine line) => Lifted(Sized(unitShape, line.Size), line);

    private static Mesh Pad(PieceLine line) => Lifted(Slab(line.Size, line.Number("round") ?? 0.6f), line);

    private static Mesh Cone(PieceLine line, int sides) =>
        Shapes.Cone(0.5f, 1f, (line.Number("top") ?? 0f) / 2f, sides);

    private static Mesh SquareCone(PieceLine line) =>
        Sized(Turned(Cone(line, sides: 4), Vec3.Up * 45f), new Vec3(MathF.Sqrt(2f), 1f, MathF.Sqrt(2f))).Faceted();

    // The size is that of the hollow under the roof, so that a gable of the same size fills it.
    private static Mesh Roof(Vec3 size)
    {
        var (eave, ridge) = (new Vec2(size.X / 2f, 0f), new Vec2(0f, size.Y));
        var outwards = new Vec2(ridge.Y, eave.X).Direction;
        var (edge, crest) = (eave + outwards * RoofThickness, ridge + Vec2.UnitY * (RoofThickness / outwards.Y));
        return Shapes.Prism([eave, edge, crest, edge with { X = -edge.X }, -eave, ridge], size.Z, Bevel);
    }

    private static Mesh Arch(Vec3 size)
    {
        var radius = size.X / 2f;
        var curve = Outlines.Arc(new Vec2(0f, size.Y - radius), radius, 0f, 180f, 6);
        return Shapes.Prism([new(-radius, 0f), new(radius, 0f), .. curve], size.Z);
    }

    private static Vec3 Roughen(Vec3 point) =>
        point * (1f + 0.16f * MathF.Sin(17f * point.X + 11f * point.Y + 7f * point.Z));
}
