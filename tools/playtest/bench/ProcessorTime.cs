using System.Runtime.InteropServices;

namespace Playtest.Bench;

/// <summary>
/// The processor time that the process or a thread has had. A software driver draws on many threads, and unlike
/// the time on the clock, this does not grow while other programs have the processor.
/// </summary>
internal static class ProcessorTime
{
    private const int OwnProcess = 0;
    private const int OwnThread = 1;

    private static readonly bool IsAvailable = OperatingSystem.IsLinux();

    /// <summary>In milliseconds since the process began; 0 where it cannot be told.</summary>
    public static double Milliseconds => Of(OwnProcess);

    /// <summary>The calling thread's alone, in milliseconds since it began.</summary>
    public static double ThreadMilliseconds => Of(OwnThread);

    private static double Of(int who)
    {
        if (!IsAvailable || GetResourceUsage(who, out var usage) != 0)
            return 0.0;
        return (usage.UserSeconds + usage.SystemSeconds) * 1e3
            + (usage.UserMicroseconds + usage.SystemMicroseconds) / 1e3;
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
