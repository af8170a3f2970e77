/*
 * Lists the drawings in the pictures folder by relative name, without extension and with forward
 * slashes, and renders one at a time straight into a raster's own pixel array.
 */
using Desktop.Gpu;
using SkiaSharp;
using Svg.Skia;

namespace Desktop.Pictures;

/// <summary>Turns drawings into pixels.</summary>
internal static class SvgRasteriser
{
    private const float LongestSide = 1536f;

    public static IEnumerable<SvgImage> AllDrawings()
    {
        var folder = AssetFiles.PathOf("pictures");
        return Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null))
            .Select(name => new SvgImage(name.Replace('\\', '/')));
    }

    public static unsafe Raster Rasterise(SvgImage image, float pixelsPerUnit)
    {
        using var svg = new SKSvg();
        using var file = File.OpenRead(image.FilePath);
        var drawing = svg.Load(file) ?? throw new InvalidDataException($"{image.FilePath} is not a drawing.");
        var units = new Vec2(drawing.CullRect.Width, drawing.CullRect.Height);
        // One factor serves both sides: at 4 pixels a unit, 100 by 50 gives 400 by 200, but 1000
        // by 500 is held to 1536 by 768.
        var pixels = Vec2.Round(units * MathF.Min(pixelsPerUnit, LongestSide / MathF.Max(units.X, units.Y)));
        var raster = new Raster(new Int2((int)pixels.X, (int)pixels.Y)) { DrawingSize = units };

        fixed (byte* memory = raster.Pixels)
        {
            using var surface = SKSurface.Create(raster.Format, (nint)memory);
            // Flips the drawing, whose y runs downwards, so that the raster's first row is the
            // bottom of the picture.
            surface.Canvas.Translate(0f, pixels.Y);
            surface.Canvas.Scale(pixels.X / units.X, -pixels.Y / units.Y);
            surface.Canvas.DrawPicture(drawing);
        }

        return raster;
    }
}
