using Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// Draws a canvas in tree order. Models that follow one another in it are drawn together, in a depth of their
/// own.
/// </summary>
internal sealed class CanvasPainter(GpuDevice gpu, ViewUniforms uniforms, WorldPainter models, FlatPainter flats)
{
    private Viewpoint view;
    private bool hasModels;

    public void Paint(Canvas canvas, in Viewpoint viewpoint)
    {
        view = viewpoint;
        view.Target.Bind();
        uniforms.Set(view);
        MarkAsInterface(true);
        Visit(canvas.Object, alpha: 1f);
        Flush();
        MarkAsInterface(false);
    }

    private void Visit(SceneObject branch, float alpha)
    {
        if (branch.Find<UiGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (!branch.Active || alpha <= 0f)
            return;

        for (var i = 0; i < branch.Components.Count; i++)
        {
            if (branch.Components[i] is Drawable { IsRunning: true } drawable)
                Paint(drawable, alpha);
        }

        if (branch.Find<UiMask>() is not { Enabled: true } mask)
        {
            VisitChildren(branch, alpha);
            return;
        }

        Flush();
        flats.Quads.Masks.Push(mask, view);
        VisitChildren(branch, alpha);
        Flush();
        flats.Quads.Masks.Pop();
    }

    private void VisitChildren(SceneObject branch, float alpha)
    {
        var children = branch.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i].Object, alpha);
    }

    private void Paint(Drawable drawable, float alpha)
    {
        if (drawable is ParticleEmitter { Particles.IsEmpty: true })
            return;

        // Within a model, its labels, sprites and sparks take their place in its depth.
        var isModel = drawable is MeshView or WorldLabel or ParticleEmitter { Mesh: not null }
            || hasModels && drawable.Transform is not UiRect;
        if (isModel != hasModels)
        {
            Flush();
            models.Begin(view);
            hasModels = isModel;
            MarkAsInterface(!isModel);
        }

        if (isModel)
            models.Add(drawable, alpha);
        else
            flats.Paint(drawable, view, alpha);
    }

    // The picture's alpha tells how much of each pixel is the world, whose edges are to be smoothed: flat drawings
    // take it away as they cover the world, so that letters and pictures keep their own smooth edges.
    private void MarkAsInterface(bool isOn) => gpu.Gl.BlendFuncSeparate(
        BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, isOn ? BlendingFactor.Zero : BlendingFactor.One,
        BlendingFactor.OneMinusSrcAlpha);

    private void Flush()
    {
        if (hasModels)
            models.Finish();
        flats.Quads.Flush();
        gpu.Lap("flats");
        hasModels = false;
    }
}
