using Desktop.Gpu;
using Desktop.Pictures;

namespace Desktop.Rendering;

/// <summary>
/// Draws text in layers, shadow, outline, then face, so that no outline cuts into the letter before it.
/// </summary>
internal sealed class TextPainter(GpuDevice gpu, QuadBatch quads)
{
    // In ems: room beyond the ink for its smooth edge.
    private const float Fringe = 0.05f;
    private const float WidestOutline = Typeface.Padding * 0.9f;

    private readonly Dictionary<Typeface, GlyphAtlas> atlases = [];

    /// <summary>A generous local box around a label, whose quads may have been bent.</summary>
    public static Box2 Reach(TextLabel label) =>
        Box2.Around(label.Layout.Bounds.Centre, label.Layout.Bounds.Size * 2f + new Vec2(label.Layout.Em));

    public GlyphAtlas AtlasOf(Typeface typeface) =>
        atlases.GetValueOrDefault(typeface) ?? (atlases[typeface] = new GlyphAtlas(gpu, typeface));

    public void Paint(TextLabel label, float alpha)
    {
        var (model, opacity) = (label.Transform.DrawnMatrix, alpha * label.Alpha);
        var outline = MathF.Min(label.OutlineWidth, WidestOutline);
        if (label.ShadowDrop != 0f)
        {
            // It would show through a fading face, so it fades much sooner.
            var dropped = Mat4.CreateTranslation(0f, -label.ShadowDrop * label.Layout.Em, 0f) * model;
            AddLayer(label, dropped, outline, QuadBatch.Ink(label.OutlineColor, MathF.Pow(opacity, 6f)));
        }

        if (outline > 0f)
            AddLayer(label, model, outline, QuadBatch.Ink(label.OutlineColor, opacity), isHollow: opacity < 0.9f);
        AddLayer(label, model, 0f, QuadBatch.Ink(label.Color, alpha));
    }

    private void AddLayer(TextLabel label, in Mat4 model, float swell, Rgba32 ink, bool isHollow = false)
    {
        var atlas = AtlasOf(label.Typeface);
        quads.UseGlyphs(atlas.Texture);
        var edge = GlyphField.ValueAt(swell) * (isHollow ? -1f : 1f);
        var unusedPadding = new Vec2(MathF.Max(0f, Typeface.Padding - swell - Fringe));
        foreach (ref readonly var quad in label.Layout.Quads)
        {
            var inset = unusedPadding / label.Typeface[quad.Character].Cell.Size;
            var cell = atlas[quad.Character];
            var across = Vec3.TransformNormal(quad.BottomRight - quad.BottomLeft, model);
            var up = Vec3.TransformNormal(quad.TopLeft - quad.BottomLeft, model);
            quads.Add(
                Vec3.Transform(quad.BottomLeft, model) + across * inset.X + up * inset.Y,
                across * (1f - 2f * inset.X),
                up * (1f - 2f * inset.Y),
                new Box2(cell.PointAt(inset), cell.PointAt(Vec2.One - inset)),
                ink,
                edge);
        }
    }
}
