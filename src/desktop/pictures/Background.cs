namespace Desktop.Pictures;

/// <summary>Does work ahead of need. Whoever needs a piece sooner simply does it, or waits for it.</summary>
internal static class Background
{
    // The game and the drawing of the splash need cores too.
    private static readonly ParallelOptions HalfTheCores =
        new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    public static void Prepare<T>(Lazy<T>[] work) =>
        Task.Run(() => Parallel.ForEach(work, HalfTheCores, piece => _ = piece.Value));
}
