using Desktop.Gpu;
using Desktop.Pictures;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// Draws the running engine's scene: camera after camera, each its part of the world and then its canvases.
/// </summary>
public sealed class Renderer
{
    private readonly PictureStore pictures;
    private readonly PortraitStudio studio;
    private readonly MeshPainter meshes;
    private readonly FlatPainter flats;
    private readonly WorldPainter world;
    private readonly CanvasPainter canvases;
    private readonly EdgeSmoother? smoother;
    private readonly DrawOrder cameraOrder = new();
    private readonly DrawOrder canvasOrder = new();
    private RenderTarget? target;
    private SceneLoader? watchedScenes;

    /// <param name="gpu">The context to draw with; everything made in it lives as long as it does.</param>
    /// <param name="tallestPicture">The height in pixels up to which drawings stay sharp.</param>
    public Renderer(GpuDevice gpu, int tallestPicture)
    {
        Gpu = gpu;
        var uniforms = new ViewUniforms(gpu);

        // Icons are shown at up to four times the size at which they are drawn.
        var pixelsPerUnit = Math.Clamp(MathF.Round(4f * tallestPicture / GameScreen.Height), 2f, 4f);
        pictures = new PictureStore(gpu, pixelsPerUnit, image => studio!.Take(image));
        meshes = new MeshPainter(gpu, pictures);
        flats = new FlatPainter(gpu, pictures);
        world = new WorldPainter(gpu, uniforms, meshes, flats);
        canvases = new CanvasPainter(gpu, uniforms, world, flats);
        studio = new PortraitStudio(gpu, world);
        smoother = gpu.Driver.SmoothsEdgesAfter ? new EdgeSmoother(gpu) : null;

        GpuTexture.MakePatternsRepeat(gpu);
        gpu.Gl.Enable(EnableCap.Blend);
        gpu.Gl.Enable(EnableCap.PolygonOffsetFill);
        gpu.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gpu.Gl.DepthFunc(DepthFunction.Lequal);
    }

    public GpuDevice Gpu { get; }

    private RenderTarget Target => target ?? throw new InvalidOperationException("Nothing has been drawn yet.");

    /// <summary>
    /// Starts preparing every drawing and the letters in the background, so that none holds up a frame later.
    /// </summary>
    public void Preload(Typeface typeface)
    {
        pictures.Preload();
        flats.Text.AtlasOf(typeface).Preload();
    }

    /// <summary>Draws the scene into the renderer's own picture, of a size in pixels.</summary>
    public void Draw(Int2 size)
    {
        var engine = Engine.Current;
        Gpu.BeginFrame();
        Watch(engine.Scenes);
        TakeNewPortraits(engine);
        Gpu.Lap("portraits");
        if (target?.Size != size)
        {
            target?.Dispose();
            target = smoother is null
                ? new RenderTarget(Gpu, size, Gpu.Driver.Samples)
                : new RenderTarget(Gpu, size, smoother);
        }

        Target.Clear(Rgba.Black);
        var cameras = engine.Cameras.Members;
        for (var i = 0; i < cameras.Length; i++)
            cameraOrder.Add((long)cameras[i].Order << 32 | (long)i);
        foreach (var index in cameraOrder.Sorted())
        {
            Place("world");
            DrawWorld(cameras[index], engine);
            Place("canvas");
            DrawCanvases(cameras[index], engine.Canvases.Members);
        }

        Place("");

        cameraOrder.Clear();
        meshes.Meshes.EndFrame();
        pictures.EndFrame();
    }

    /// <summary>The picture last drawn, opaque as the window shows it.</summary>
    public Raster Read()
    {
        var picture = Target.Read();
        foreach (ref var pixel in picture.Colors)
            pixel = pixel with { A = byte.MaxValue };
        return picture;
    }

    /// <summary>Copies the picture last drawn into the window, with bars of a colour around it.</summary>
    public void Show(Int2 at, Rgba bars)
    {
        Target.Bind();
        Gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gpu.Gl.ClearColor(bars.R, bars.G, bars.B, 1f);
        Gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        Target.CopyOut(at);
        Gpu.Lap("resolve");
    }

    private void Place(string place)
    {
        if (Gpu.Phases is { } phases)
            phases.Place = place;
    }

    // Meshes are quick to upload again, and many are made for one scene only.
    private void Watch(SceneLoader scenes)
    {
        if (scenes == watchedScenes)
            return;

        watchedScenes = scenes;
        scenes.Loaded += ForgetMeshes;
        meshes.Meshes.Clear();
    }

    private void ForgetMeshes(string sceneName) => meshes.Meshes.Clear();

    private void TakeNewPortraits(Engine engine)
    {
        foreach (var drawable in engine.Drawables.Members)
        {
            Prepare(drawable switch
            {
                UiImage image => image.Picture?.Image,
                SpriteView sprite => sprite.Picture.Image,
                LineView line => line.Picture?.Image,
                ParticleEmitter emitter => emitter.Picture?.Image ?? emitter.Material?.Texture,
                _ => null,
            });
            for (var slot = 0; drawable is MeshView view && slot < view.Materials.Count; slot++)
                Prepare(view.Materials[slot].Texture);
        }
    }

    private void Prepare(TextureImage? image)
    {
        if (image is ModelImage)
            _ = pictures[image];
    }

    private void DrawWorld(ViewCamera camera, Engine engine)
    {
        if (camera.Sees == LayerSet.None && camera.Background is null)
            return;

        world.Begin(Viewpoint.Of(camera, Target).Outdoors(camera, engine.Lighting));
        world.PaintSky();
        var drawables = engine.Drawables.Members;
        foreach (var drawable in drawables)
        {
            if (!drawable.IsOnCanvas && camera.Sees.Contains(drawable.Object.Layer))
                world.AddCaster(drawable);
        }

        world.DrawShadows();
        foreach (var drawable in drawables)
        {
            if (!drawable.IsOnCanvas && camera.Sees.Contains(drawable.Object.Layer))
                world.Add(drawable);
        }

        world.Finish();
    }

    private void DrawCanvases(ViewCamera camera, ReadOnlySpan<Canvas> all)
    {
        for (var i = 0; i < all.Length; i++)
            canvasOrder.Add((long)all[i].Order << 32 | (long)i);
        foreach (var index in canvasOrder.Sorted())
        {
            if (all[index].Camera == camera)
                canvases.Paint(all[index], Viewpoint.Of(camera, Target).InStudioLight());
        }

        canvasOrder.Clear();
    }
}
