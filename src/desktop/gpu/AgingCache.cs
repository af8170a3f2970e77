/*
 * Caches disposable values by key and stamps each with the frame of its last lookup. EndFrame
 * advances the frame counter and disposes of stale values, so callers must not hold on to one
 * across frames unasked.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop.Gpu;

/// <summary>Makes things on first use, and frees those that nothing has asked for in a number of frames.</summary>
internal sealed class AgingCache<TKey, TValue>(int framesKept, Func<TKey, TValue> make)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = [];
    private long frame;

    public TValue this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            if (Unsafe.IsNullRef(ref entry))
                return (entries[key] = (make(key), frame)).Item1;

            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    /// <summary>
    /// With framesKept at 2, a value last used in frame 5 survives the calls that reach 6 and 7,
    /// and goes at 8, as 5 &lt; 8 - 2.
    /// </summary>
    public void EndFrame() => FreeUnusedSince(++frame - framesKept);

    public void Clear() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long oldestKept)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed >= oldestKept)
                continue;

            entry.Value.Dispose();
            entries.Remove(key);
        }
    }
}
