/*
 * Builds ribbons from a list of knots, each with a place, a width and an ink. Both Paint methods
 * choose the batch's texture, fill the list and call DrawKnots, which joins neighbouring knots
 * with quads and empties the list. That list is shared, so each run must be drawn before another
 * begins.
 */
using Desktop.Pictures;

namespace Desktop.Rendering;

/// <summary>Draws trails and lines as ribbons that face the eye.</summary>
internal sealed class RibbonPainter(QuadBatch quads, PictureStore pictures)
{
    private readonly List<(Vec3 Position, float Width, Rgba32 Ink)> knots = [];

    public void Paint(Trail trail, in Viewpoint view, float alpha)
    {
        quads.Use(null);
        foreach (var point in trail.Points)
        {
            // The knots so far belong to the stroke before; drawing them now keeps a quad from
            // bridging the gap.
            if (point.StartsStroke)
                DrawKnots(view);

            // Runs from 1 when new to 0 at the end of its life: at half the lifetime, both width
            // and opacity are halved.
            var youth = 1f - point.Age / trail.Lifetime;
            knots.Add((point.Position, trail.Width * youth, QuadBatch.Ink(trail.Color, alpha * youth, trail.Glows)));
        }

        DrawKnots(view);
    }

    public void Paint(LineView line, in Viewpoint view, float alpha)
    {
        quads.Use(line.Picture is { } picture ? pictures[picture.Image] : null);
        var (model, ink) = (line.Transform.DrawnMatrix, QuadBatch.Ink(line.Color, alpha, line.Glows));
        foreach (var point in line.Points)
            knots.Add((Vec3.Transform(point, model), line.Width, ink));
        DrawKnots(view);
    }

    private void DrawKnots(in Viewpoint view)
    {
        // A lone knot draws nothing, so RimsAt never divides by zero.
        for (var i = 1; i < knots.Count; i++)
        {
            var (from, to) = (RimsAt(i - 1, view), RimsAt(i, view));
            quads.Add(from.Lower, from.Upper, to.Upper, to.Lower);
        }

        knots.Clear();
    }

    private (FlatVertex Lower, FlatVertex Upper) RimsAt(int index, in Viewpoint view)
    {
        var (position, width, ink) = knots[index];
        // An inner knot takes its direction from both neighbours, an end knot from its only one.
        // Adjoining quads thus share the same rim and meet without a gap.
        var along = knots[Math.Min(index + 1, knots.Count - 1)].Position - knots[Math.Max(index - 1, 0)].Position;
        var aside = Vec3.Cross(view.SightTo(position), along).Direction * (width / 2f);
        var u = index / (knots.Count - 1f);
        return (new(position - aside, new Vec2(u, 0f), 0f, ink), new(position + aside, new Vec2(u, 1f), 0f, ink));
    }
}
