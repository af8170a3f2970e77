/*
 * Models the animals of plain and jungle with PetModel and exposes their builders by id in ById
 * for PetLibrary to collect. Fur patterns are layered marks on the face, continued on the flanks
 * by flat blobs, because Mark bends colour only around the front. The order of marks decides what
 * covers what, and the eyes come after the marks they rest on.
 */
using static Content.Look.Palette;

namespace Content.Pets;

/// <summary>The animals of plain and jungle.</summary>
internal static class WildPets
{
    public static IReadOnlyDictionary<string, Func<PetModel>> ById { get; } = new Dictionary<string, Func<PetModel>>
    {
        ["lion"] = Lion,
        ["elephant"] = Elephant,
        ["monkey"] = Monkey,
        ["panda"] = Panda,
        ["giraffe"] = Giraffe,
        ["tiger"] = Tiger,
    };

    /// <summary>
    /// The mane's balls overlap: 12 at reach 1.14 stand 0.59 apart and are 0.84 wide. With 8 or
    /// fewer, gaps would open. The second ring lies behind the first.
    /// </summary>
    private static PetModel Lion() => new PetModel(Gold.Lighter(0.2f))
        .Mark(Cream, 0.18f, -0.3f, 0.28f, 0.24f).Cheeks().Eyes(y: 0.2f).Nose(Cocoa, size: 1.3f)
        .Ruff(Orange.Darker(0.2f), 12, 1.14f, 0.42f, -0.1f).Ruff(Bark, 11, 1.12f, 0.42f, 0.35f)
        .Blob(Gold, new(0.72f, 0.92f, -0.56f), new Vec3(0.27f, 0.27f, 0.14f))
        .Blob(Cream, new(0.72f, 0.94f, -0.66f), new Vec3(0.15f, 0.15f, 0.07f))
        .Blob(Gold, new(0.48f, -1f, -0.7f), new Vec3(0.3f, 0.2f, 0.3f));

    /// <summary>
    /// The trunk swings to one side, which works because Limb draws its path once; Limbs would give
    /// two trunks.
    /// </summary>
    private static PetModel Elephant()
    {
        var hide = Rgba.Mix(Stone, Purple, 0.12f);
        return new PetModel(hide)
            .Cheeks(-0.12f).Eyes(0.5f, 0.26f)
            .Ears(hide, Pink.Lighter(0.5f), 1.28f, 0.25f, 0.55f, 0.72f, 12f)
            .Limb(hide.Darker(0.06f), 0.27f, 0.16f, new(0, -0.05f, -0.85f), new(0, -0.4f, -1.3f),
                new(-0.1f, -0.85f, -1.4f), new(-0.35f, -0.6f, -1.75f))
            .Limbs(White, 0.1f, 0.04f, new(0.4f, -0.38f, -0.85f), new(0.48f, -0.6f, -1.1f), new(0.56f, -0.5f, -1.35f))
            .Feet(hide.Darker(0.12f));
    }

    private static PetModel Monkey() => new PetModel(Bark)
        .Mark(Sand, 0.34f, 0.2f, 0.42f, 0.44f).Mark(Sand, 0, -0.32f, 0.72f, 0.42f).Eyes(0.36f, 0.2f)
        .Mark(Cocoa, 0.07f, -0.12f, 0.04f, 0.05f).Smile(-0.26f, 0.24f)
        .Ears(Bark, Sand, 1.2f, 0.12f, 0.36f, 0.36f)
        .Limb(Bark, 0.16f, 0.04f, new(0, 0.85f, -0.5f), new(0, 1.15f, -0.5f), new(0.28f, 1.22f, -0.5f))
        .Feet(Sand);

    /// <summary>
    /// The white patch follows the dark one to lie on top of it. The eye's half-width is 0.16 *
    /// 0.72 = 0.115 against the patch's 0.16, so a white rim stays visible.
    /// </summary>
    private static PetModel Panda() => new PetModel(White)
        .Mark(Ink, 0.46f, 0.12f, 0.28f, 0.36f, 28f).Mark(White, 0.43f, 0.16f, 0.16f, 0.18f).Cheeks(-0.34f)
        .Eyes(0.43f, 0.16f, 0.72f).Nose(Ink, -0.2f, 1.15f)
        .Ears(Ink, Ink.Lighter(0.15f), 0.74f, 0.98f, 0.33f, 0.33f).Wings(Ink, 20f).Feet(Ink);

    /// <summary>
    /// The muzzle reaches z -0.85 - 0.26 = -1.11, so the smile is given z -1.1; at the default
    /// depth it would be hidden inside.
    /// </summary>
    private static PetModel Giraffe() => new PetModel(Yellow.Lighter(0.2f))
        .Mark(Wood, 0, 0.68f, 0.2f, 0.15f).Mark(Wood, 0.76f, 0.66f, 0.2f, 0.17f, 30f).Mark(Wood, 0.92f, 0f, 0.14f, 0.2f)
        .Eyes(0.44f, 0.24f)
        .Blob(Cream, new(0, -0.42f, -0.85f), new Vec3(0.6f, 0.36f, 0.26f))
        .Blob(Wood, new(0.2f, -0.3f, -1.08f), 0.055f).Smile(-0.44f, 0.13f, z: -1.1f)
        .Blob(Wood, new(0.95f, 0.25f, 0.15f), new Vec3(0.08f, 0.24f, 0.28f))
        .Blob(Wood, new(0.95f, -0.35f, -0.15f), new Vec3(0.08f, 0.18f, 0.22f))
        .Ears(Yellow, Cream, 1.2f, 0.66f, 0.18f, 0.36f, 62f)
        .Limbs(Yellow, 0.11f, 0.09f, new(0.34f, 0.85f, -0.3f), new(0.4f, 1.4f, -0.3f))
        .Blob(Bark, new(0.4f, 1.44f, -0.3f), 0.18f)
        .Feet(Bark);

    /// <summary>
    /// Seven marks bring the face to -0.956 for the eyes and nose. The widest side stripe ends at x
    /// 0.96 + 0.32 = 1.28, which is 0.68 past the flat part, or 1.7 radians, and so runs just round
    /// onto the flank. The two dark blobs stand 0.02 out of the side.
    /// </summary>
    private static PetModel Tiger() => new PetModel(Orange)
        .Mark(Ink, 0, 0.76f, 0.36f, 0.06f).Mark(Ink, 0, 0.56f, 0.24f, 0.055f).Mark(Ink, 0, 0.7f, 0.055f, 0.3f)
        .Mark(Ink, 0.98f, 0.16f, 0.28f, 0.065f, 8f).Mark(Ink, 0.96f, -0.1f, 0.32f, 0.065f)
        .Mark(Ink, 0.96f, -0.36f, 0.26f, 0.06f, -8f)
        .Mark(White, 0.2f, -0.34f, 0.32f, 0.28f).Eyes(0.42f).Nose(Coral.Darker(0.2f), -0.15f, 1.1f)
        .Blob(Ink, new(0.96f, 0.1f, 0f), new Vec3(0.06f, 0.55f, 0.1f))
        .Blob(Ink, new(0.96f, 0.1f, 0.38f), new Vec3(0.06f, 0.55f, 0.1f))
        .Ears(Orange, White, 0.72f, 0.96f, 0.3f, 0.3f).Feet(White);
}
