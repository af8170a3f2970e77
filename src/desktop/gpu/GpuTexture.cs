using Silk.NET.OpenGL;

namespace Desktop.Gpu;

/// <summary>An image on the graphics card.</summary>
internal sealed class GpuTexture : IDisposable
{
    // With one mipmap level sampled rather than two, this picks the sharper one.
    private const float SharpeningBias = -0.45f;

    private readonly GpuDevice gpu;

    /// <summary>Makes a smoothly filtered texture whose pixels are yet to come.</summary>
    public unsafe GpuTexture(GpuDevice gpu, Int2 size, InternalFormat format, PixelFormat channels)
    {
        (this.gpu, Size) = (gpu, size);
        Handle = gpu.Made(gpu.Gl.GenTexture());
        Bind(TextureSlot.Picture);
        gpu.Gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)size.X, (uint)size.Y, 0, channels, PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public GpuTexture(GpuDevice gpu, Raster raster)
        : this(gpu, raster.Size, raster.DrawingSize, texture =>
            texture.Write(default, raster.Size, PixelFormat.Rgba, raster.Pixels))
    {
    }

    /// <summary>Makes a picture, premultiplied, whose pixels a function writes, smoothed for showing it smaller.</summary>
    public GpuTexture(GpuDevice gpu, Int2 size, Vec2 drawingSize, Action<GpuTexture> write)
        : this(gpu, size, InternalFormat.Rgba8, PixelFormat.Rgba)
    {
        DrawingSize = drawingSize;
        write(this);
        Bind(TextureSlot.Picture);
        gpu.Gl.GenerateMipmap(TextureTarget.Texture2D);
        ShowSmaller();
    }

    /// <summary>
    /// Makes a picture, premultiplied, whose pixels a function writes at its own size and at each half size down to a
    /// single pixel, given as levels.
    /// </summary>
    public unsafe GpuTexture(GpuDevice gpu, Int2 size, Vec2 drawingSize, int levels, Action<GpuTexture> write)
        : this(gpu, size, InternalFormat.Rgba8, PixelFormat.Rgba)
    {
        DrawingSize = drawingSize;
        for (var level = 1; level < levels; level++)
        {
            var smaller = new Int2(Math.Max(1, size.X >> level), Math.Max(1, size.Y >> level));
            gpu.Gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)smaller.X, (uint)smaller.Y, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        write(this);
        ShowSmaller();
    }

    public uint Handle { get; }

    /// <summary>In pixels.</summary>
    public Int2 Size { get; }

    /// <summary>The size in the units in which the picture was drawn, whatever its resolution.</summary>
    public Vec2 DrawingSize { get; }

    /// <summary>Makes whatever is bound as a pattern repeat, although the same texture does not as a picture.</summary>
    public static void MakePatternsRepeat(GpuDevice gpu)
    {
        var sampler = gpu.Made(gpu.Gl.GenSampler());
        gpu.Gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)GLEnum.LinearMipmapLinear);
        gpu.Gl.BindSampler((uint)TextureSlot.Pattern, sampler);
    }

    public void Bind(TextureSlot slot)
    {
        gpu.Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gpu.Gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Set(TextureParameterName setting, GLEnum value)
    {
        Bind(TextureSlot.Picture);
        gpu.Gl.TexParameter(TextureTarget.Texture2D, setting, (int)value);
    }

    public void Write(Int2 at, Int2 size, PixelFormat channels, ReadOnlySpan<byte> pixels, int level = 0)
    {
        Bind(TextureSlot.Picture);
        gpu.Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gpu.Gl.TexSubImage2D(
            TextureTarget.Texture2D, level, at.X, at.Y, (uint)size.X, (uint)size.Y,
            channels, PixelType.UnsignedByte, pixels);
    }

    public void Dispose() => gpu.Gl.DeleteTexture(gpu.Freed(Handle));

    private void ShowSmaller()
    {
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        gpu.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, SharpeningBias);
    }
}
