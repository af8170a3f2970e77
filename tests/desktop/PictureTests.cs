/*
 * Runs the picture pipeline on the game's own assets and checks the bytes that come out. Drawings
 * are rasterised, a raster is packed together with its half-size levels, and a letter is baked
 * into a distance field. Each test makes its own input, so they share no state and may run in any
 * order.
 */
using Content.Look;
using Desktop.Gpu;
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
    public void A_packed_drawing_unpacks_to_its_very_pixels_and_each_half_size_in_a_fraction_of_their_bytes()
    {
        var drawing = SvgRasteriser.AllDrawings().First(image => image.Name == "wheel/face");
        var raster = SvgRasteriser.Rasterise(drawing, 1f);

        var packed = new PackedRaster(raster);
        var levels = packed.Levels().ToArray();

        Assert.Equal((raster.Size, raster.DrawingSize), (packed.Size, packed.DrawingSize));
        Assert.Equal(raster.Pixels, levels[0].Pixels);
        Assert.True(packed.Bytes * 5 < raster.Pixels.Length, $"{packed.Bytes} of {raster.Pixels.Length} bytes");
        Assert.Equal(new Int2(1, 1), levels[^1].Size);
        for (var level = 1; level < levels.Length; level++)
        {
            var (larger, smaller) = (levels[level - 1], levels[level]);
            // Halves round down but stop at one: 5 by 3 gives 2 by 1, then 1 by 1.
            Assert.Equal(new Int2(Math.Max(1, larger.Size.X / 2), Math.Max(1, larger.Size.Y / 2)), smaller.Size);
            // One pixel stands for its level, and its green must be the mean of the four above it,
            // give or take rounding. Both sides of the larger level must be at least two, or the
            // block reads outside it.
            var (x, y) = (smaller.Size.X / 3, smaller.Size.Y / 2);
            Rgba32[] block = [larger[2 * x, 2 * y], larger[2 * x + 1, 2 * y], larger[2 * x, 2 * y + 1], larger[2 * x + 1, 2 * y + 1]];
            Assert.Equal(block.Average(pixel => pixel.G), smaller[x, y].G, 0.75);
        }
    }

    /// <summary>A picture of uneven sides, down to a single pixel as the graphics library sizes its levels.</summary>
    [Theory]
    [InlineData(5, 3, "5x3 2x1 1x1")]
    [InlineData(1, 4, "1x4 1x2 1x1")]
    [InlineData(1, 1, "1x1")]
    public void Every_half_size_of_a_packed_picture_rounds_down_to_a_single_pixel(int width, int height, string sizes)
    {
        var raster = new Raster(new Int2(width, height));
        // An even fill has to stay 200 at each level, so anything blended in from beyond an odd
        // edge would show.
        raster.Pixels.AsSpan().Fill(200);

        var levels = new PackedRaster(raster).Levels().ToArray();

        Assert.Equal(sizes, string.Join(" ", levels.Select(level => $"{level.Size.X}x{level.Size.Y}")));
        Assert.All(levels, level => Assert.All(level.Pixels, channel => Assert.Equal(200, channel)));
    }

    [Fact]
    public void Distance_field_of_a_letter_stands_upright_and_leaves_room_for_an_outline()
    {
        using var face = SKTypeface.FromFile(Fonts.Main.FilePath);
        var (cell, ink) = (Fonts.Main['L'].Cell, Fonts.Main['L'].Ink);
        var (size, distances) = GlyphField.Bake(face, 'L', cell);

        // The foot of an L reaches to the right only at the bottom, so 0.8 across is inside the
        // letter low down and outside high up. An upside-down field would swap the two.
        Assert.True(At(ink.PointAt(new Vec2(0.8f, 0.1f))) > 128);
        Assert.True(At(ink.PointAt(new Vec2(0.8f, 0.9f))) < 128);
        Assert.Equal(0, At(cell.Min));

        // Turns a point in ems into its share of the cell and then a row-by-row index. The point
        // must lie short of the cell's far edges.
        byte At(Vec2 ems)
        {
            var share = (ems - cell.Min) / cell.Size;
            return distances[(int)(share.Y * size.Y) * size.X + (int)(share.X * size.X)];
        }
    }
}
