using Silk.NET.OpenGL;

namespace Desktop.Gpu;

/// <summary>
/// Smooths the edges of a picture drawn with one sample a pixel as it copies it out. A software driver pays for
/// every sample: four a pixel took half of its time in every frame, and this pass takes less than half of that.
/// The interface keeps its own smooth edges.
/// </summary>
internal sealed class EdgeSmoother(GpuDevice gpu)
{
    private readonly ShaderFamily shaders = new(gpu, "smooth");
    private readonly uint noVertices = gpu.Made(gpu.Gl.GenVertexArray());

    /// <summary>Draws the picture into the framebuffer bound for drawing, its lower left corner at a pixel.</summary>
    public void Copy(GpuTexture picture, Int2 at)
    {
        var gl = gpu.Gl;
        shaders.Use();
        picture.Bind(TextureSlot.Picture);
        gl.Viewport(at.X, at.Y, (uint)picture.Size.X, (uint)picture.Size.Y);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Enable(EnableCap.Blend);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        gpu.CountDraw(1);
    }
}
