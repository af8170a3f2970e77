using Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>The depth of everything that casts a shadow, as the sun sees it.</summary>
internal sealed class ShadowMap
{
    private readonly GpuDevice gpu;
    private readonly GpuTexture depths;
    private readonly uint framebuffer;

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

    public void Draw(MeshQueue casters, MeshPainter painter)
    {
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
}
