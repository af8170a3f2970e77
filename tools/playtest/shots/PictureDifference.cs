using Desktop.Gpu;
using SkiaSharp;

namespace Playtest.Shots;

/// <summary>How far two pictures of one size lie apart, colour by colour.</summary>
/// <param name="Rmse">The root of the mean squared difference of red, green and blue, from 0 to 65535.</param>
/// <param name="Pixels">How many pixels differ at all.</param>
/// <param name="Share">The share of pixels that differ, from 0 to 1.</param>
public readonly record struct PictureDifference(double Rmse, int Pixels, double Share)
{
    // Sixteen bits a colour, as image tools state it, so that figures can be set beside theirs.
    private const double FullScale = 257.0;

    public bool IsNone => Pixels == 0;

    /// <summary>Compares two pictures of four bytes a pixel, laid out alike.</summary>
    public static PictureDifference Between(ReadOnlySpan<byte> one, ReadOnlySpan<byte> other)
    {
        if (one.Length != other.Length)
            throw new ArgumentException("The pictures differ in size.");

        var (squares, differing) = (0.0, 0);
        for (var i = 0; i < one.Length; i += 4)
        {
            var pixel = 0;
            for (var channel = 0; channel < 3; channel++)
            {
                var step = one[i + channel] - other[i + channel];
                pixel += step * step;
            }

            squares += pixel;
            differing += pixel == 0 ? 0 : 1;
        }

        var pixels = one.Length / 4;
        return new PictureDifference(
            FullScale * Math.Sqrt(squares / (3.0 * pixels)), differing, (double)differing / pixels);
    }

    /// <summary>The pixels of a PNG file, four bytes each, the top row first.</summary>
    public static byte[] Load(string path, out Int2 size)
    {
        using var bitmap = SKBitmap.Decode(path)
            ?? throw new InvalidDataException($"{path} is not a picture.");
        using var rgba = bitmap.Copy(SKColorType.Rgba8888);
        size = new Int2(rgba.Width, rgba.Height);
        return rgba.Bytes;
    }

    /// <summary>A picture a whole number of times smaller, each pixel the mean of the block it stands for.</summary>
    public static Raster BoxedDown(Raster large, int times)
    {
        var small = new Raster(new Int2(large.Size.X / times, large.Size.Y / times));
        var sums = new int[4];
        for (var y = 0; y < small.Size.Y; y++)
        {
            for (var x = 0; x < small.Size.X; x++)
            {
                Array.Clear(sums);
                for (var dy = 0; dy < times; dy++)
                {
                    var row = ((y * times + dy) * large.Size.X + x * times) * 4;
                    for (var i = 0; i < times * 4; i++)
                        sums[i % 4] += large.Pixels[row + i];
                }

                var at = (y * small.Size.X + x) * 4;
                for (var channel = 0; channel < 4; channel++)
                    small.Pixels[at + channel] = (byte)((sums[channel] + times * times / 2) / (times * times));
            }
        }

        return small;
    }

    public override string ToString() => $"RMSE {Rmse,7:F1}, {Pixels,7} pixels ({Share,7:P3})";
}
