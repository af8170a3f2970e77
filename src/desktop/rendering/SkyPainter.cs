/*
 * Draws one triangle of the horizon colour without any vertex data; depth testing and blending are
 * left as the caller set them.
 */
using Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>Fills whatever the solids have left open with the sky.</summary>
internal sealed class SkyPainter(GpuDevice gpu)
{
    private readonly ShaderFamily shaders = new(gpu, "sky");
    private readonly uint noVertices = gpu.Made(gpu.Gl.GenVertexArray());

    public void Paint(Rgba horizon)
    {
        var gl = gpu.Gl;
        gl.Uniform4(gl.GetUniformLocation(shaders.Use(), "horizon\0"u8), horizon.R, horizon.G, horizon.B, 1f);
        gl.Disable(EnableCap.CullFace);
        // OpenGL's core profile draws only with a vertex array bound, even an empty one.
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.CountDraw(1);
    }
}
