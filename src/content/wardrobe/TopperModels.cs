/*
 * Builds the wardrobe's hats out of simple solids and offers them as meshes under text names. Each
 * builder method returns a Model, which the initialiser of ByName turns into a mesh, so the hats
 * are made once and then shared by the icons and the worn toppers. The builders take y = 0 as the
 * height of the wearer's head and negative z as the front, where badges and buckles go.
 */
using static Content.Look.Palette;
using static Content.Modelling.Shapes;

namespace Content.Wardrobes;

/// <summary>Hats for a cube one unit wide. Each stands on its origin and looks good from every side.</summary>
internal static class TopperModels
{
    /// <summary>
    /// The keys are the words that the wardrobe table may give as a topper's model, so renaming one
    /// here means changing the table too.
    /// </summary>
    public static IReadOnlyDictionary<string, Mesh> ByName { get; } = new Dictionary<string, Mesh>
    {
        ["sprout"] = Sprout().ToMesh(),
        ["party_hat"] = PartyHat().ToMesh(),
        ["chef_hat"] = ChefHat().ToMesh(),
        ["cowboy_hat"] = CowboyHat().ToMesh(),
        ["top_hat"] = TopHat().ToMesh(),
        ["horned_helmet"] = HornedHelmet().ToMesh(),
        ["wizard_hat"] = WizardHat().ToMesh(),
        ["crown"] = Crown().ToMesh(),
    };

    /// <summary>
    /// Worked out on each call rather than kept in a static field: ByName's initialiser comes first
    /// in the class and already needs the path, and a field declared down here would still be null
    /// then. The path covers the horn at positive x only, and AddPair supplies its twin.
    /// </summary>
    private static Vec3[] HornPath =>
        [new(0.25f, 0.22f, 0), new(0.48f, 0.28f, 0), new(0.6f, 0.45f, 0), new(0.56f, 0.7f, 0)];

    /// <summary>
    /// A computed property for the same reason as HornPath. The path ends at (0.28, 0.76), so the
    /// yellow ball that WizardHat puts at (0.3, 0.76) has to move along with that last point.
    /// </summary>
    private static Vec3[] WizardPeakPath =>
        [new(0, 0, 0), new(0, 0.22f, 0), new(0.02f, 0.44f, 0), new(0.1f, 0.64f, 0), new(0.28f, 0.76f, 0)];

    private static Model Sprout() => new Model()
        .Add(Dome(0.2f, 10), Bark, scale: new(1, 0.5f, 1))
        .Add(Cylinder(0.04f, 0.4f, sides: 6), Leaf, new(0, 0.2f, 0))
        .AddPair(Sphere(0.24f, 10), Grass, new(0.24f, 0.47f, 0), new(-35, 0, 28), new(1.1f, 0.22f, 0.66f))
        .Add(Sphere(0.07f, 8), Lime, new(0, 0.4f, 0));

    private static Model PartyHat()
    {
        const int bands = 5;
        // The bands share a height of 0.7, so each is 0.14 high; the ball at 0.74 sits just over
        // the tip.
        const float height = 0.7f / bands;
        var hat = new Model()
            .Add(Sphere(0.1f, 8), Yellow, new(0, 0.74f, 0))
            .AddAround(Vec3.Up, 10, Sphere(0.085f, 6), White, new(0.29f, 0.05f, 0));
        for (var band = 0; band < bands; band++)
        {
            // The top radius of one band is the bottom radius of the next, which keeps the slope
            // unbroken. Band 0 narrows from 0.31 to 0.252 and band 4 from 0.078 to 0.02. With
            // another number of bands the step of 0.058 must change too, or the radius passes
            // zero.
            var ring = Cone(0.31f - band * 0.058f, height, 0.31f - (band + 1) * 0.058f, 14);
            hat.Add(ring, band % 2 == 0 ? Pink : Yellow, new(0, (band + 0.5f) * height, 0));
        }

        return hat;
    }

    private static Model ChefHat() => new Model()
        .Add(Cylinder(0.3f, 0.38f, 0.03f, 14), Snow, new(0, 0.19f, 0))
        .Add(Cylinder(0.315f, 0.09f, 0.02f, 14), Red, new(0, 0.06f, 0))
        .AddAround(Vec3.Up, 6, Sphere(0.2f, 10), White, new(0.24f, 0.48f, 0))
        .Add(Sphere(0.26f, 10), White, new(0, 0.54f, 0));

