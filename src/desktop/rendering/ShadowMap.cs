using Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>The depth of everything that casts a shadow, as the sun sees it.</summary>
/// <remarks>
/// What stood still since the frame before is kept in a map of its own, so that a frame in which a few things move
/// copies that map and draws only what moved on top. The nearest depth wins whatever the order, so the shadows are
/// the very same as if all were drawn anew.
/// </remarks>
internal sealed class ShadowMap
{
    private readonly GpuDevice gpu;
    private readonly Layer map;
    private readonly Layer still;

    // What the map was last drawn of. A software driver spends a fifth of a still frame on drawing it anew.
    private readonly List<MeshDraw> drawn = [];
    private readonly List<float> drawnWeights = [];
    private Mat4 drawnFrom;

    // What the still map holds, and what was cast the frame before; a thing that bends is never counted as still.
    private readonly HashSet<MeshDraw> stillDrawn = [];
    private HashSet<MeshDraw> castBefore = [];
    private HashSet<MeshDraw> castNow = [];
    private readonly MeshQueue stillQueue = new();
    private readonly MeshQueue movingQueue = new();
    private Mat4 stillFrom;

    public ShadowMap(GpuDevice gpu)
    {
        this.gpu = gpu;
        map = new Layer(gpu);
        still = new Layer(gpu);
        map.Depths.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        map.Depths.Bind(TextureSlot.ShadowMap);
    }

    /// <param name="casters">What casts shadows; drained, or discarded if the map already holds it.</param>
    /// <param name="painter">What draws them.</param>
    /// <param name="sun">The view and projection of the sun.</param>
    public void Draw(MeshQueue casters, MeshPainter painter, in Mat4 sun)
    {
        if (Holds(casters.Pending, sun))
        {
            casters.Discard();
            return;
        }

        var sunHeld = sun == drawnFrom;
        Remember(casters.Pending, sun);
        var pending = casters.Pending;
        castNow.Clear();
        var newlyStill = false;
        foreach (ref readonly var caster in pending)
        {
            if (caster.Batch.BlendWeights is null && castNow.Add(caster))
                newlyStill |= castBefore.Contains(caster) && !stillDrawn.Contains(caster);
        }

        var gl = gpu.Gl;
        gl.Viewport(0, 0, ShadowFrame.Texels, ShadowFrame.Texels);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);

        // Pushed away from the sun, so that a face does not shade itself.
        gl.PolygonOffset(1.5f, 4f);
        if (!sunHeld)
        {
            // While the sun's view moves, as it does behind a running cube, nothing stands still in it.
            stillDrawn.Clear();
            stillFrom = default;
            map.Begin(gl);
            casters.Drain(painter, ShaderFeatures.DepthOnly);
        }
        else
        {
            DrawOnStill(casters, painter, sun, newlyStill);
        }

        gl.PolygonOffset(0f, 0f);
        (castBefore, castNow) = (castNow, castBefore);
    }

    private void DrawOnStill(MeshQueue casters, MeshPainter painter, in Mat4 sun, bool newlyStill)
    {
        var gl = gpu.Gl;
        var pending = casters.Pending;
        if (sun != stillFrom || newlyStill || !stillDrawn.IsSubsetOf(castNow))
        {
            stillFrom = sun;
            stillDrawn.Clear();
            for (var i = 0; i < pending.Length; i++)
            {
                if (castNow.Contains(pending[i]) && castBefore.Contains(pending[i]) && stillDrawn.Add(pending[i]))
                    casters.Pass(i, stillQueue);
            }

            still.Begin(gl);
            stillQueue.Drain(painter, ShaderFeatures.DepthOnly);
        }

        for (var i = 0; i < pending.Length; i++)
        {
            if (!stillDrawn.Contains(pending[i]))
                casters.Pass(i, movingQueue);
        }

        casters.Discard();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, map.Framebuffer);
        gl.BlitFramebuffer(
            0, 0, ShadowFrame.Texels, ShadowFrame.Texels, 0, 0, ShadowFrame.Texels, ShadowFrame.Texels,
            ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, map.Framebuffer);
        movingQueue.Drain(painter, ShaderFeatures.DepthOnly);
    }

    private bool Holds(ReadOnlySpan<MeshDraw> casters, in Mat4 sun)
    {
        if (sun != drawnFrom || casters.Length != drawn.Count)
            return false;

        var weight = 0;
        for (var i = 0; i < casters.Length; i++)
        {
            if (casters[i] != drawn[i])
                return false;
            foreach (var value in casters[i].Batch.BlendWeights ?? [])
            {
                if (weight == drawnWeights.Count || drawnWeights[weight++] != value)
                    return false;
            }
        }

        return weight == drawnWeights.Count;
    }

    private void Remember(ReadOnlySpan<MeshDraw> casters, in Mat4 sun)
    {
        drawn.Clear();
        drawnWeights.Clear();
        drawnFrom = sun;
        foreach (ref readonly var caster in casters)
        {
            drawn.Add(caster);
            drawnWeights.AddRange(caster.Batch.BlendWeights ?? []);
        }
    }

    /// <summary>A depth texture and the framebuffer that draws into it.</summary>
    private sealed class Layer
    {
        public Layer(GpuDevice gpu)
        {
            var size = new Int2(ShadowFrame.Texels, ShadowFrame.Texels);
            Depths = new GpuTexture(gpu, size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
            var gl = gpu.Gl;
            Framebuffer = gpu.Made(gl.GenFramebuffer());
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            gl.FramebufferTexture(
                FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Depths.Handle, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        public GpuTexture Depths { get; }

        public uint Framebuffer { get; }

        public void Begin(GL gl)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
    }
}
