using Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>The depth of everything that casts a shadow, as the sun sees it.</summary>
internal sealed class ShadowMap
{
    private readonly GpuDevice gpu;
    private readonly GpuTexture depths;
    private readonly uint framebuffer;

    // What the map was last drawn of. A software driver spends a fifth of a still frame on drawing it anew.
    private readonly List<MeshDraw> drawn = [];
    private readonly List<float> drawnWeights = [];
    private Mat4 drawnFrom;

    public ShadowMap(GpuDevice gpu)
    {
        this.gpu = gpu;
        var size = new Int2(ShadowFrame.Texels, ShadowFrame.Texels);
        depths = new GpuTexture(gpu, size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
        depths.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        depths.Bind(TextureSlot.ShadowMap);

        var gl = gpu.Gl;
        framebuffer = gpu.Made(gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depths.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <param name="casters">What casts shadows; drained, or discarded if the map already holds it.</param>
    /// <param name="painter">What draws them.</param>
    /// <param name="sun">The view and projection of the sun.</param>
    public void Draw(MeshQueue casters, MeshPainter painter, in Mat4 sun)
    {
        if (Holds(casters.Pending, sun))
        {
            casters.Discard();
            return;
        }

        Remember(casters.Pending, sun);
        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, ShadowFrame.Texels, ShadowFrame.Texels);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // Pushed away from the sun, so that a face does not shade itself.
        gl.PolygonOffset(1.5f, 4f);
        casters.Drain(painter, ShaderFeatures.DepthOnly);
        gl.PolygonOffset(0f, 0f);
    }

    private bool Holds(ReadOnlySpan<MeshDraw> casters, in Mat4 sun)
    {
        if (sun != drawnFrom || casters.Length != drawn.Count)
            return false;

        var weight = 0;
        for (var i = 0; i < casters.Length; i++)
        {
            if (casters[i] != drawn[i])
                return false;
            foreach (var value in casters[i].Batch.BlendWeights ?? [])
            {
                if (weight == drawnWeights.Count || drawnWeights[weight++] != value)
                    return false;
            }
        }

        return weight == drawnWeights.Count;
    }

    private void Remember(ReadOnlySpan<MeshDraw> casters, in Mat4 sun)
    {
        drawn.Clear();
        drawnWeights.Clear();
        drawnFrom = sun;
        foreach (ref readonly var caster in casters)
        {
            drawn.Add(caster);
            drawnWeights.AddRange(caster.Batch.BlendWeights ?? []);
        }
    }
}