    private static Model CowboyHat()
    {
        // The outline runs out from the axis along the underside, round the edge at 0.64 and back
        // to the axis along the top, so the brim is solid. The points at 0.32 and 0.48 lie on
        // straight stretches and are there to give the bend below something to move.
        var brim = Lathe([new(0, 0), new(0.32f, 0), new(0.48f, 0), new(0.62f, 0), new(0.64f, 0.03f),
            new(0.62f, 0.06f), new(0.48f, 0.06f), new(0.32f, 0.06f), new(0, 0.06f)], 18);
        // The lift depends on x alone, so the sides curl up while front and back stay flat. At x =
        // 0.64 it is 1.2 * 0.168, about 0.2, but at 0.32 only about 0.013; the even power treats
        // left and right alike.
        return new Model()
            .Add(brim.Bent(point => point + Vec3.Up * 1.2f * MathF.Pow(point.X, 4f)), Wood)
            .Add(Cone(0.33f, 0.32f, 0.27f, 14), Wood, new(0, 0.2f, 0))
            .AddPair(Sphere(0.17f, 10), Wood, new(0.11f, 0.35f, 0), scale: new(1, 0.8f, 1.45f))
            .Add(Cone(0.34f, 0.1f, 0.32f, 14), Red, new(0, 0.11f, 0))
            .Add(Prism(Outlines.Star(0.13f, 0.06f), 0.04f), Gold, new(0, 0.2f, -0.33f), new(8, 0, 0));
    }

    /// <summary>
    /// The pink band is about 0.017 wider than the crown at the same height, or it would vanish
    /// inside it. The inner box of the buckle is likewise 0.01 deeper than the gold one, so it
    /// shows on the face.
    /// </summary>
    private static Model TopHat() => new Model()
        .Add(Cylinder(0.48f, 0.07f, 0.03f, 18), Night.Lighter(0.1f), new(0, 0.035f, 0))
        .Add(Cone(0.28f, 0.58f, 0.33f, 18), Night.Lighter(0.1f), new(0, 0.33f, 0))
        .Add(Cone(0.3f, 0.15f, 0.312f, 18), Pink, new(0, 0.145f, 0))
        .Add(Box(0.19f, 0.19f, 0.05f, 0.02f), Gold, new(0, 0.16f, -0.3f))
        .Add(Box(0.09f, 0.09f, 0.06f), Pink, new(0, 0.16f, -0.3f));

    private static Model HornedHelmet() => new Model()
        .Add(Dome(0.39f, 14), Silver, new(0, 0.08f, 0))
        .Add(Cylinder(0.42f, 0.14f, 0.03f, 14), Wood, new(0, 0.07f, 0))
        .AddAround(Vec3.Up, 8, Sphere(0.04f, 6), Gold, new(0.42f, 0.07f, 0))
        .Add(Torus(0.38f, 0.09f, 10, 180f), Gold, new(0, 0.08f, 0), new(-90, 90, 0))
        .AddPair(Tube(HornPath, 0.13f, 0.01f, 8), Cream, default);

    private static Model WizardHat() => new Model()
        .Add(Cone(0.56f, 0.08f, 0.3f, 18), Indigo, new(0, 0.05f, 0))
        .Add(Tube(WizardPeakPath, 0.34f, 0.02f, 12), Indigo)
        .Add(Cone(0.335f, 0.1f, 0.3f, 14), Gold, new(0, 0.13f, 0))
        .AddAround(Vec3.Up, 4, Prism(Outlines.Star(0.1f, 0.045f), 0.04f), Yellow, new(0, 0.32f, -0.235f), new(20, 0, 0))
        .Add(Sphere(0.065f, 8), Yellow, new(0.3f, 0.76f, 0));

    private static Model Crown()
    {
        // One point with its pearl becomes a mesh of its own, so that the two can be repeated
        // around the band as a single shape.
        var point = new Model()
            .Add(Prism([new(-0.2f, 0), new(0.2f, 0), new(0, 0.3f)], 0.06f, 0.015f), Gold)
            .Add(Sphere(0.06f, 6), White, new(0, 0.3f, 0))
            .ToMesh();
        // The band reaches up to y = 0.23 and the points start at 0.2, which hides their lower
        // edges in the gold. The teal stones sit at 0.37 from the axis, further out than the
        // points at 0.335, so they stay visible.
        return new Model()
            .Add(Cone(0.33f, 0.22f, 0.38f, 12), Gold, new(0, 0.12f, 0))
            .Add(Torus(0.35f, 0.11f, 14), White, new(0, 0.04f, 0))
            .Add(Dome(0.3f, 10), Red, new(0, 0.18f, 0))
            .AddAround(Vec3.Up, 6, point, White, new(0, 0.2f, -0.335f), new(-14, 0, 0))
            .AddAround(Vec3.Up, 6, Sphere(0.06f, 6).Faceted(), Teal, new(0, 0.2f, -0.37f));
    }
}
