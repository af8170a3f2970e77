namespace Content.Runner;

/// <summary>Pimbo, a unit cube of jelly around the origin, looking along -z.</summary>
public static class PimboModel
{
    /// <summary>How high his crown is at the full stretch and the full squash; at rest it is at 0.5.</summary>
    public const float StretchedTop = 0.85f;

    public const float SquashedTop = 0.1f;

    private const float Front = -0.5f;

    private static readonly Rgba Jelly = Palette.Cube(1);
    private static readonly Mesh Blob = Shapes.Sphere(1f, sides: 14);
    private static readonly Mesh Speck = Shapes.Sphere(1f, sides: 8);

    /// <summary>With three blend shapes: stretch, blink and squash.</summary>
    public static Mesh Mesh { get; } = Sculpt();

    public static RenderMaterial Material { get; } = new() { Gloss = 0.8f };

    private static Mesh Sculpt()
    {
        var awake = Figure(Eye(isShut: false));
        return awake.WithBlendShapes(
            awake.Bent(point => Wobble(point, StretchedTop, waist: -0.2f)),
            Figure(Eye(isShut: true)),
            awake.Bent(point => Wobble(point, SquashedTop, waist: 0.36f)));
    }

    private static Mesh Figure(Mesh eye) => new Model()
        .Place(Body())
        .Place(eye, new Vec3(-0.19f, 0.09f, Front))
        .Place(eye, new Vec3(0.19f, 0.09f, Front))
        .Place(Smile(), new Vec3(0f, -0.16f, Front))
        .AddPair(
            Speck, Palette.Pink.Lighter(0.25f), new(0.29f, -0.17f, Front + 0.008f), scale: new(0.085f, 0.055f, 0.025f))
        .AddPair(Blob, Jelly, new(0.53f, -0.1f, -0.08f), new(0f, 0f, 35f), new(0.17f, 0.095f, 0.1f))
        .AddPair(Blob, Palette.Blue, new(0.23f, -0.43f, -0.4f), scale: new(0.15f, 0.08f, 0.19f))
        .Add(Speck, Jelly.Lighter(0.85f), new(-0.2f, 0.495f, -0.2f), new(0f, -35f, 0f), new(0.13f, 0.015f, 0.06f))
        .ToMesh();

    private static Mesh Body() => Shapes.RoundedBox(Vec3.One, 0.2f, steps: 2, cells: 4)
        .Painted(point => Rgba.Mix(Rgba.Mix(Jelly, Palette.Blue, 0.45f), Jelly.Lighter(0.2f), point.Y + 0.55f));

    // A shut eye has an open one's parts: the white and the glints sink in, and the pupil becomes a happy arch.
    private static Mesh Eye(bool isShut)
    {
        var pupil = isShut
            ? Blob.Bent(at => at * new Vec3(0.125f, 0.028f, 0.025f) + Vec3.Up * (0.02f - 0.07f * at.X * at.X))
            : Blob.Bent(at => at * new Vec3(0.1f, 0.122f, 0.05f) + new Vec3(0f, -0.012f, -0.042f));
        var (sink, lid) = isShut ? (0.13f, 0.1f) : (0f, 1f);
        return new Model()
            .Add(Blob, Palette.White, new(0f, 0f, sink), scale: new(0.155f, 0.18f * lid, 0.07f))
            .Add(pupil, Palette.Ink)
            .Add(Speck, Palette.White, new(-0.035f, 0.04f * lid, sink - 0.085f), scale: new(0.038f, 0.042f, 0.015f))
            .Add(Speck, Palette.White, new(0.038f, -0.06f * lid, sink - 0.082f), scale: new(0.018f, 0.018f, 0.01f))
            .ToMesh();
    }

    private static Mesh Smile() => new Model()
        .Add(Shapes.Prism(Outlines.Arc(Vec2.Zero, 0.125f, 180f, 360f, 10), 0.04f), Palette.Ink)
        .Add(Speck, Palette.Coral, new(0f, -0.082f, -0.018f), scale: new(0.065f, 0.036f, 0.012f))
        .ToMesh();

    /// <summary>Moves the crown to a height with the feet planted, and lets the waist bulge or narrow.</summary>
    private static Vec3 Wobble(Vec3 point, float top, float waist)
    {
        var girth = 1f + waist * (1f - 2f * point.Y * point.Y);
        return new Vec3(point.X * girth, (point.Y + 0.5f) * (top + 0.5f) - 0.5f, point.Z * girth);
    }
}
