namespace Playtest.Bench;

/// <summary>What was measured in one scene: the frames, and figures that belong to this scene alone.</summary>
internal sealed record SceneFigures(string Scene, IReadOnlyList<FrameSample> Frames)
{
    public List<(string Name, double Value)> Extras { get; init; } = [];

    public double MedianMs => Percentile(Frames.Select(frame => frame.TotalMs), 0.5);

    public double P99Ms => Percentile(Frames.Select(frame => frame.TotalMs), 0.99);

    public double WorstMs => Frames.Count == 0 ? 0.0 : Frames.Max(frame => frame.TotalMs);

    public double GameMedianMs => Percentile(Frames.Select(frame => frame.GameMs), 0.5);

    public double GameP99Ms => Percentile(Frames.Select(frame => frame.GameMs), 0.99);

    /// <summary>Without the time for which the system gave the processor to other programs.</summary>
    public double GameCpuP99Ms => Percentile(Frames.Select(frame => frame.GameCpuMs), 0.99);

    public double DrawMedianMs => Percentile(Frames.Select(frame => frame.DrawMs), 0.5);

    /// <summary>A mean, since the system counts processor time in coarse steps.</summary>
    public double DrawCpuMs => Frames.Count == 0 ? 0.0 : Frames.Average(frame => frame.DrawCpuMs);

    /// <summary>A mean, as <see cref="DrawCpuMs"/> is.</summary>
    public double DrawThreadMs => Frames.Count == 0 ? 0.0 : Frames.Average(frame => frame.DrawThreadMs);

    public double DrawCalls => Percentile(Frames.Select(frame => (double)frame.DrawCalls), 0.5);

    public double BytesPerFrame => Frames.Count == 0 ? 0.0 : Frames.Average(frame => (double)frame.AllocatedBytes);

    /// <summary>Nearest rank: the value below which the given share of values lies.</summary>
    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        var rank = (int)Math.Ceiling(share * sorted.Length) - 1;
        return sorted.Length == 0 ? 0.0 : sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }
}
