/*
 * Builds a body mesh, a lid mesh and a portrait for each type of prize chest, all when the class
 * is first used, and looks them up by type. The body is modelled around the origin, but the lid is
 * modelled around the Hinge, so whoever puts the two together must place the lid there; the
 * portrait does so, and a lid turned about its own origin opens properly. The static fields depend
 * on their order: the constructor reads Hinge, so Hinge must stay above the table of chests.
 */
using Gameplay.UI.Core;

namespace Content.Prizes;

/// <summary>A prize chest in two pieces, its front towards -z, about 3.4 wide and centred on the origin.</summary>
public sealed class ChestModel
{
    /// <summary>
    /// The top edge of the body at the back, (0, 0.15, 1.05), as the front is towards -z.
    /// </summary>
    public static readonly Vec3 Hinge = new(0f, 0.15f, Depth / 2f);

    private const float Width = 3.3f;
    private const float Depth = 2.1f;
    private const float BodyHeight = 1.5f;

    /// <summary>
    /// A type without an entry here makes Of throw KeyNotFoundException, so a new type of chest
    /// needs its line.
    /// </summary>
    private static readonly Dictionary<PrizeBoxType, ChestModel> All = new()
    {
        [PrizeBoxType.PetCollection] = new(Palette.Pink, Palette.Cream, Paw()),
        [PrizeBoxType.AreaCompletion] = new(Palette.Green, Palette.Gold, House()),
        [PrizeBoxType.Star] = new(Palette.Indigo, Palette.Gold, Emblem(Outlines.Star(0.5f, 0.25f), Palette.White)),
        [PrizeBoxType.ShopStandart] = new(Palette.Wood, Palette.Silver, Keyhole()),
        [PrizeBoxType.ShopRare] = new(Palette.Blue, Palette.Silver, Gem(Palette.Sky)),
        [PrizeBoxType.ShopBundle] = new(Palette.Red, Palette.Gold, Gem(Palette.Green)),
        [PrizeBoxType.ShopAdMega] = new(Palette.Purple, Palette.Gold, Crown()),
    };

    private ChestModel(Rgba planks, Rgba trim, Mesh emblem)
    {
        Body = BuildBody(planks, trim);
        Lid = BuildLid(planks, trim, emblem);
        // Comes last because the portrait is made from the finished Body and Lid.
        Picture = Portraits.Of("Chest", () => new Model().Place(Body).Place(Lid, Hinge).ToMesh(), new Vec3(16f, -24f, 0f));
    }

    public Mesh Body { get; }

    /// <summary>Its origin is the <see cref="Hinge"/>.</summary>
    public Mesh Lid { get; }

    public Picture Picture { get; }

    public static ChestModel Of(PrizeBoxType type) => All[type];

    private static Mesh BuildBody(Rgba planks, Rgba trim)
    {
        var middle = Hinge.Y - BodyHeight / 2f;
        // The dark panel ends 0.01 above the upper band and so passes for the inside. The yellow
        // heap rises 0.32 above the rim, which fits under the closed lid.
        var body = new Model()
            .Add(Shapes.Box(Width + 0.14f, 0.26f, Depth + 0.14f, 0.08f), trim, new(0, Hinge.Y - 0.13f, 0))
            .Add(Shapes.Box(Width + 0.14f, 0.26f, Depth + 0.14f, 0.08f), trim, new(0, Hinge.Y - BodyHeight + 0.1f, 0))
            .Add(Shapes.Box(Width - 0.3f, 0.1f, Depth - 0.3f), planks.Darker(0.55f), new(0, Hinge.Y - 0.04f, 0))
            .Add(Shapes.Dome(1f, 10).Faceted(), Palette.Yellow, new(0, Hinge.Y, 0), scale: new(1.35f, 0.32f, 0.8f));
        // Planks of 0.42 set 0.4 apart overlap slightly, and the darker middle one keeps the three
        // distinct.
        for (var plank = -1; plank <= 1; plank++)
            body.Add(Shapes.Box(Width, 0.42f, Depth, 0.05f), planks.Darker(plank == 0 ? 0.16f : 0.08f), new(0, middle + plank * 0.4f, 0));

        // One post serves all four corners. Its stud is on the -z face, so it shows on the front
        // pair and is buried in the planks on the back pair.
        var corner = new Model()
            .Add(Shapes.Box(0.4f, BodyHeight, 0.4f, 0.09f), trim)
            .Add(Shapes.Sphere(0.08f, 6), trim.Lighter(0.6f), new(0, 0, -0.2f))
            .Add(Shapes.Box(0.52f, 0.3f, 0.52f, 0.1f), trim.Darker(0.15f), new(0, -BodyHeight / 2f, 0))
            .ToMesh();
        return body
            .AddPair(corner, Palette.White, new(Width / 2f - 0.13f, middle, 0.13f - Depth / 2f))
            .AddPair(corner, Palette.White, new(Width / 2f - 0.13f, middle, Depth / 2f - 0.13f))
            .AddPair(Shapes.Torus(0.3f, 0.11f, 10), trim, new(Width / 2f + 0.1f, middle, 0), new(0, 0, 80))
            .ToMesh();
    }

