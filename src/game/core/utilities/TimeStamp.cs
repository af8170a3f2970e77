namespace Utilities;

/// <summary>Moments of the real world as they are saved: UTC file times.</summary>
public static class TimeStamp
{
    private static readonly long Latest = DateTime.MaxValue.ToFileTimeUtc();

    public static long Now => WallClock.UtcNow.ToFileTimeUtc();

    public static bool IsValid(long stamp) => stamp >= 0 && stamp <= Latest;

    /// <summary>Negative for a moment still to come; for a stamp of 0, far more than 32 bits hold.</summary>
    public static double SecondsSince(long stamp) => (Now - stamp) / (double)TimeSpan.TicksPerSecond;

    /// <summary>The stamp of a moment some seconds after another.</summary>
    public static long After(long stamp, double seconds) => stamp + (long)(seconds * TimeSpan.TicksPerSecond);
}
