/*
 * Models the sea and shore animals with PetModel and offers them by id through ById, one of the
 * four tables that PetLibrary joins. Bodies differ mostly in what is attached to the common box:
 * Limbs and off-centre Blobs come in mirrored pairs, while Limb and shapes at x 0 stay single.
 * Where a feature sits on something other than the face, its z is written out.
 */
using static Content.Look.Palette;

namespace Content.Pets;

/// <summary>The animals of the sea and its shores.</summary>
internal static class SeaPets
{
    /// <summary>
    /// An id repeated in this list silently replaces the earlier entry, whereas one repeated in
    /// another group makes PetLibrary fail.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<PetModel>> ById { get; } = new Dictionary<string, Func<PetModel>>
    {
        ["penguin"] = Penguin,
        ["whale"] = Whale,
        ["crab"] = Crab,
        ["octopus"] = Octopus,
        ["walrus"] = Walrus,
        ["turtle"] = Turtle,
    };

    /// <summary>
    /// The three marks bring the face to -0.924 before the eyes are set; the beak is measured from
    /// the front of the box and ignores them.
    /// </summary>
    private static PetModel Penguin() => new PetModel(Night.Lighter(0.14f))
        .Mark(White, 0.38f, 0.14f, 0.42f, 0.5f).Mark(White, 0, -0.4f, 0.8f, 0.56f)
        .Cheeks().Eyes(0.4f, 0.18f).Beak(Orange).Wings(Night.Lighter(0.08f), 42f).Feet(Orange);

    /// <summary>
    /// The tail is made of single limbs, so it curls to one side only. Both flukes start at (1.42,
    /// 0.45, 0.8), just past the tail's end, with radius 0.18 against its 0.16 to hide the joint.
    /// The spout uses Limbs from x 0.02, so its halves merge at the foot and part higher up.
    /// </summary>
    private static PetModel Whale() => new PetModel(Blue)
        .Mark(Ice, 0, -0.72f, 0.92f, 0.4f).Cheeks(-0.1f).Eyes(0.52f, 0.2f).Smile(-0.02f, 0.2f)
        .Wings(Blue.Darker(0.12f), 62f)
        .Limb(Blue, 0.42f, 0.16f, new(0.6f, -0.4f, 0.6f), new(1.4f, -0.3f, 0.8f), new(1.42f, 0.4f, 0.8f))
        .Limb(Blue, 0.18f, 0.07f, new(1.42f, 0.45f, 0.8f), new(1.8f, 0.72f, 0.7f))
        .Limb(Blue, 0.18f, 0.07f, new(1.42f, 0.45f, 0.8f), new(1.16f, 0.85f, 0.8f))
        .Limbs(Ice, 0.07f, 0.14f, new(0.02f, 0.85f, -0.2f), new(0.06f, 1.5f, -0.2f), new(0.4f, 1.55f, -0.2f),
            new(0.52f, 1.3f, -0.2f))
        .Blob(Ice, new(0, 1.72f, -0.2f), 0.12f);

    /// <summary>
    /// The eyes need their own z because they sit on the white balls, whose front is at -0.58 - 0.3
    /// = -0.88, and not on the face. Each claw is two limbs that start near the end of the arm at
    /// (1.38, 0.35) and bend towards each other.
    /// </summary>
    private static PetModel Crab() => new PetModel(Red.Lighter(0.08f))
        .Mark(Coral.Lighter(0.5f), 0, -0.74f, 0.7f, 0.32f).Mark(Coral.Lighter(0.3f), 0.6f, 0.1f, 0.16f, 0.11f)
        .Smile(0.14f, 0.26f)
        .Limbs(Red, 0.1f, 0.1f, new(0.38f, 0.8f, -0.55f), new(0.4f, 1.1f, -0.55f))
        .Blob(White, new(0.4f, 1.22f, -0.58f), 0.3f).Eyes(0.39f, 1.22f, 0.9f, -0.86f)
        .Limbs(Red, 0.13f, 0.13f, new(0.9f, -0.1f, -0.5f), new(1.35f, -0.05f, -0.55f), new(1.38f, 0.35f, -0.6f))
        .Limbs(Coral, 0.27f, 0.06f, new(1.42f, 0.45f, -0.6f), new(1.75f, 0.75f, -0.6f), new(1.5f, 1.15f, -0.6f))
        .Limbs(Coral, 0.2f, 0.05f, new(1.32f, 0.45f, -0.6f), new(1.1f, 0.72f, -0.6f), new(1.22f, 0.98f, -0.6f))
        .Limbs(Red, 0.12f, 0.06f, new(0.85f, -0.55f, -0.45f), new(1.35f, -0.5f, -0.5f), new(1.42f, -1f, -0.55f))
        .Limbs(Red, 0.12f, 0.06f, new(0.7f, -0.75f, -0.55f), new(1.02f, -0.8f, -0.7f), new(1f, -1.15f, -0.75f));