    private static Mesh BuildLid(Rgba planks, Rgba trim, Mesh emblem)
    {
        // Measured from the hinge: the lid reaches forward from z = 0 at the back to -2.1 at the
        // front.
        const float front = -Depth;
        const float middle = -Depth / 2f;
        // The emblem goes on with Place, which takes no paint, and is sunk partly into the disc,
        // standing about 0.1 out of it.
        var lid = new Model()
            .Add(Barrel(Depth / 2f - 0.03f, Width - 0.1f), planks.Darker(0.25f), new(0, 0.05f, middle))
            .Add(Shapes.Box(Width + 0.14f, 0.24f, Depth + 0.14f, 0.08f), trim, new(0, 0.13f, middle))
            .Add(Shapes.Box(Width - 0.3f, 0.1f, Depth - 0.3f), planks.Darker(0.4f), new(0, 0.04f, middle))
            .AddPair(Barrel(Depth / 2f + 0.12f, 0.42f), trim, new(Width / 2f - 0.14f, 0.05f, middle))
            .AddPair(Barrel(Depth / 2f - 0.16f, 0.5f), planks, new(Width / 2f - 0.14f, 0.1f, middle))
            .Add(Shapes.Cylinder(0.72f, 0.24f, 0.08f, 20), trim, new(0, 0.05f, front - 0.12f), new(90, 0, 0))
            .Add(Shapes.Cylinder(0.56f, 0.26f, 0.02f, 20), planks.Darker(0.2f), new(0, 0.05f, front - 0.12f), new(90, 0, 0))
            .Place(emblem, new(0, 0.05f, front - 0.28f), scale: 0.9f);
        // Gives six slats, at -68, -40.8, -13.6, 13.6, 40.8 and 68 degrees. A new step must still
        // land on the upper limit, or the last slat is lost.
        for (var degrees = -68f; degrees <= 68f; degrees += 27.2f)
        {
            // A point on the barrel's curve at radius 0.98. Turning the slat by the same angle
            // lays it flat there, with its outer face 0.05 proud of the barrel.
            var place = Quat.About(Vec3.Right, degrees) * Vec3.Up * (Depth / 2f - 0.07f);
            lid.Add(Shapes.Box(Width - 0.2f, 0.18f, 0.5f, 0.05f), planks, place + new Vec3(0, 0.05f, middle), new(degrees, 0, 0));
        }

        return lid.ToMesh();
    }

    /// <summary>Half a barrel lying along x.</summary>
    private static Mesh Barrel(float radius, float length) => new Model()
        .Add(Shapes.Prism(Outlines.Arc(Vec2.Zero, radius, 0f, 180f, 12), length, 0.06f), Palette.White, turn: new(0, 90, 0))
        .ToMesh();

    /// <summary>
    /// Emblems are drawn about the origin and scaled by 0.9 on the lid, so they should stay within
    /// 0.62 of it to fit the inner disc of radius 0.56.
    /// </summary>
    private static Mesh Emblem(Vec2[] outline, Rgba paint) => new Model().Add(Shapes.Prism(outline, 0.16f, 0.04f), paint).ToMesh();

    private static Mesh House() => Emblem(
        [new(0, 0.46f), new(-0.46f, 0.02f), new(-0.3f, 0.02f), new(-0.3f, -0.36f), new(0.3f, -0.36f), new(0.3f, 0.02f), new(0.46f, 0.02f)],
        Palette.White);

    private static Mesh Crown() => Emblem(
        [new(0, 0.4f), new(-0.18f, 0.02f), new(-0.44f, 0.26f), new(-0.34f, -0.3f), new(0.34f, -0.3f), new(0.44f, 0.26f), new(0.18f, 0.02f)],
        Palette.Yellow);

    /// <summary>
    /// The arc covers 300 degrees and leaves its gap at the bottom. It ends on the left, so the
    /// left foot corner has to come first for the outline not to cross itself.
    /// </summary>
    private static Mesh Keyhole() => Emblem([.. Outlines.Arc(new Vec2(0, 0.14f), 0.21f, -60f, 240f, 10), new(-0.17f, -0.36f), new(0.17f, -0.36f)], Palette.Ink);

    /// <summary>
    /// The turn brings the narrow end of the cone to the front, like the flat top of a cut stone.
    /// </summary>
    private static Mesh Gem(Rgba paint) => new Model().Add(Shapes.Cone(0.5f, 0.3f, 0.27f, 6).Faceted(), paint, turn: new(-90, 0, 0)).ToMesh();

    private static Mesh Paw() => new Model()
        .Add(Shapes.Sphere(0.26f), Palette.White, new(0, -0.16f, 0), scale: new(1.1f, 0.9f, 0.4f))
        .AddPair(Shapes.Sphere(0.12f, 8), Palette.White, new(0.14f, 0.28f, 0), scale: new(1f, 1.2f, 0.7f))
        .AddPair(Shapes.Sphere(0.11f, 8), Palette.White, new(0.37f, 0.08f, 0), scale: new(1f, 1.2f, 0.7f))
        .ToMesh();
}
