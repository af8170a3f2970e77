using System.IO.Compression;
using Desktop.Gpu;

namespace Desktop.Pictures;

/// <summary>
/// A raster squeezed for keeping. Flat-coloured drawings pack to a few per cent of their pixels and unpack in a
/// millisecond or two, so every drawing of the game can stand ready without holding a hundred megabytes.
/// </summary>
internal sealed class PackedRaster
{
    private readonly byte[] packed;
    private readonly Int2 size;
    private readonly Vec2 drawingSize;

    public PackedRaster(Raster raster)
    {
        (size, drawingSize) = (raster.Size, raster.DrawingSize);
        using var output = new MemoryStream();
        using (var squeezer = new ZLibStream(output, CompressionLevel.Fastest))
            squeezer.Write(raster.Pixels);
        packed = output.ToArray();
    }

    public int Bytes => packed.Length;

    public Raster Unpack()
    {
        var raster = new Raster(size) { DrawingSize = drawingSize };
        using var input = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        input.ReadExactly(raster.Pixels);
        return raster;
    }
}
