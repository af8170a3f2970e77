/*
 * Describes the farm animals as chains of calls on a pet model, each starting from a body colour
 * and adding face, ears, limbs and feet. A dictionary maps an id to the method that builds the
 * animal, so nothing is modelled until a caller invokes the entry, and each call makes a new
 * model. Faces look along -z, so a more negative z lies further forward.
 */
using static Content.Look.Palette;

namespace Content.Pets;

/// <summary>The animals of the farmyard.</summary>
internal static class FarmPets
{
    /// <summary>
    /// The ids are matched exactly, including case, and indexing with an unknown one throws. A new
    /// animal needs an entry here as well as its method.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<PetModel>> ById { get; } = new Dictionary<string, Func<PetModel>>
    {
        ["pig"] = Pig,
        ["cow"] = Cow,
        ["chick"] = Chick,
        ["sheep"] = Sheep,
        ["puppy"] = Puppy,
        ["kitten"] = Kitten,
    };

    /// <summary>
    /// The nostrils lie at z -1.12, right at the front of the snout. Move or resize the snout and
    /// they must follow, or they sink into it or float.
    /// </summary>
    private static PetModel Pig() => new PetModel(Pink.Lighter(0.45f))
        .Cheeks().Eyes(0.5f, 0.22f).Smile(-0.5f, 0.11f)
        .Blob(Pink, new(0, -0.18f, -0.95f), new Vec3(0.38f, 0.27f, 0.2f))
        .Blob(Pink.Darker(0.45f), new(0.13f, -0.17f, -1.12f), new Vec3(0.06f, 0.1f, 0.04f))
        .PointedEars(Pink.Lighter(0.35f), Pink, 0.5f).Feet(Pink);

    /// <summary>
    /// The one-sided patches keep the cow from being symmetrical. The white mark lies over the
    /// large patch at the height of the eyes, so that an eye stands out from the brown. The smile
    /// has its own z to bring it to the front of the muzzle.
    /// </summary>
    private static PetModel Cow() => new PetModel(White)
        .Mark(Cocoa, 0.58f, 0.4f, 0.44f, 0.5f, -20f, isPair: false)
        .Mark(Cocoa, -0.85f, 0.7f, 0.26f, 0.22f, isPair: false)
        .Mark(White, 0.46f, 0.24f, 0.21f, 0.25f).Eyes(y: 0.24f)
        .Blob(Pink.Lighter(0.45f), new(0, -0.42f, -0.85f), new Vec3(0.68f, 0.38f, 0.28f))
        .Blob(Pink.Darker(0.35f), new(0.24f, -0.32f, -1.09f), new Vec3(0.07f, 0.08f, 0.04f))
        .Smile(-0.46f, 0.13f, z: -1.12f)
        .Blob(Cocoa, new(0.93f, -0.1f, 0.25f), new Vec3(0.1f, 0.42f, 0.42f))
        .Ears(White, Pink.Lighter(0.3f), 1.2f, 0.45f, 0.2f, 0.34f, 75f)
        .Limbs(Sand, 0.16f, 0.06f, new(0.45f, 0.85f, -0.4f), new(0.66f, 1.02f, -0.4f), new(0.62f, 1.3f, -0.4f))
        .Feet(Cocoa);

    /// <summary>
    /// The comb is a tall middle blob with a smaller one leaning outwards beside it.
    /// </summary>
    private static PetModel Chick() => new PetModel(Yellow.Lighter(0.15f))
        .Cheeks().Eyes(y: 0.2f).Beak(Orange).Wings(Yellow, 50f).Feet(Orange)
        .Blob(Red, new(0, 1.12f, -0.4f), new Vec3(0.16f, 0.34f, 0.18f))
        .Blob(Red, new(0.24f, 1.02f, -0.4f), new Vec3(0.14f, 0.26f, 0.16f), -32f);

    /// <summary>
    /// Three rings of wool at z -0.42, 0.1 and 0.62 wrap the body from front to back and leave the
    /// face bare. The feet are plain blobs.
    /// </summary>
    private static PetModel Sheep() => new PetModel(Clay.Lighter(0.55f))
        .Cheeks(-0.26f).Eyes(0.42f, 0.04f).Nose(Pink, -0.2f, 0.85f)
        .Ruff(White, 11, 1.02f, 0.36f, -0.42f).Ruff(Snow, 10, 1.04f, 0.42f, 0.1f).Ruff(White, 11, 0.98f, 0.42f, 0.62f)
        .Blob(White, new(0, 0.72f, -0.82f), 0.33f).Blob(White, new(0.44f, 0.72f, -0.76f), 0.28f)
        .Blob(Clay.Lighter(0.3f), new(1.22f, 0.2f, -0.8f), new Vec3(0.36f, 0.17f, 0.12f), -22f)
        .Blob(Cocoa, new(0.45f, -1.32f, -0.45f), new Vec3(0.2f, 0.2f, 0.24f));

    /// <summary>
    /// The order of the marks counts: the white one at y -0.25 overlaps the top of the coral
    /// tongue, which so seems to hang from under the muzzle.
    /// </summary>
    private static PetModel Puppy() => new PetModel(Sand)
        .Mark(Wood, 0.46f, 0.2f, 0.32f, 0.38f, isPair: false).Mark(White, 0, -0.36f, 0.48f, 0.38f)
        .Mark(Coral, 0, -0.46f, 0.12f, 0.17f).Mark(White, 0.1f, -0.25f, 0.12f, 0.11f)
        .Eyes(y: 0.2f).Nose(Ink, -0.13f, 1.3f)
        .Blob(Bark, new(1.06f, 0.3f, -0.5f), new Vec3(0.24f, 0.62f, 0.38f), 18f)
        .Limb(Bark, 0.16f, 0.09f, new(0.8f, -0.5f, 0.7f), new(1.3f, -0.45f, 0.8f), new(1.4f, 0f, 0.8f))
        .Feet(White);

    /// <summary>
    /// The tail is a single limb through four points, of even thickness to its end, where the
    /// puppy's narrows.
    /// </summary>
    private static PetModel Kitten() => new PetModel(Grey.Lighter(0.15f))
        .Mark(Stone.Darker(0.25f), 0, 0.7f, 0.08f, 0.3f).Mark(Stone.Darker(0.25f), 0.27f, 0.76f, 0.07f, 0.22f)
        .Mark(White, 0, -0.38f, 0.5f, 0.38f).Eyes(size: 1.15f).Nose(Pink, size: 0.85f).Whiskers(Ink)
        .PointedEars(Grey, Pink.Lighter(0.3f))
        .Limb(Grey, 0.15f, 0.15f, new(0.8f, -0.6f, 0.6f), new(1.45f, -0.5f, 0.6f), new(1.2f, 0.1f, 0.6f),
            new(1.45f, 0.45f, 0.6f))
        .Feet(White);
}
