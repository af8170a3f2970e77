using Silk.NET.OpenGL;

namespace Desktop.Gpu;

/// <summary>The OpenGL context, with a tally of what is made and drawn through it.</summary>
public sealed class GpuDevice(GL gl)
{
    /// <summary>Buffers, vertex arrays, textures, framebuffers and programs that exist right now.</summary>
    public int LiveObjects { get; private set; }

    /// <summary>In the frame last drawn.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>In the frame last drawn, shadows included.</summary>
    public int Triangles { get; private set; }

    internal GL Gl => gl;

    /// <summary>Set while the benchmark asks where the drawing time goes.</summary>
    public DrawPhases? Phases { get; private set; }

    /// <summary>Waits until everything asked of the GPU is done, so that a frame's drawing can be timed.</summary>
    public void Finish() => gl.Finish();

    /// <summary>What the driver is and can do.</summary>
    public GpuDriver Driver { get; } = GpuDriver.Of(gl);

    /// <summary>Counts an object that has just been made.</summary>
    internal uint Made(uint handle)
    {
        LiveObjects++;
        return handle;
    }

    /// <summary>Counts an object that is about to be deleted.</summary>
    internal uint Freed(uint handle)
    {
        LiveObjects--;
        return handle;
    }

    /// <summary>Starts timing the phases of each frame; it slows the drawing down.</summary>
    public DrawPhases MeasurePhases() => Phases ??= new DrawPhases(this);

    internal void BeginFrame()
    {
        (DrawCalls, Triangles) = (0, 0);
        Phases?.BeginFrame();
    }

    /// <summary>Ends a phase of the frame, if phases are being measured.</summary>
    internal void Lap(string phase) => Phases?.Lap(phase);

    internal void CountDraw(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);

    internal void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    /// <summary>
    /// Gives a buffer fresh storage, so that nothing waits for draws that still read the old contents.
    /// </summary>
    internal void Upload<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> data, bool isForOneDraw = true)
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, data, isForOneDraw ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw);
    }
}
