using Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>Draws meshes as one ghost: only their nearest faces, faintly, and one bold line around them all.</summary>
internal sealed class SilhouettePainter(GpuDevice gpu, MeshPainter painter)
{
    private readonly List<MeshDraw> draws = [];

    public void Add(in MeshDraw draw) => draws.Add(draw);

    public void Flush()
    {
        if (draws.Count == 0)
            return;

        var gl = gpu.Gl;
        gl.Enable(EnableCap.StencilTest);

        // Solid things in the very place of the ghost win over it.
        gl.PolygonOffset(1f, 16f);
        MarkBody();
        DrawAll(ShaderFeatures.Ghost);

        // The swollen meshes show only outside the body, and each pixel of them only once.
        gl.StencilFunc(StencilFunction.Notequal, 1, 1);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        foreach (var draw in draws)
        {
            var swollen = draw.Batch with { Mesh = painter.Meshes[draw.Batch.Mesh].Welded, BlendWeights = null };
            painter.Add(draw with { Batch = swollen }, ShaderFeatures.Outline);
        }

        painter.Flush();
        gl.PolygonOffset(0f, 0f);
        gl.Disable(EnableCap.StencilTest);
        draws.Clear();
    }

    private void MarkBody()
    {
        var gl = gpu.Gl;
        gl.StencilFunc(StencilFunction.Always, 1, 1);
        gl.StencilOp(StencilOp.Keep, StencilOp.Replace, StencilOp.Replace);
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(true);
        DrawAll(ShaderFeatures.DepthOnly);
        gl.DepthMask(false);
        gl.ColorMask(true, true, true, true);
    }

    private void DrawAll(ShaderFeatures pass)
    {
        foreach (var draw in draws)
            painter.Add(draw, pass);
        painter.Flush();
    }
}
