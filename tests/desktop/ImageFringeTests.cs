using Desktop.Rendering;

namespace Tests.Desktop;

public sealed class ImageFringeTests
{
    private static readonly Vec2 Fringe = new(0.5f, 0.25f);

    // A panel in nine slices, its corners fifteen units square; a bar filled part of the way is cut across.
    [Theory]
    [InlineData(110f)]
    [InlineData(70f)]
    [InlineData(100f)]
    public void An_image_grows_by_its_fringe_on_its_own_sides_only_and_keeps_its_picture_in_place(float cutAt)
    {
        float[] across = [10f, 25f, 95f, 110f], up = [20f, 35f, 45f, 60f];
        var whole = new Box2(new Vec2(10f, 20f), new Vec2(cutAt, 60f));
        var grown = new List<Box2>();
        var outline = new Box2(new Vec2(float.MaxValue), new Vec2(float.MinValue));
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            var part = new Box2(
                new Vec2(across[column], up[row]), new Vec2(MathF.Min(across[column + 1], cutAt), up[row + 1]));
            if (part.Size.X <= 0f)
                continue;

            var uv = new Box2(new Vec2(column, row) / 3f, new Vec2(column + 1, row + 1) / 3f);
            var (bigger, biggerUv) = ImagePainter.Grown(part, uv, whole, Fringe);
            grown.Add(bigger);
            outline = new Box2(Vec2.Min(outline.Min, bigger.Min), Vec2.Max(outline.Max, bigger.Max));

            // What was drawn before is drawn from the same place in the picture.
            foreach (var corner in (ReadOnlySpan<Vec2>)[part.Min, part.Max])
            {
                var before = uv.PointAt((corner - part.Min) / part.Size);
                var after = biggerUv.PointAt((corner - bigger.Min) / bigger.Size);
                Assert.InRange(Vec2.Distance(before, after), 0f, 1e-5f);
            }
        }

        Assert.Equal(new Box2(whole.Min - Fringe, whole.Max + Fringe), outline);

        // Slices still meet edge to edge inside, without overlapping where the fringe would be drawn twice.
        var area = grown.Sum(box => box.Size.X * box.Size.Y);
        Assert.Equal(outline.Size.X * outline.Size.Y, area, 0.01f);
    }
}
