using Silk.NET.OpenGL;

namespace Desktop.Gpu;

/// <summary>
/// What the graphics driver is and what it can do, read once from the context. The renderer takes every choice
/// that depends on the driver from here.
/// </summary>
/// <param name="Name">As the driver calls itself.</param>
/// <param name="IsSoftware">Whether the processor does the drawing, so that every sample and lookup counts.</param>
/// <param name="MostSamples">The most samples a pixel that a picture to draw into can have.</param>
public sealed record GpuDriver(string Name, bool IsSoftware, int MostSamples)
{
    /// <summary>Where a driver can, the renderer smooths edges with this many samples a pixel.</summary>
    public const int SmoothSamples = 4;

    // Drivers that draw on the processor, by the names they give: Mesa's, and those that other systems fall back on.
    private static readonly string[] SoftwareNames =
        ["llvmpipe", "softpipe", "swrast", "software rasterizer", "swiftshader", "gdi generic", "basic render"];

    /// <summary>
    /// Samples a pixel in the picture that the renderer draws. A software driver pays for every one, so it draws one
    /// and has the edges smoothed on the way out; so does a driver that cannot multisample.
    /// </summary>
    public int Samples => IsSoftware || MostSamples < SmoothSamples ? 1 : SmoothSamples;

    /// <summary>Samples a pixel for a picture drawn once and kept, such as a portrait, where their cost does not count.</summary>
    public int StillSamples => Math.Min(SmoothSamples, Math.Max(MostSamples, 1));

    /// <summary>Whether the edges are smoothed as the picture is copied out, since it was drawn with one sample.</summary>
    public bool SmoothsEdgesAfter => Samples == 1;

    /// <summary>Whether draw calls go to the driver a few at a time, so that it draws while the frame is gathered.</summary>
    public bool SendsDrawsEarly => IsSoftware;

    public static GpuDriver Of(GL gl)
    {
        gl.GetInteger(GLEnum.MaxSamples, out int mostSamples);
        return Named(gl.GetStringS(StringName.Renderer), mostSamples);
    }

    public static GpuDriver Named(string name, int mostSamples) => new(
        name,
        SoftwareNames.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase)),
        mostSamples);

    public override string ToString() =>
        $"{Name}: {(IsSoftware ? "software" : "hardware")}, {Samples} sample{(Samples == 1 ? "" : "s")} a pixel"
        + (SmoothsEdgesAfter ? ", edges smoothed after" : "");
}
