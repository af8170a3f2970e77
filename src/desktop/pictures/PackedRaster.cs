using System.Buffers;
using System.IO.Compression;
using Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Desktop.Pictures;

/// <summary>
/// A raster squeezed for keeping, with each of its smaller sizes worked out beside it. Flat-coloured drawings pack to
/// a few per cent of their pixels and unpack in a millisecond or two, so every drawing of the game can stand ready
/// without holding a hundred megabytes, and be shown again without the driver working out its smaller sizes, which
/// on a software driver takes longer than the whole of a frame.
/// </summary>
internal sealed class PackedRaster
{
    // Unpacked a strip at a time, in a buffer small enough to stay out of the large-object heap.
    private const int StripBytes = 64 * 1024;

    private static readonly Int2 OnePixel = new(1, 1);

    private readonly byte[] packed;

    public PackedRaster(Raster raster)
    {
        (Size, DrawingSize) = (raster.Size, raster.DrawingSize);
        using var output = new MemoryStream();
        using (var squeezer = new ZLibStream(output, CompressionLevel.Fastest))
        {
            var (size, pixels) = (raster.Size, raster.Pixels);
            squeezer.Write(pixels);
            while (size != OnePixel)
            {
                (size, pixels) = Halved(size, pixels);
                squeezer.Write(pixels);
            }
        }

        packed = output.ToArray();
    }

    public Int2 Size { get; }

    public Vec2 DrawingSize { get; }

    public int Bytes => packed.Length;

    /// <summary>The picture at its own size and then at each half size, down to a single pixel.</summary>
    public IEnumerable<Raster> Levels()
    {
        using var input = Open();
        foreach (var size in LevelSizes(Size))
        {
            var level = new Raster(size);
            input.ReadExactly(level.Pixels);
            yield return level;
        }
    }

    /// <summary>Makes the picture's texture without ever holding all of its pixels.</summary>
    public GpuTexture Upload(GpuDevice gpu) => new(gpu, Size, DrawingSize, LevelSizes(Size).Count(), texture =>
    {
        var strip = ArrayPool<byte>.Shared.Rent(StripBytes);
        using var input = Open();
        var level = 0;
        foreach (var size in LevelSizes(Size))
        {
            var rowBytes = size.X * 4;
            var rowsAStrip = Math.Max(1, StripBytes / rowBytes);
            var buffer = rowsAStrip * rowBytes <= strip.Length ? strip : new byte[rowsAStrip * rowBytes];
            for (var row = 0; row < size.Y; row += rowsAStrip)
            {
                var rows = Math.Min(rowsAStrip, size.Y - row);
                input.ReadExactly(buffer.AsSpan(0, rows * rowBytes));
                texture.Write(
                    new Int2(0, row), new Int2(size.X, rows), PixelFormat.Rgba, buffer.AsSpan(0, rows * rowBytes), level);
            }

            level++;
        }

        ArrayPool<byte>.Shared.Return(strip);
    });

    /// <summary>Each half as wide and high as the one before, rounded down, as the graphics library sizes them.</summary>
    private static IEnumerable<Int2> LevelSizes(Int2 size)
    {
        yield return size;
        while (size != OnePixel)
        {
            size = new Int2(Math.Max(1, size.X / 2), Math.Max(1, size.Y / 2));
            yield return size;
        }
    }

    // Each pixel is the mean of the two by two below it; a last odd row or column of a side longer than one is left
    // out, as the graphics library's own smaller sizes do.
    private static (Int2 Size, byte[] Pixels) Halved(Int2 size, byte[] pixels)
    {
        var half = new Int2(Math.Max(1, size.X / 2), Math.Max(1, size.Y / 2));
        var result = new byte[half.X * half.Y * 4];
        var (stepX, stepY) = (size.X > 1 ? 1 : 0, size.Y > 1 ? 1 : 0);
        for (var y = 0; y < half.Y; y++)
        {
            var (below, above) = (2 * y * size.X, (2 * y + stepY) * size.X);
            for (var x = 0; x < half.X; x++)
            {
                var (left, right) = (2 * x, 2 * x + stepX);
                for (var channel = 0; channel < 4; channel++)
                {
                    var sum = pixels[(below + left) * 4 + channel] + pixels[(below + right) * 4 + channel]
                        + pixels[(above + left) * 4 + channel] + pixels[(above + right) * 4 + channel];
                    result[(y * half.X + x) * 4 + channel] = (byte)((sum + 2) / 4);
                }
            }
        }

        return (half, result);
    }

    private ZLibStream Open() => new(new MemoryStream(packed), CompressionMode.Decompress);
}
