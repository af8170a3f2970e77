using Desktop.Gpu;
using Desktop.Pictures;

namespace Desktop.Rendering;

/// <summary>Draws sprites and interface images: whole, in nine slices, or partly filled.</summary>
/// <param name="smoothsOwnEdges">
/// With one sample a pixel, an interface image's sides would land on whole rows of pixels: it grows by a pixel
/// all round, and the shader fades it out over that pixel as the share of each pixel that it covers.
/// </param>
internal sealed class ImagePainter(QuadBatch quads, PictureStore pictures, bool smoothsOwnEdges)
{
    private Mat4 model;
    private Rgba32 ink;
    private Box2 frame;
    private Vec2 fringe;

    public void Paint(SpriteView sprite, float alpha)
    {
        var texture = Begin(sprite, sprite.Picture, alpha);
        var area = Box2.Around(Vec2.Zero, sprite.Size);
        var border = FittedBorder(sprite.Picture.Border * sprite.BorderScale, area);
        AddSlices(area, border, BorderInTexture(sprite.Picture, texture), area.Max);
    }

    public void Paint(UiImage image, in Viewpoint view, float alpha)
    {
        var area = image.Object.Rect.Area;
        if (image.Fill <= 0f || area.Size.X <= 0f || area.Size.Y <= 0f)
            return;

        var texture = Begin(image, image.Picture, alpha);
        if (smoothsOwnEdges)
            fringe = OnePixel(area.Centre, view);
        var border = FittedBorder((image.Picture?.Border ?? 0f) * image.BorderScale, area);
        if (texture is not null && image.KeepsShape && border == 0f)
            area = Inscribe(texture.DrawingSize, area);

        if (image is { FillDirection: FillDirection.Clockwise, Fill: < 1f })
        {
            fringe = Vec2.Zero;
            AddFan(area, image.Fill);
            return;
        }

        // A sliced bar keeps its round end as it shortens, and is cut off only once its two ends meet.
        var filledTo =
            area.PointAt(image.FillDirection == FillDirection.Upwards ? new(1f, image.Fill) : new(image.Fill, 1f));
        if (border > 0f)
            area = area with { Max = Vec2.Max(filledTo, area.Min + new Vec2(2f * border)) };
        AddSlices(area, border, BorderInTexture(image.Picture, texture), filledTo);
    }

    private static float FittedBorder(float border, Box2 area) =>
        MathF.Max(0f, MathF.Min(border, MathF.Min(area.Size.X, area.Size.Y) / 2f));

    private static Vec2 BorderInTexture(Picture? picture, GpuTexture? texture) =>
        Vec2.Min(new Vec2(picture?.Border ?? 0f) / (texture?.DrawingSize ?? Vec2.One), new Vec2(0.5f));

    private static Box2 Inscribe(Vec2 shape, Box2 area) =>
        Box2.Around(area.Centre, shape * MathF.Min(area.Size.X / shape.X, area.Size.Y / shape.Y));

    private GpuTexture? Begin(Graphic graphic, Picture? picture, float alpha)
    {
        (model, ink, fringe) = (graphic.Transform.DrawnMatrix, QuadBatch.Ink(graphic.Color, alpha), Vec2.Zero);
        var texture = picture is null ? null : pictures[picture.Image];
        quads.Use(texture);
        return texture;
    }

    private void AddSlices(Box2 area, float border, Vec2 uvBorder, Vec2 cutAt)
    {
        ReadOnlySpan<Vec2> lines = [area.Min, area.Min + new Vec2(border), area.Max - new Vec2(border), area.Max];
        ReadOnlySpan<Vec2> uvLines = [Vec2.Zero, uvBorder, Vec2.One - uvBorder, Vec2.One];
        frame = area with { Max = Vec2.Min(area.Max, cutAt) };
        for (var slice = 0; slice < 9; slice++)
        {
            var (part, uv) = (Slice(lines, slice), Slice(uvLines, slice));
            var shown = part with { Max = Vec2.Min(part.Max, cutAt) };
            if (shown.Size.X <= 0f || shown.Size.Y <= 0f)
                continue;

            uv = uv with { Max = uv.PointAt(shown.Size / part.Size) };
            (shown, uv) = Grown(shown, uv, frame, fringe);
            quads.Add(
                Corner(shown, uv, new(0f, 0f)), Corner(shown, uv, new(0f, 1f)),
                Corner(shown, uv, new(1f, 1f)), Corner(shown, uv, new(1f, 0f)));
        }
    }

    /// <summary>
    /// A slice that lies on the sides of the whole image reaches a fringe further there, its picture running on at
    /// the same scale.
    /// </summary>
    internal static (Box2 Part, Box2 Uv) Grown(Box2 part, Box2 uv, Box2 whole, Vec2 fringe)
    {
        var uvPerUnit = uv.Size / part.Size;
        var before = new Vec2(part.Min.X == whole.Min.X ? fringe.X : 0f, part.Min.Y == whole.Min.Y ? fringe.Y : 0f);
        var after = new Vec2(part.Max.X == whole.Max.X ? fringe.X : 0f, part.Max.Y == whole.Max.Y ? fringe.Y : 0f);
        return (new Box2(part.Min - before, part.Max + after),
            new Box2(uv.Min - before * uvPerUnit, uv.Max + after * uvPerUnit));
    }

    // In the rectangle's own units, as far as a pixel reaches along each of its sides.
    private Vec2 OnePixel(Vec2 middle, in Viewpoint view)
    {
        var at = view.ToPixels(Vec3.Transform(middle.AtZ(), model));
        var across = (view.ToPixels(Vec3.Transform((middle + Vec2.UnitX).AtZ(), model)) - at).Length();
        var up = (view.ToPixels(Vec3.Transform((middle + Vec2.UnitY).AtZ(), model)) - at).Length();
        return new Vec2(1f / MathF.Max(across, 1e-6f), 1f / MathF.Max(up, 1e-6f));
    }

    private static Box2 Slice(ReadOnlySpan<Vec2> lines, int slice)
    {
        var (row, column) = Math.DivRem(slice, 3);
        return new Box2(new Vec2(lines[column].X, lines[row].Y), new Vec2(lines[column + 1].X, lines[row + 1].Y));
    }

    // An eighth of a turn at a time, so that each wedge ends on one side of the rectangle.
    private void AddFan(Box2 area, float fill)
    {
        var whole = new Box2(Vec2.Zero, Vec2.One);
        var middle = Corner(area, whole, whole.Centre);
        for (var turn = 0f; turn < fill; turn += 1f / 8f)
        {
            var to = Corner(area, whole, OnRim(MathF.Min(turn + 1f / 8f, fill)));
            quads.Add(middle, Corner(area, whole, OnRim(turn)), to, to);
        }
    }

    private static Vec2 OnRim(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return new Vec2(0.5f) + new Vec2(x, y) / (2f * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    // Neighbouring slices must agree on their corners to the last bit, or seams would show.
    private FlatVertex Corner(Box2 area, Box2 uv, Vec2 at)
    {
        var place = area.Min * (Vec2.One - at) + area.Max * at;
        var inFrame = fringe == Vec2.Zero ? Vec2.Zero : (place - frame.Centre) * 2f / frame.Size;
        return new(Vec3.Transform(place.AtZ(), model), uv.PointAt(at), 0f, ink, inFrame);
    }
}
