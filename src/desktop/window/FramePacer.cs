using System.Diagnostics;

namespace Desktop.Windowing;

/// <summary>Holds the frame rate, on faster displays too, and measures how long frames take.</summary>
internal sealed class FramePacer
{
    // A frame this close to its due length counts as exactly that long, so that timer noise never shows as judder.
    private const double Tolerance = 0.002;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastStart;
    private double due;

    /// <returns>The seconds since the last frame began.</returns>
    public float WaitForFrame(int framesPerSecond)
    {
        var length = 1.0 / framesPerSecond;
        var early = due - clock.Elapsed.TotalSeconds;
        if (early > 0.0)
            SDL.SDL3.SDL_DelayNS((ulong)(early * 1e9));

        var now = clock.Elapsed.TotalSeconds;
        var taken = now - lastStart;

        // A late frame is not made up for by a rush of short ones.
        (lastStart, due) = (now, Math.Max(due, now - length / 2.0) + length);
        return (float)(Math.Abs(taken - length) < Tolerance ? length : taken);
    }
}
