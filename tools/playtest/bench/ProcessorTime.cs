using System.Runtime.InteropServices;

namespace Playtest.Bench;

/// <summary>
/// The processor time that the whole process has had, all its threads together: a software driver draws on
/// many, and unlike the time on the clock, it does not grow when other programs take the processor away.
/// </summary>
internal static class ProcessorTime
{
    private const int OwnProcess = 0;

    private static readonly bool IsAvailable = OperatingSystem.IsLinux();

    /// <summary>In milliseconds since the process began; 0 where it cannot be told.</summary>
    public static double Milliseconds
    {
        get
        {
            if (!IsAvailable || GetResourceUsage(OwnProcess, out var usage) != 0)
                return 0.0;
            return (usage.UserSeconds + usage.SystemSeconds) * 1e3
                + (usage.UserMicroseconds + usage.SystemMicroseconds) / 1e3;
        }
    }

    [DllImport("libc", EntryPoint = "getrusage")]
    private static extern int GetResourceUsage(int who, out ResourceUsage usage);

    // The first fields of the C library's struct rusage on 64-bit Linux, in room enough for all of it.
    [StructLayout(LayoutKind.Sequential, Size = 144)]
    private struct ResourceUsage
    {
        public long UserSeconds;
        public long UserMicroseconds;
        public long SystemSeconds;
        public long SystemMicroseconds;
    }
}
