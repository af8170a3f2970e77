using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>The C library's heap, from which the graphics driver takes its memory.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software driver takes and frees megabytes in every frame. Left to itself, glibc hands them back to the
    /// system each time, and faulting them in again doubles the frame time.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var entry))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)entry;
        setOption(TrimThresholdOption, 128 * Megabyte);
        setOption(MapThresholdOption, 16 * Megabyte);
    }
}
