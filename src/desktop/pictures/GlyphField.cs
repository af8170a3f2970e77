/*
 * Bakes a glyph into a grid of signed distances. The outline is cut into short straight strokes;
 * each texel takes its distance to the nearest one, signed by whether it lies inside the shape,
 * and stores it as a byte.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Desktop.Pictures;

/// <summary>
/// A character's cell as distances from its outline: a half on it, 0 at the padding's end, more inside.
/// </summary>
internal sealed record GlyphField(Int2 Size, byte[] Distances)
{
    private const float PixelsPerEm = 72f;
    private const float LongestStroke = 1.5f;

    /// <summary>The first and last texels lie exactly on the edges of the cell.</summary>
    public static GlyphField Bake(SKTypeface face, char character, Box2 cell)
    {
        using var font = new SKFont(face, PixelsPerEm) { Hinting = SKFontHinting.None };
        using var contours = font.GetGlyphPath(font.GetGlyph(character));
        // Merges overlapping contours, whose inner edges would otherwise count as outline. If that
        // fails, a copy is used, so that each variable disposes of its own path.
        using var shape = contours.Simplify() ?? new SKPath(contours);
        var strokes = Flatten(shape);

        var steps = Vec2.Round(cell.Size * PixelsPerEm);
        // A cell half an em wide has 36 steps, and so 37 texels.
        var size = new Int2((int)steps.X + 1, (int)steps.Y + 1);
        var distances = new byte[size.X * size.Y];
        for (var i = 0; i < distances.Length; i++)
        {
            // Skia's y axis points down, hence the negative height.
            var point = cell.PointAt(new Vec2(i % size.X, i / size.X) / steps) * new Vec2(PixelsPerEm, -PixelsPerEm);
            var inwards = DistanceTo(strokes, point) * (shape.Contains(point.X, point.Y) ? 1f : -1f);
            // On the outline, 0.5 × 255 = 127.5 rounds to 128. A glyph without strokes has a huge
            // distance outside, which saturates to 0.
            distances[i] = (byte)MathF.Round(Scalar.Saturate(ValueAt(-inwards / PixelsPerEm)) * 255f);
        }

        return new GlyphField(size, distances);
    }

    /// <summary>The value of the field at a distance outside the outline.</summary>
    public static float ValueAt(float ems) => 0.5f - 0.5f * ems / Typeface.Padding;

    private static (Vec2 From, Vec2 Along)[] Flatten(SKPath shape)
    {
        var strokes = new List<(Vec2, Vec2)>();
        using var measure = new SKPathMeasure(shape, forceClosed: true, resScale: 8f);
        do
        {
            // A contour 10 pixels long gives 7 strokes; one of no length gives none, so nothing is
            // divided by zero.
            var count = (int)MathF.Ceiling(measure.Length / LongestStroke);
            for (var i = 0; i < count; i++)
            {
                Vec2 from = measure.GetPosition(measure.Length * i / count);
                Vec2 to = measure.GetPosition(measure.Length * (i + 1) / count);
                strokes.Add((from, to - from));
            }
        }
        while (measure.NextContour());

        return [.. strokes];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float DistanceTo((Vec2 From, Vec2 Along)[] strokes, Vec2 point)
    {
        var nearest = float.MaxValue;
        foreach (var (from, along) in strokes)
        {
            var offset = point - from;
            // No point of a stroke is further than LongestStroke from its start. With nearest at
            // 2, a stroke starting 4 away comes no closer than 2.5 and is skipped.
            if (offset.Length() - LongestStroke >= nearest)
                continue;

            // Clamping measures to an end of the stroke when the point lies past it; the tiny term
            // avoids 0 / 0.
            var share = Scalar.Saturate(Vec2.Dot(offset, along) / (along.LengthSquared() + 1e-9f));
            nearest = MathF.Min(nearest, (offset - along * share).Length());
        }

        return nearest;
    }
}
