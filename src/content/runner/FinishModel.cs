/*
 * Builds the finish's two meshes as the class is initialised and keeps them for every platform.
 * Podium joins the runway, which starts at x = 0, with the drum, which is modelled around its own
 * origin and then moved to Centre. Arch keeps its own origin, and FinishTemplate stands it on a
 * turned stage at Centre.
 */
namespace Content.Runner;

/// <summary>The finish: a chequered line that leads to a round podium under an arch of balloons.</summary>
internal static class FinishModel
{
    public const float Depth = 30f;

    private const float PodiumRadius = 3f;
    /// <summary>
    /// FinishTemplate writes the same 3 into its floor collider, so a new width has to go there as
    /// well.
    /// </summary>
    private const float TrackWidth = 3f;
    private const float Square = 0.5f;

    /// <summary>The middle of the podium, from where the track's ground ends.</summary>
    public static readonly Vec3 Centre = new(5.2f, 0f, 0f);

    /// <summary>
    /// Static initialisers run from top to bottom, so Centre must stay above this property, or the
    /// drum would be placed by an unset value.
    /// </summary>
    public static Mesh Podium { get; } = new Model().Place(Runway()).Place(Drum(), Centre).ToMesh();

    /// <summary>Stands around the podium's middle, facing -z.</summary>
    public static Mesh Arch { get; } = TieBalloons();

    private static Mesh Runway()
    {
        const int rows = 5;
        const float length = rows * Square;
        var model = new Model()
            .Add(Shapes.Box(length + 0.4f, 0.6f, TrackWidth), Palette.Cream, new(length / 2f + 0.2f, -0.32f, 0f))
            .Add(
                Shapes.Box(length + 0.6f, Depth, TrackWidth - 0.3f),
                Palette.Indigo,
                new(length / 2f + 0.3f, -0.6f - Depth / 2f, 0f));
        var tile = Shapes.Quad(Square, Square);
        // Tiles one row fewer than the length allows for: four rows end at x = 2, short of the
        // drum's edge at 5.2 - 3 = 2.2, while the slab runs on to 2.9 and fills the corners beside
        // the round.
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = row % 2; column < TrackWidth / Square; column += 2)
                model.Add(
                    tile,
                    Palette.Ink,
                    new((row + 0.5f) * Square, 0f, (column + 0.5f) * Square - TrackWidth / 2f),
                    new(90f, 0f, 0f));
        }

        return model.ToMesh();
    }

    private static Mesh Drum()
    {
        // The tops step up by a hair, so that no two faces share a plane and flicker: pink at
        // -0.01, cream at 0, purple at 0.008.
        const int sides = 32;
        return new Model()
            .Add(Shapes.Cylinder(PodiumRadius, 0.7f, 0.12f, sides), Palette.Pink, Vec3.Down * 0.36f)
            .Add(Shapes.Cylinder(PodiumRadius - 0.45f, 0.02f, sides: sides), Palette.Cream, Vec3.Down * 0.01f)
            .Add(Shapes.Cylinder(1.65f, 0.02f, sides: sides), Palette.Purple.Lighter(0.25f), Vec3.Down * 0.002f)
            .Add(Shapes.Prism(Outlines.Star(1.5f, 0.8f), 0.02f), Palette.Yellow, Vec3.Up * 0.006f, new(90f, 0f, 0f))
            .AddAround(
                Vec3.Up,
                20,
                Shapes.Sphere(0.12f, sides: 9),
                Palette.Yellow.Lighter(0.5f),
                new(PodiumRadius, -0.36f, 0f))
            .Add(Shapes.Cylinder(PodiumRadius - 0.25f, 0.5f, 0.08f, sides), Palette.Gold, Vec3.Down * 0.9f)
            .Add(Shapes.Cylinder(PodiumRadius - 0.6f, Depth, sides: 16), Palette.Indigo, Vec3.Down * (1f + Depth / 2f))
            .AddAround(
                Vec3.Up,
                12,
                Shapes.Box(0.24f, Depth, 0.5f),
                Palette.Indigo.Lighter(0.3f),
                new(PodiumRadius - 0.62f, -1f - Depth / 2f, 0f))
            .ToMesh();
    }

    private static Mesh TieBalloons()
    {
        const float radius = 2f;
        const float shoulder = 2.1f;
        const float behind = 1.7f;
        // Runs up the +x side, over the arc and down the -x side, so that neighbours in the list
        // are neighbours on the arch. The colours and the 0.14 steps in depth, both picked by
        // index, rely on this.
        Vec2[] path =
        [
            .. Enumerable.Range(0, 3).Select(i => new Vec2(radius, 0.35f + i * 0.58f)),
            .. Outlines.Arc(new Vec2(0f, shoulder), radius, 0f, 180f, 11),
            .. Enumerable.Range(0, 3).Select(i => new Vec2(-radius, 1.51f - i * 0.58f)),
        ];
        var model = new Model();
        var balloon = Shapes.Sphere(0.38f, sides: 15);
        foreach (var (index, point) in path.Index())
            model.Add(balloon, Palette.Confetti[index % Palette.Confetti.Count], point.AtZ(behind + index % 2 * 0.14f));
        return model
            .Add(
                Shapes.Prism(Outlines.Star(0.7f, 0.38f), 0.3f, 0.08f),
                Palette.Gold,
                new(0f, shoulder + radius + 0.3f, behind - 0.4f))
            .ToMesh();
    }
}
