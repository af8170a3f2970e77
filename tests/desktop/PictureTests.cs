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
