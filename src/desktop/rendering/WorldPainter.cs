using Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>Draws things in depth: the sky over every pixel, shadows, solid meshes, then what is see-through.</summary>
internal sealed class WorldPainter(GpuDevice gpu, ViewUniforms uniforms, MeshPainter meshes, FlatPainter flats)
{
    private readonly ShadowMap shadowMap = new(gpu);
    private readonly SkyPainter sky = new(gpu);
    private readonly DrawLists lists = new(new SeeThroughQueue(gpu, meshes, flats));
    private ShaderFeatures? shadowsDrawn;
    private bool isSkyPainted;

    public void Paint(in Viewpoint view, ReadOnlySpan<Drawable> drawables)
    {
        Begin(view);
        foreach (var drawable in drawables)
            Add(drawable);
        Finish();
    }

    public void Begin(in Viewpoint view)
    {
        lists.Begin(view);
        shadowsDrawn = null;
        isSkyPainted = false;
    }

    /// <summary>Adds the shadow of something that will be added; then <see cref="Add"/> leaves shadows alone.</summary>
    public void AddCaster(Drawable drawable) => lists.AddCaster(drawable);

    public void Add(Drawable drawable, float alpha = 1f) => lists.Add(drawable, alpha);

    /// <summary>
    /// Draws the shadow map of the casters added so far and sends it off, so that a software driver draws it while
    /// the rest is gathered rather than when the first shadow is looked up.
    /// </summary>
    public void DrawShadows()
    {
        shadowsDrawn = DrawShadowMap();
        gpu.Gl.Flush();
        gpu.Lap("shadows");
    }

    /// <summary>
    /// Clears the picture and paints the sky over all of it now, before anything is gathered, so that a software driver
    /// fills it in while the shadows are gathered and drawn.
    /// </summary>
    public void PaintSky()
    {
        ref readonly var view = ref lists.View;
        if (view.Horizon is null)
            return;

        Clear(view);
        uniforms.Set(view);
        FillWithSky(view);
        gpu.Gl.Flush();
        isSkyPainted = true;
    }

    /// <summary>
    /// Draws all that was added over whatever the target shows; depth is tested only among those things.
    /// </summary>
    public void Finish()
    {
        ref readonly var view = ref lists.View;
        if (lists.IsEmpty && view.Horizon is null)
            return;

        if (shadowsDrawn is null)
            DrawShadows();
        else
            gpu.Lap("gathering");

        var pass = (view.HasFog ? ShaderFeatures.Fogged : ShaderFeatures.None) | shadowsDrawn!.Value;
        if (isSkyPainted)
            view.Target.Bind();
        else
            Clear(view);

        uniforms.Set(view, lists.Shadows);
        if (!isSkyPainted)
            FillWithSky(view);

        var gl = gpu.Gl;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gpu.Switch(EnableCap.Blend, lists.HasFadedSolids);
        lists.Solids.Drain(meshes, pass);
        gpu.Lap("solids");

        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        lists.SeeThrough.Drain(view, pass);
        gpu.Lap("see-through");
        gl.Disable(EnableCap.DepthTest);
        Begin(view);
    }

    private void Clear(in Viewpoint view)
    {
        gpu.Gl.DepthMask(true);
        view.Target.Bind(clearsDepth: true, isCovered: view.Horizon is not null);
        gpu.Lap("clear");
    }

    // The sky goes first, over every pixel, in place of a fill: behind the solids it would have to read the depth of
    // every sample to find where it shows.
    private void FillWithSky(in Viewpoint view)
    {
        if (view.Horizon is not { } horizon)
            return;

        var gl = gpu.Gl;
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        sky.Paint(horizon);
        gpu.Lap("sky");
    }

    private ShaderFeatures DrawShadowMap()
    {
        if (lists.Casters.IsEmpty)
            return ShaderFeatures.None;

        uniforms.Set(lists.Shadows.ViewProjection);
        shadowMap.Draw(lists.Casters, meshes, lists.Shadows.ViewProjection);
        return ShaderFeatures.Shadowed;
    }
}
