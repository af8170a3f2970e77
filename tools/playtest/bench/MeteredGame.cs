using System.Diagnostics;
using Desktop.Rendering;
using Desktop.Windowing;
using Playtest.Driving;

namespace Playtest.Bench;

/// <summary>
/// The real game, with each frame timed; with a renderer, drawn after every frame as the window would draw it, and
/// with the window's hand-back of memory after loads.
/// </summary>
internal sealed class MeteredGame(GameStart start, Renderer? renderer, Int2 size) : GameDriver(start)
{
    private readonly List<FrameSample> samples = [];
    private readonly MemoryHandBack handBack = new();

    /// <summary>Whether frames are written down; the ones before are for warming up.</summary>
    public bool IsRecording
    {
        get;
        set
        {
            field = value;
            if (value)
                renderer?.Gpu.Phases?.Clear();
        }
    }

    public IReadOnlyList<FrameSample> Samples => samples;

    /// <summary>The last frame, recorded or not.</summary>
    public FrameSample Last { get; private set; }

    protected override void Step()
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var thread = ProcessorTime.ThreadMilliseconds;
        var started = Stopwatch.GetTimestamp();
        if (renderer is not null)
            handBack.Watch(Engine.Scenes);
        Engine.Advance(FrameLength);
        var advanced = Stopwatch.GetTimestamp();
        thread = ProcessorTime.ThreadMilliseconds - thread;
        var processor = ProcessorTime.Milliseconds;
        var drawing = ProcessorTime.ThreadMilliseconds;
        renderer?.Draw(size);
        renderer?.Show(default, Rgba.Black);
        renderer?.Gpu.Finish();
        if (renderer is not null)
            handBack.EndFrame();
        var drawn = Stopwatch.GetTimestamp();
        processor = ProcessorTime.Milliseconds - processor;
        drawing = ProcessorTime.ThreadMilliseconds - drawing;

        Last = new FrameSample(
            Stopwatch.GetElapsedTime(started, advanced).TotalMilliseconds,
            thread,
            Stopwatch.GetElapsedTime(advanced, drawn).TotalMilliseconds,
            processor,
            drawing,
            renderer?.Gpu.DrawCalls ?? 0,
            GC.GetAllocatedBytesForCurrentThread() - allocated);
        if (IsRecording)
            samples.Add(Last);
    }
}
