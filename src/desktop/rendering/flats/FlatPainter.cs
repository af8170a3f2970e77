/*
 * Hands each drawable to the painter for its type, all of which write into the one shared
 * QuadBatch. Painting may only gather quads, so whoever calls Paint must flush Quads before
 * drawing by other means.
 */
using Desktop.Gpu;
using Desktop.Pictures;

namespace Desktop.Rendering;

/// <summary>Turns any drawable but a mesh into quads.</summary>
internal sealed class FlatPainter
{
    private readonly ImagePainter images;
    private readonly ParticlePainter particles;
    private readonly RibbonPainter ribbons;

    public FlatPainter(GpuDevice gpu, PictureStore pictures)
    {
        // Comes first, since the painters below are handed this batch.
        Quads = new QuadBatch(gpu);
        Text = new TextPainter(gpu, Quads);
        images = new ImagePainter(Quads, pictures, smoothsOwnEdges: gpu.Driver.Samples == 1);
        particles = new ParticlePainter(Quads, pictures);
        ribbons = new RibbonPainter(Quads, pictures);
    }

    public QuadBatch Quads { get; }
    public TextPainter Text { get; }

    public void Paint(Drawable drawable, in Viewpoint view, float alpha)
    {
        switch (drawable)
        {
            // Must stay ahead of the concrete types, or graphics with no alpha of their own would
            // reach their painters; the alpha argument is not tested here.
            case Graphic { Alpha: <= 0f }: break;
            case UiImage image: images.Paint(image, view, alpha); break;
            case SpriteView sprite: images.Paint(sprite, alpha); break;
            case TextLabel label: Text.Paint(label, alpha); break;
            case ParticleEmitter emitter: particles.Paint(emitter, view, alpha); break;
            case Trail trail: ribbons.Paint(trail, view, alpha); break;
            case LineView line: ribbons.Paint(line, view, alpha); break;
        }
    }
}
