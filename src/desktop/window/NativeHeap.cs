using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>The C library's heap, from which the graphics driver takes its memory.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Gives the system back every page that the heap holds free, wherever it lies: what is kept from frame to frame
    /// is only the top of the heap.
    /// </summary>
    public static void HandBackFreedMemory()
    {
        if (Export("malloc_trim") is { } entry)
            ((delegate* unmanaged<nuint, int>)entry)(0);
    }

    /// <summary>
    /// A software driver takes and frees megabytes in every frame. Left to itself, glibc hands them back to the
    /// system each time, and faulting them in again doubles the frame time.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (Export("mallopt") is not { } entry)
            return;

        var setOption = (delegate* unmanaged<int, int, int>)entry;
        setOption(TrimThresholdOption, 128 * Megabyte);
        setOption(MapThresholdOption, 16 * Megabyte);
    }

    private static nint? Export(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var entry)
            ? entry
            : null;
}
