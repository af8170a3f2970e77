/*
 * Builds the woodland animals as chains of PetModel calls and lists them by id in ById, which
 * PetLibrary merges with the other groups. An entry holds a method, so a fresh model is built at
 * each call. Order within a chain matters: Mark and Cheeks move the face depth forwards, while
 * Eyes, Nose and Smile read the depth reached so far.
 */
using static Content.Look.Palette;

namespace Content.Pets;

/// <summary>The animals of the woods.</summary>
internal static class ForestPets
{
    public static IReadOnlyDictionary<string, Func<PetModel>> ById { get; } = new Dictionary<string, Func<PetModel>>
    {
        ["fox"] = Fox,
        ["bear"] = Bear,
        ["owl"] = Owl,
        ["frog"] = Frog,
        ["bunny"] = Bunny,
        ["deer"] = Deer,
    };

    /// <summary>
    /// The snout reaches z -0.9 - 0.22 = -1.12, so the nose is given its own z; at the face depth
    /// of -0.908 it would be buried. Limb is not mirrored, which gives one tail.
    /// </summary>
    private static PetModel Fox() => new PetModel(Orange)
        .Mark(White, 0.48f, -0.38f, 0.62f, 0.38f, 22f).Eyes(y: 0.18f)
        .Blob(White, new(0, -0.3f, -0.9f), new Vec3(0.32f, 0.24f, 0.22f)).Nose(Ink, -0.2f, z: -1.11f)
        .PointedEars(Orange, Cocoa, 0.8f)
        .Blob(Orange, new(0, -0.3f, 1f), 0.3f)
        .Limb(Orange, 0.2f, 0.36f, new(0.8f, -0.6f, 0.5f), new(1.25f, -0.45f, 0.5f), new(1.36f, 0f, 0.5f))
        .Limb(White, 0.33f, 0.06f, new(1.37f, 0.14f, 0.5f), new(1.42f, 0.7f, 0.5f))
        .Feet(Cocoa);

    private static PetModel Bear() => new PetModel(Soil)
        .Cheeks().Eyes(y: 0.22f)
        .Blob(Sand, new(0, -0.28f, -0.88f), new Vec3(0.44f, 0.36f, 0.18f)).Nose(Ink, -0.15f, 1.25f, -1.05f)
        .Ears(Soil, Sand, 0.72f, 0.98f, 0.34f, 0.34f).Wings(Bark, 20f).Feet(Bark);

    /// <summary>
    /// Cream disc, yellow disc and eye are stacked from back to front; a later mark covers an
    /// earlier one.
    /// </summary>
    private static PetModel Owl() => new PetModel(Purple.Darker(0.1f))
        .Mark(Purple.Lighter(0.6f), 0, -0.72f, 0.62f, 0.4f).Mark(Cream, 0.42f, 0.2f, 0.47f, 0.47f)
        .Mark(Yellow, 0.42f, 0.2f, 0.32f, 0.34f).Eyes(0.42f, 0.2f, 1.3f)
        .Mark(Purple, 0.26f, -0.58f, 0.08f, 0.05f).Mark(Purple, 0, -0.66f, 0.08f, 0.05f)
        .Blob(Orange, new(0, -0.12f, -1f), new Vec3(0.13f, 0.22f, 0.14f))
        .Limbs(Indigo, 0.24f, 0.04f, new(0.55f, 0.78f, -0.55f), new(0.85f, 0.95f, -0.55f), new(1f, 1.25f, -0.55f))
        .Wings(Indigo, 16f).Feet(Orange);

    private static PetModel Frog() => new PetModel(Green)
        .Mark(Lime.Lighter(0.5f), 0, -0.72f, 0.68f, 0.36f).Cheeks(0.05f).Smile(0.16f, 0.38f)
        .Mark(Leaf.Darker(0.3f), 0.1f, 0.36f, 0.035f, 0.035f)
        .Blob(Green, new(0.56f, 0.92f, -0.52f), 0.42f)
        .Blob(White, new(0.56f, 0.94f, -0.76f), new Vec3(0.3f, 0.3f, 0.22f))
        .Eyes(0.55f, 0.94f, z: -0.96f)
        .Blob(Leaf, new(1.05f, -0.55f, 0f), new Vec3(0.3f, 0.42f, 0.55f), -20f).Feet(Lime);

    /// <summary>
    /// Each tooth spans x 0.003 to 0.097, which leaves a thin dark gap in the middle and stays
    /// inside the mouth's half-width of 0.125.
    /// </summary>
    private static PetModel Bunny() => new PetModel(Cream.Lighter(0.4f))
        .Cheeks().Eyes().Mark(Ink, 0, -0.4f, 0.125f, 0.14f).Mark(White, 0.05f, -0.39f, 0.047f, 0.11f)
        .Nose(Pink, size: 0.85f)
        .Ears(Cream.Lighter(0.4f), Pink.Lighter(0.35f), 0.48f, 1.45f, 0.27f, 0.74f, 10f)
        .Feet(Pink.Lighter(0.6f));

    /// <summary>
    /// Limbs rounds off the bends of a path, so the first antler passes near (0.52, 1.29) and not
    /// through its corner (0.48, 1.3). The second branch starts on that curve.
    /// </summary>
    private static PetModel Deer() => new PetModel(Clay)
        .Mark(Cream, 0, -0.45f, 0.5f, 0.42f).Mark(Cream, 0, 0.6f, 0.08f, 0.08f).Mark(Cream, 0.24f, 0.68f, 0.06f, 0.06f)
        .Cheeks().Eyes(size: 1.1f).Nose(Ink, -0.2f)
        .Ears(Clay, Cream, 1.18f, 0.62f, 0.2f, 0.38f, 60f)
        .Limbs(Bark, 0.1f, 0.08f, new(0.4f, 0.85f, -0.3f), new(0.48f, 1.3f, -0.3f), new(0.85f, 1.65f, -0.3f))
        .Limbs(Bark, 0.08f, 0.07f, new(0.52f, 1.28f, -0.3f), new(0.32f, 1.62f, -0.3f))
        .Limbs(Bark, 0.08f, 0.07f, new(0.47f, 1.1f, -0.3f), new(0.86f, 1.24f, -0.3f))
        .Feet(Bark);
}
