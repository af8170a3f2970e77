/*
 * Models the treasures in code from simple solids and keeps each finished mesh in a static
 * property, so the templates share them. Static members are initialised from top to bottom, so the
 * sizes, colours and rim profile have to stay above the meshes that use them: moved below
 * ChestBody, ChestSize would still hold its default value when the chest is built. The chest comes
 * in two meshes so that the lid can turn by itself.
 */
namespace Content.Items;

/// <summary>The coin, the star, the key and the chest. All face -z.</summary>
public static class TreasureModels
{
    public static readonly Vec3 ChestSize = new(1.6f, 0.8f, 1.15f);

    /// <summary>
    /// Lathes and cylinders stand along y; a quarter turn about x tips that axis onto z, which
    /// brings their flat ends to the front and back.
    /// </summary>
    private static readonly Vec3 FacingUs = new(90f, 0f, 0f);
    private static readonly Rgba DeepGold = Rgba.Mix(Palette.Gold, Palette.Orange, 0.4f);
    private static readonly Rgba BrightGold = Palette.Yellow.Lighter(0.2f);

    /// <summary>
    /// The cross-section of the raised rim, as radius and height, running from the inside over the
    /// crest and back. The disc's radius of 0.27 reaches past the inner 0.25, so no gap opens
    /// between the two.
    /// </summary>
    private static readonly Vec2[] CoinRim =
    [
        new(0.25f, -0.04f), new(0.31f, -0.075f), new(0.37f, -0.04f),
        new(0.37f, 0.04f), new(0.31f, 0.075f), new(0.25f, 0.04f),
    ];

    /// <summary>Brighter than white, so that gold stays golden on the side away from the sun.</summary>
    public static RenderMaterial Gleam { get; } = new() { Color = new Rgba(1.22f, 1.18f, 1f), Gloss = 0.7f };

    public static Mesh Coin { get; } = new Model()
        .Add(Shapes.Lathe(CoinRim, sides: 14), BrightGold, turn: FacingUs)
        .Add(Shapes.Cylinder(0.27f, 0.08f, sides: 10), DeepGold, turn: FacingUs)
        .Add(Shapes.Prism(Outlines.Star(0.2f, 0.1f), 0.13f), Palette.Cream)
        .ToMesh();

    public static Mesh Star { get; } = CutStar();

    public static Mesh Key { get; } = new Model()
        .Add(Shapes.Torus(0.24f, 0.16f, sides: 12), BrightGold, new(0f, 0.38f, 0f), FacingUs)
        .Add(Shapes.Sphere(0.13f, sides: 6), Palette.Pink, new(0f, 0.38f, 0f))
        .Add(Shapes.Capsule(0.075f, 0.9f, sides: 8), BrightGold, new(0f, -0.25f, 0f))
        .Add(Shapes.Cylinder(0.13f, 0.08f, sides: 8), DeepGold, new(0f, 0.04f, 0f))
        .Add(Shapes.Box(0.3f, 0.12f, 0.1f, 0.03f), DeepGold, new(0.17f, -0.55f, 0f))
        .Add(Shapes.Box(0.22f, 0.12f, 0.1f, 0.03f), DeepGold, new(0.13f, -0.35f, 0f))
        .ToMesh();

    /// <summary>Stands on y = 0.</summary>
    public static Mesh ChestBody { get; } = BuildChestBody();

    /// <summary>Its origin is the hinge, at the back.</summary>
    public static Mesh ChestLid { get; } = BuildChestLid();

    // Ridges run from each tip to a raised middle, so that the star glints as it turns.
    private static Mesh CutStar()
    {
        var rim = Outlines.Star(0.78f, 0.42f);
        var draft = new MeshDraft();
        foreach (var side in (Vec3[])[Vec3.Back, Vec3.Forward])
        {
            var peak = draft.Vertex(side * 0.3f, side);
            var corners = rim.Select(corner => draft.Vertex(corner.AtZ(), side)).ToArray();
            // The remainder joins the last corner to the first and closes the star.
            for (var i = 0; i < corners.Length; i++)
                draft.Triangle(peak, corners[i], corners[(i + 1) % corners.Length]);
        }

        // The exact comparison works because the rim corners are placed at z = 0 and the peaks at
        // 0.3 and -0.3. A rim moved off zero would be painted in the peaks' pale colour.
        return draft.ToMesh().Faceted().Painted(point => point.Z == 0f ? Palette.Gold : Palette.Yellow.Lighter(0.55f));
    }

    private static Mesh BuildChestBody()
    {
        var (width, height, depth) = (ChestSize.X, ChestSize.Y, ChestSize.Z);
        // The lock plate's front lies at z = -0.665 and the keyhole, 0.04 thick and centred on
        // -0.655, reaches -0.675. It therefore stands 0.01 proud, which keeps it from being hidden
        // in the plate.
        var keyhole = new Vec3(0f, height - 0.15f, -depth / 2f - 0.08f);
        var model = new Model();
        for (var plank = 0; plank < 3; plank++)
        {
            var paint = plank == 1 ? Palette.Wood.Darker(0.1f) : Palette.Wood;
            // Plank centres are at 1/6, 3/6 and 5/6 of the height, for a chest of 0.8 about 0.13,
            // 0.4 and 0.67, so the three fill it without a gap.
            model.Add(Shapes.Box(width, height / 3f, depth, 0.04f), paint, Vec3.Up * (height * (plank + 0.5f) / 3f));
        }

        return model
            .Add(Shapes.Box(width + 0.08f, 0.12f, depth + 0.08f, 0.03f), Palette.Gold, Vec3.Up * (height - 0.07f))
            .Add(Shapes.Dome(0.5f, sides: 8), BrightGold, Vec3.Up * height, scale: new(1.4f, 0.45f, 0.95f))
            .AddPair(Shapes.Box(0.2f, height, depth + 0.07f, 0.03f), Palette.Gold, new(0.52f, height / 2f, 0f))
            .Add(Shapes.Box(0.36f, 0.42f, 0.12f, 0.05f), BrightGold, new(0f, height - 0.2f, -depth / 2f - 0.03f))
            .Add(Shapes.Cylinder(0.06f, 0.04f, sides: 8), Palette.Ink, keyhole, FacingUs)
            .Add(Shapes.Box(0.05f, 0.14f, 0.04f), Palette.Ink, keyhole + Vec3.Down * 0.09f)
            .ToMesh();
    }

    /// <summary>
    /// Moving the half cylinder back by its radius puts its rear edge on the origin, so the lid
    /// covers z = -1.15 to 0. Placed at 0.575 by the chest template, it spans the body exactly. The
    /// gold bands use the same x of 0.52 as those on the body, to line up with them.
    /// </summary>
    private static Mesh BuildChestLid()
    {
        var radius = ChestSize.Z / 2f;
        var (alongX, squat) = (Vec3.Up * 90f, new Vec3(1f, 0.8f, 1f));
        return new Model()
            .Add(Vault(radius, ChestSize.X), Palette.Wood.Lighter(0.08f), Vec3.Back * radius, alongX, squat)
            .AddPair(Vault(radius + 0.04f, 0.2f), Palette.Gold, new(0.52f, -0.005f, -radius), alongX, squat)
            .ToMesh();

        // A half disc drawn out along z, which the quarter turn about y then lays along the
        // chest's width.
        static Mesh Vault(float radius, float length) =>
            Shapes.Prism(Outlines.Arc(Vec2.Zero, radius, 0f, 180f, 6), length, bevel: 0.03f);
    }
}
