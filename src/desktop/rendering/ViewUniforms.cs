/*
 * Packs the view, fog, light and shadow values into one block and uploads it whole to uniform
 * binding 0. Each Set replaces everything, so after the matrix-only form, which leaves the rest
 * zero, the full form must run before anything lit or fogged is drawn.
 */
using Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>The block of uniforms through which every shader knows the view and the light.</summary>
internal sealed class ViewUniforms(GpuDevice gpu)
{
    // OpenGL's depth runs from -1, ours from 0.
    private static readonly Mat4 WidenDepth = Mat4.CreateScale(1f, 1f, 2f) * Mat4.CreateTranslation(0f, 0f, -1f);

    private readonly uint buffer = gpu.Made(gpu.Gl.GenBuffer());

    public void Set(Mat4 viewProjection) => Upload(new Block { ViewProjection = viewProjection * WidenDepth });

    public void Set(in Viewpoint view, in ShadowFrame shadows = default) => Upload(new Block
    {
        ViewProjection = view.ViewProjection * WidenDepth,
        WorldToShadowMap = shadows.WorldToMap,
        FogRamp = view.HasFog ? FogRamp(view) : Vec4.Zero,
        FogColor = view.Light.FogColor,
        ZenithTint = view.ZenithTint with { A = 1f / view.Target.Size.Y },
        TowardsSun = new Vec4(-view.SunDirection, shadows.TexelWidth),
        Halfway = new Vec4(-(view.SunDirection + view.Forward).Direction, 0f),
        SunColor = view.Light.SunColor,
        SkyLight = view.Light.SkyLight,
        GroundLight = view.Light.GroundLight,
    });

    /// <summary>
    /// Dotted with (point, 1) this gives (depth - FogStart) / (FogEnd - FogStart): with fog from 10
    /// to 30, a point at depth 20 gets 0.5. The floor of 1e-3 avoids dividing by zero when both
    /// ends coincide.
    /// </summary>
    private static Vec4 FogRamp(in Viewpoint view) =>
        new Vec4(view.Forward, view.DepthOf(Vec3.Zero) - view.Light.FogStart)
        / MathF.Max(view.Light.FogEnd - view.Light.FogStart, 1e-3f);

    private void Upload(in Block block)
    {
        gpu.Upload(BufferTargetARB.UniformBuffer, buffer, new ReadOnlySpan<Block>(in block));
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
    }

    /// <summary>
    /// Uploaded as raw memory, so the order and size of the fields must match the block in the
    /// shaders.
    /// </summary>
    private struct Block
    {
        public Mat4 ViewProjection;
        public Mat4 WorldToShadowMap;
        public Vec4 FogRamp;
        public Rgba FogColor;
        public Rgba ZenithTint;
        public Vec4 TowardsSun;
        public Vec4 Halfway;
        public Rgba SunColor;
        public Rgba SkyLight;
        public Rgba GroundLight;
    }
}
