using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Desktop.Gpu;

/// <summary>
/// Where the drawing time goes, for the team's benchmark. Each phase waits until the GPU is done with it and counts
/// the samples that it wrote, so a measured frame is slower than a real one, but its parts compare.
/// </summary>
public sealed class DrawPhases
{
    private readonly Dictionary<string, (double Milliseconds, long Samples, long Triangles)> totals = [];
    private readonly GpuDevice gpu;
    private readonly uint query;
    private long lapStarted;
    private int trianglesBefore;
    private bool isCounting;

    internal DrawPhases(GpuDevice gpu)
    {
        this.gpu = gpu;
        query = gpu.Gl.GenQuery();
    }

    /// <summary>Where in the frame the drawing is: the world or a canvas, each phase is told apart by it.</summary>
    public string Place { get; internal set; } = "";

    public int Frames { get; private set; }

    /// <summary>Milliseconds, samples written and triangles sent a frame, by phase, in the order first met.</summary>
    public IEnumerable<(string Phase, double Milliseconds, double Samples, double Triangles)> PerFrame =>
        totals.Select(total => (
            total.Key,
            total.Value.Milliseconds / Math.Max(Frames, 1),
            total.Value.Samples / (double)Math.Max(Frames, 1),
            total.Value.Triangles / (double)Math.Max(Frames, 1)));

    public void Clear()
    {
        totals.Clear();
        Frames = 0;
    }

    internal void BeginFrame()
    {
        Frames++;
        Restart();
    }

    /// <summary>Puts everything drawn since the last lap down to a phase.</summary>
    internal void Lap(string phase)
    {
        var gl = gpu.Gl;
        gl.Finish();
        var elapsed = Stopwatch.GetElapsedTime(lapStarted).TotalMilliseconds;
        gl.EndQuery(QueryTarget.SamplesPassed);
        gl.GetQueryObject(query, QueryObjectParameterName.Result, out long samples);
        isCounting = false;

        var name = Place.Length == 0 ? phase : $"{Place} {phase}";
        var (milliseconds, written, triangles) = totals.GetValueOrDefault(name);
        totals[name] = (milliseconds + elapsed, written + samples, triangles + gpu.Triangles - trianglesBefore);
        Restart();
    }

    private void Restart()
    {
        if (isCounting)
            gpu.Gl.EndQuery(QueryTarget.SamplesPassed);
        gpu.Gl.BeginQuery(QueryTarget.SamplesPassed, query);
        isCounting = true;
        lapStarted = Stopwatch.GetTimestamp();
        trianglesBefore = gpu.Triangles;
    }
}
