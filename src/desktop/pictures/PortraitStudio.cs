/*
 * Builds a model under a temporary holder, paints its switched-on parts into a square target and
 * reads the pixels back. The camera is fitted twice: a loose view that holds the whole model, then
 * a crop to what that view shows. Painting goes through the WorldPainter that also draws the
 * scene, so portraits are taken between its views.
 */
using Desktop.Gpu;
using Desktop.Rendering;

namespace Desktop.Pictures;

/// <summary>Takes pictures of models.</summary>
internal sealed class PortraitStudio(GpuDevice gpu, WorldPainter painter)
{
    private const float DistanceInRadii = 6f;
    private const float Margin = 0.04f;

    public Raster Take(ModelImage image)
    {
        // Below an inactive holder no hook runs, so the game never learns of the sitter.
        var holder = new SceneObject("Portrait") { Active = false };
        image.Model.Make(holder.Transform);
        Drawable[] parts = [.. holder.Transform.Children.SelectMany(root => SwitchedOn(root.Object))];

        using var target = new RenderTarget(gpu, new Int2(image.Pixels, image.Pixels), gpu.Driver.StillSamples);
        target.Clear(Rgba.Clear);
        if (Corners(parts) is { Length: > 0 } corners)
            painter.Paint(Frame(corners, image, target), parts);
        holder.Destroy();

        var portrait = target.Read();
        if (image.IsGrey)
            Drain(portrait);
        return portrait;
    }

    private static IEnumerable<Drawable> SwitchedOn(SceneObject branch) => branch.Components
        .OfType<Drawable>()
        .Where(part => part.Enabled)
        .Concat(branch.Transform.Children
            .Where(child => child.Object.Active)
            .SelectMany(child => SwitchedOn(child.Object)));

    private static Vec3[] Corners(Drawable[] parts) =>
    [
        .. parts.OfType<MeshView>()
            .SelectMany(view => view.Mesh.Vertices.Select(vertex => view.Transform.ToWorld(vertex.Position))),
    ];

    private static Viewpoint Frame(Vec3[] corners, ModelImage image, RenderTarget target)
    {
        var (min, max) = Bounds(corners);
        // Half the box's diagonal, so a sphere this size around the centre holds every corner; the
        // floor keeps the near plane above zero when all corners coincide.
        var radius = MathF.Max(Vec3.Distance(min, max) / 2f, 1e-3f);
        var turn = Quat.FromDegrees(image.ViewAngles);
        var eye = (min + max) / 2f + turn * Vec3.Back * (radius * DistanceInRadii);
        // Seen from 6 radii, the sphere spans about 0.33 of the lens's 1 radian and lies 5 to 7
        // radii deep, between planes at 1 and 12.
        var lens = Mat4.CreatePerspectiveFieldOfViewLeftHanded(1f, 1f, radius, radius * DistanceInRadii * 2f);
        var loose = new Viewpoint(target, eye, turn, lens);

        (min, max) = Bounds([.. corners.Select(loose.Project)]);
        // Clip space is 2 wide, so at a zoom of 1 the longer side fills 1.92 of it.
        var scale = 2f * (1f - Margin) * image.Zoom / MathF.Max(max.X - min.X, max.Y - min.Y);
        var crop = Mat4.CreateTranslation(((min + max) / -2f).XY.AtZ()) * Mat4.CreateScale(scale, scale, 1f);
        return new Viewpoint(target, eye, turn, lens * crop).InStudioLight();
    }

    private static (Vec3 Min, Vec3 Max) Bounds(Vec3[] points) =>
        (points.Aggregate(Vec3.Min), points.Aggregate(Vec3.Max));

    private static void Drain(Raster portrait)
    {
        foreach (ref var pixel in portrait.Colors)
        {
            // The weights add up to 0.94, which leaves room for blue's extra 0.06 without
            // overflow: opaque white becomes 239, 239, 254.
            var grey = (byte)(0.25f * pixel.R + 0.47f * pixel.G + 0.1f * pixel.B + 0.12f * pixel.A);
            pixel = new Rgba32(grey, grey, (byte)(grey + 0.06f * pixel.A), pixel.A);
        }
    }
}
