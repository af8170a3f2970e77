using Content.Look;
using Desktop.Pictures;
using SkiaSharp;

namespace Tests.Desktop;

public sealed class PictureTests
{
    [Fact]
    public void Every_drawing_of_the_game_shows_something()
    {
        Assert.NotEmpty(SvgRasteriser.AllDrawings());
        Assert.All(
            SvgRasteriser.AllDrawings(),
            drawing => Assert.True(SvgRasteriser.Rasterise(drawing, 0.25f).Pixels.ContainsAnyExcept((byte)0)));
    }

    [Fact]
    public void A_packed_drawing_unpacks_to_its_very_pixels_in_a_fraction_of_their_bytes()
    {
        var drawing = SvgRasteriser.AllDrawings().First(image => image.Name == "wheel/face");
        var raster = SvgRasteriser.Rasterise(drawing, 1f);

        var packed = new PackedRaster(raster);
        var unpacked = packed.Unpack();

        Assert.Equal((raster.Size, raster.DrawingSize), (unpacked.Size, unpacked.DrawingSize));
        Assert.Equal(raster.Pixels, unpacked.Pixels);
        Assert.True(packed.Bytes * 10 < raster.Pixels.Length, $"{packed.Bytes} of {raster.Pixels.Length} bytes");
    }

    [Fact]
    public void Distance_field_of_a_letter_stands_upright_and_leaves_room_for_an_outline()
    {
        using var face = SKTypeface.FromFile(Fonts.Main.FilePath);
        var (cell, ink) = (Fonts.Main['L'].Cell, Fonts.Main['L'].Ink);
        var (size, distances) = GlyphField.Bake(face, 'L', cell);

        Assert.True(At(ink.PointAt(new Vec2(0.8f, 0.1f))) > 128);
        Assert.True(At(ink.PointAt(new Vec2(0.8f, 0.9f))) < 128);
        Assert.Equal(0, At(cell.Min));

        byte At(Vec2 ems)
        {
            var share = (ems - cell.Min) / cell.Size;
            return distances[(int)(share.Y * size.Y) * size.X + (int)(share.X * size.X)];
        }
    }
}
