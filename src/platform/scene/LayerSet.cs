/*
 * Packs layer numbers into one 32-bit mask, so that building and testing sets takes only bit
 * operations.
 */
namespace Platform.Scenes;

/// <summary>A choice among the 32 layers, one bit each.</summary>
public readonly record struct LayerSet(int Bits)
{
    public static LayerSet None => new(0);
    public static LayerSet All => new(~0);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerSet(bits);
    }

    public LayerSet Except(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    /// <summary>
    /// Layer 31 is the sign bit, so the test is for non-zero, not positive.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
