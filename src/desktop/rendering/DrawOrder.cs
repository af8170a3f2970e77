using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>Sorts things by number without moving them or allocating.</summary>
internal sealed class DrawOrder
{
    /// <summary>The highest <see cref="Rank"/>.</summary>
    public const long Farthest = (1 << 23) - 1;

    private readonly List<long> keys = [];
    private readonly List<int> indices = [];

    /// <summary>A depth as 23 bits that sort as it does; positive floats sort as their bits do.</summary>
    public static long Rank(float depth) => depth > 0f ? BitConverter.SingleToInt32Bits(depth) >> 8 : 0;

    public void Add(long key)
    {
        indices.Add(keys.Count);
        keys.Add(key);
    }

    /// <summary>The places at which the keys were added, lowest key first.</summary>
    public ReadOnlySpan<int> Sorted()
    {
        var sorted = CollectionsMarshal.AsSpan(indices);
        CollectionsMarshal.AsSpan(keys).Sort(sorted);
        return sorted;
    }

    public void Clear()
    {
        keys.Clear();
        indices.Clear();
    }
}
