using Silk.NET.OpenGL;

namespace Desktop.Gpu;

/// <summary>
/// A framebuffer to draw into, with smooth edges: several samples a pixel, or one and a smoother that softens the
/// edges on the way out.
/// </summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GpuDevice gpu;
    private readonly EdgeSmoother? smoother;
    private readonly GpuTexture? picture;
    private readonly uint framebuffer;
    private readonly uint colors;
    private readonly uint depths;
    private Rgba? colorToClear;

    /// <param name="samples">A pixel: one draws a plain picture.</param>
    public RenderTarget(GpuDevice gpu, Int2 size, int samples)
    {
        (this.gpu, Size) = (gpu, size);
        framebuffer = gpu.Made(gpu.Gl.GenFramebuffer());
        Bind();
        colors = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        depths = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        CheckComplete(samples);
    }

    /// <summary>A picture of one sample a pixel, whose edges the smoother softens as it is copied out.</summary>
    public RenderTarget(GpuDevice gpu, Int2 size, EdgeSmoother smoother)
    {
        (this.gpu, this.smoother, Size) = (gpu, smoother, size);
        framebuffer = gpu.Made(gpu.Gl.GenFramebuffer());
        Bind();
        picture = new GpuTexture(gpu, size, InternalFormat.Rgba8, PixelFormat.Rgba);
        gpu.Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            picture.Handle, 0);
        depths = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples: 1);
        CheckComplete(samples: 1);
    }

    public Int2 Size { get; }

    /// <summary>Draws into the picture from now on; with its depth cleared first, if asked.</summary>
    /// <param name="clearsDepth">Whether to clear the depth first.</param>
    /// <param name="isCovered">Whether the caller paints every pixel first, so that a fill asked for can be left out.</param>
    public void Bind(bool clearsDepth = false, bool isCovered = false)
    {
        if (isCovered)
            colorToClear = null;

        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size.X, (uint)Size.Y);
        var buffers = clearsDepth ? ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit : 0;
        if (colorToClear is { } color)
        {
            gl.ClearColor(color.R, color.G, color.B, color.A);
            buffers |= ClearBufferMask.ColorBufferBit;
            colorToClear = null;
        }

        if (buffers != 0)
            gl.Clear(buffers);
    }

    /// <summary>
    /// Fills the picture with a colour once it is next bound, so that a software driver clears colour and depth in
    /// one pass over the samples, and a shadow map drawn in between does not split them.
    /// </summary>
    public void Clear(Rgba color) => colorToClear = color;

    /// <summary>
    /// Copies the picture into the framebuffer that is bound for drawing, blending each pixel's samples or
    /// smoothing its edges.
    /// </summary>
    public void CopyOut(Int2 at)
    {
        if (smoother is not null)
        {
            smoother.Copy(picture!, at);
            return;
        }

        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gpu.Gl.BlitFramebuffer(
            0, 0, Size.X, Size.Y, at.X, at.Y, at.X + Size.X, at.Y + Size.Y,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public Raster Read()
    {
        Bind();
        using var blended = new RenderTarget(gpu, Size, samples: 1);
        CopyOut(default);
        blended.Bind();
        var raster = new Raster(Size);
        gpu.Gl.ReadPixels(
            0, 0, (uint)Size.X, (uint)Size.Y, PixelFormat.Rgba, PixelType.UnsignedByte, raster.Pixels.AsSpan());
        return raster;
    }

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(gpu.Freed(framebuffer));
        if (picture is null)
            gpu.Gl.DeleteRenderbuffer(gpu.Freed(colors));
        picture?.Dispose();
        gpu.Gl.DeleteRenderbuffer(gpu.Freed(depths));
    }

    // A driver that cannot draw such a picture would otherwise show nothing at all, and say nothing.
    private void CheckComplete(int samples)
    {
        var status = gpu.Gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
        {
            throw new InvalidOperationException(
                $"{gpu.Driver.Name} cannot draw into a picture of {Size.X} × {Size.Y} with {samples} samples a pixel: {status}.");
        }
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var gl = gpu.Gl;
        var buffer = gpu.Made(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        var multisamples = samples > 1 ? (uint)samples : 0u;
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, multisamples, format, (uint)Size.X, (uint)Size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