    private static PetModel Octopus()
    {
        var skin = Rgba.Mix(Purple, Pink, 0.5f);
        // The two highlights turn mirroring off, so the light falls from one side. Each call of
        // Limbs below gives two arms, six in all.
        return new PetModel(skin)
            .Mark(skin.Lighter(0.4f), 0.5f, 0.68f, 0.14f, 0.1f, isPair: false)
            .Mark(skin.Lighter(0.4f), 0.76f, 0.5f, 0.08f, 0.08f, isPair: false)
            .Cheeks().Eyes(y: 0.08f, size: 1.15f).Smile(-0.2f)
            .Limbs(skin, 0.28f, 0.11f, new(0.26f, -0.75f, -0.55f), new(0.26f, -1.35f, -0.8f), new(0.6f, -1.45f, -1f),
                new(0.7f, -1.2f, -1.1f))
            .Limbs(skin, 0.28f, 0.1f, new(0.68f, -0.7f, -0.4f), new(0.95f, -1.3f, -0.5f), new(1.45f, -1.25f, -0.6f),
                new(1.4f, -0.85f, -0.6f))
            .Limbs(skin, 0.26f, 0.1f, new(0.8f, -0.6f, 0.2f), new(1.4f, -0.75f, 0.2f), new(1.6f, -0.25f, 0.1f),
                new(1.35f, -0.05f, 0.1f));
    }

    /// <summary>
    /// The snout's front is at -0.95 - 0.2 = -1.15. The first pair of dots, at -1.14 with radius
    /// 0.03, stands out by about 0.02; the outer pairs lie further back, where the snout curves
    /// away.
    /// </summary>
    private static PetModel Walrus() => new PetModel(Rgba.Mix(Wood, Stone, 0.4f))
        .Cheeks(-0.04f).Eyes(y: 0.32f)
        .Blob(Biscuit, new(0.24f, -0.2f, -0.95f), new Vec3(0.34f, 0.26f, 0.2f))
        .Blob(Ink, new(0, 0f, -1.08f), new Vec3(0.15f, 0.1f, 0.1f))
        .Blob(Cocoa, new(0.22f, -0.2f, -1.14f), 0.03f).Blob(Cocoa, new(0.37f, -0.14f, -1.12f), 0.03f)
        .Blob(Cocoa, new(0.36f, -0.28f, -1.12f), 0.03f)
        .Limbs(White, 0.12f, 0.04f, new(0.26f, -0.36f, -1f), new(0.3f, -0.75f, -1.08f), new(0.25f, -1.1f, -1.02f))
        .Blob(Bark, new(1.08f, -0.76f, -0.4f), new Vec3(0.48f, 0.16f, 0.36f), -18f);

    /// <summary>
    /// The dome's top is at 0.62 + 1.22 * 0.72 = 1.5, so the plate at y 1.46 is sunk slightly into
    /// it. If the dome changes, the plates must be moved and turned to match. Only the plate at x
    /// 0.76 is mirrored, which makes four.
    /// </summary>
    private static PetModel Turtle() => new PetModel(Lime)
        .Cheeks(-0.3f).Eyes(y: 0f).Smile(-0.28f)
        .Part(Shapes.Dome(1.22f, 20), Leaf, new(0, 0.62f, 0.05f), scale: new(1f, 0.72f, 0.95f))
        .Part(Shapes.Torus(1.2f, 0.26f, 28), Sand, new(0, 0.6f, 0.05f), scale: new(1f, 1f, 0.95f))
        .Part(Scute, Grass, new(0, 1.12f, -0.84f), new(-48, 0, 0))
        .Part(Scute, Grass, new(0.76f, 1.1f, -0.48f), new(-48, -54, 0))
        .Part(Scute, Grass, new(0, 1.46f, -0.05f), new(-5, 0, 0))
        .Blob(Lime.Darker(0.12f), new(1.12f, -0.62f, -0.4f), new Vec3(0.5f, 0.17f, 0.36f), -25f);

    private static Mesh Scute => Shapes.Cylinder(0.33f, 0.14f, 0.04f, 6);
}
