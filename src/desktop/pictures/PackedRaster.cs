using System.Buffers;
using System.IO.Compression;
using Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Desktop.Pictures;

/// <summary>
/// A raster squeezed for keeping. Flat-coloured drawings pack to a few per cent of their pixels and unpack in a
/// millisecond or two, so every drawing of the game can stand ready without holding a hundred megabytes.
/// </summary>
internal sealed class PackedRaster
{
    // Unpacked a strip at a time, in a buffer small enough to stay out of the large-object heap.
    private const int StripBytes = 64 * 1024;

    private readonly byte[] packed;

    public PackedRaster(Raster raster)
    {
        (Size, DrawingSize) = (raster.Size, raster.DrawingSize);
        using var output = new MemoryStream();
        using (var squeezer = new ZLibStream(output, CompressionLevel.Fastest))
            squeezer.Write(raster.Pixels);
        packed = output.ToArray();
    }

    public Int2 Size { get; }

    public Vec2 DrawingSize { get; }

    public int Bytes => packed.Length;

    public Raster Unpack()
    {
        var raster = new Raster(Size) { DrawingSize = DrawingSize };
        using var input = Open();
        input.ReadExactly(raster.Pixels);
        return raster;
    }

    /// <summary>Makes the picture's texture without ever holding all of its pixels.</summary>
    public GpuTexture Upload(GpuDevice gpu) => new(gpu, Size, DrawingSize, texture =>
    {
        var rowBytes = Size.X * 4;
        var rowsAStrip = Math.Max(1, StripBytes / rowBytes);
        var strip = ArrayPool<byte>.Shared.Rent(rowsAStrip * rowBytes);
        using var input = Open();
        for (var row = 0; row < Size.Y; row += rowsAStrip)
        {
            var rows = Math.Min(rowsAStrip, Size.Y - row);
            input.ReadExactly(strip.AsSpan(0, rows * rowBytes));
            texture.Write(new Int2(0, row), new Int2(Size.X, rows), PixelFormat.Rgba, strip.AsSpan(0, rows * rowBytes));
        }

        ArrayPool<byte>.Shared.Return(strip);
    });

    private ZLibStream Open() => new(new MemoryStream(packed), CompressionMode.Decompress);
}
