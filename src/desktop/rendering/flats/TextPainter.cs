using Desktop.Gpu;
using Desktop.Pictures;

namespace Desktop.Rendering;

/// <summary>Draws text in layers, shadow, outline, then face, so that no outline cuts into the letter before it.</summary>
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
        var atlas = AtlasOf(label.Typeface);
        quads.UseGlyphs(atlas.Texture);

        // The layers below show through a fading face, so they fade sooner.
        var opacity = alpha * label.Alpha;
        var outlineInk = QuadBatch.Ink(label.OutlineColor, opacity * opacity);
        var outline = MathF.Min(label.OutlineWidth, WidestOutline);
        var model = label.Transform.DrawnMatrix;
        if (label.ShadowDrop != 0f)
            AddLayer(label, atlas, Mat4.CreateTranslation(0f, -label.ShadowDrop * label.Layout.Em, 0f) * model, outline, outlineInk);
        if (outline > 0f)
            AddLayer(label, atlas, model, outline, outlineInk);
        AddLayer(label, atlas, model, 0f, QuadBatch.Ink(label.Color, alpha));
    }

    private void AddLayer(TextLabel label, GlyphAtlas atlas, in Mat4 model, float swell, Rgba32 ink)
    {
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
                GlyphField.ValueAt(swell));
        }
    }
}
