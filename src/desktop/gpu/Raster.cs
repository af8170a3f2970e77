using System.Runtime.InteropServices;
using SkiaSharp;

namespace Desktop.Gpu;

/// <summary>An image in memory: four bytes a pixel, premultiplied, the bottom row first.</summary>
public sealed record Raster(Int2 Size, byte[] Pixels)
{
    public Raster(Int2 size)
        : this(size, new byte[size.X * size.Y * 4])
    {
    }

    /// <summary>The size in the units in which the picture was drawn.</summary>
    public Vec2 DrawingSize { get; init; } = new(Size.X, Size.Y);

    public Rgba32 this[int x, int y] => Colors[y * Size.X + x];

    internal Span<Rgba32> Colors => MemoryMarshal.Cast<byte, Rgba32>(Pixels.AsSpan());

    internal SKImageInfo Format => new(Size.X, Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);

    public Raster UpsideDown() => this with { Pixels = [.. Pixels.Chunk(Size.X * 4).Reverse().SelectMany(row => row)] };

    public void SaveAsPng(string path)
    {
        using var image = SKImage.FromPixelCopy(Format, UpsideDown().Pixels);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }
}
