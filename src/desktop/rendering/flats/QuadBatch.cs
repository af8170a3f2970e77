using Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>A corner of something flat.</summary>
/// <param name="Position">In the world.</param>
/// <param name="Uv">In the texture.</param>
/// <param name="Edge">
/// For text, the value of the distance field at which the ink ends; negated for a hollow letter.
/// </param>
/// <param name="Color">Premultiplied, see <see cref="QuadBatch.Ink"/>.</param>
/// <param name="Frame">
/// For a shape that smooths its own edges, the place in it, from -1 to 1 at its sides; nothing else leaves it 0.
/// </param>
internal readonly record struct FlatVertex(Vec3 Position, Vec2 Uv, float Edge, Rgba32 Color, Vec2 Frame = default);

/// <summary>Draws quads in the order given, each run with the same texture in a single call.</summary>
internal sealed unsafe class QuadBatch
{
    private const int MostQuads = 4096;

    private readonly GpuDevice gpu;
    private readonly ShaderFamily shaders;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly FlatVertex[] vertices = new FlatVertex[MostQuads * 4];
    private int count;
    private (GpuTexture? Texture, ShaderFeatures Features) pending;

    public QuadBatch(GpuDevice gpu)
    {
        var gl = gpu.Gl;
        (this.gpu, shaders) = (gpu, new ShaderFamily(gpu, "flat"));
        (vertexArray, vertexBuffer) = (gpu.Made(gl.GenVertexArray()), gpu.Made(gl.GenBuffer()));
        Masks = new MaskStack(gpu);

        int[] corners = [0, 1, 2, 0, 2, 3];
        ushort[] indices = [.. Enumerable.Range(0, MostQuads * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6]))];
        gl.BindVertexArray(vertexArray);
        gpu.Upload<ushort>(BufferTargetARB.ElementArrayBuffer, gpu.Made(gl.GenBuffer()), indices, isForOneDraw: false);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        new VertexLayout(gl, sizeof(FlatVertex)).Floats(3).Floats(3).Color().Floats(2);
    }

    /// <summary>Flush before changing either of these.</summary>
    public MaskStack Masks { get; }

    public bool IsFogged { get; set; }

    /// <summary>
    /// A colour as vertices carry it. Premultiplied and without alpha, it adds light instead of covering.
    /// </summary>
    public static Rgba32 Ink(Rgba color, float alpha, bool glows = false)
    {
        alpha = Scalar.Saturate(alpha * color.A);
        return new Rgba(color.R * alpha, color.G * alpha, color.B * alpha, glows ? 0f : alpha);
    }

    /// <summary>Chooses the picture of the quads that follow; none is plain colour.</summary>
    public void Use(GpuTexture? picture) =>
        Use(picture, picture is null ? ShaderFeatures.None : ShaderFeatures.Textured);

    public void UseGlyphs(GpuTexture atlas) => Use(atlas, ShaderFeatures.Glyphs);

    /// <summary>Adds four corners, in order round the quad.</summary>
    public void Add(in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d)
    {
        if (count == vertices.Length)
            Flush();
        (vertices[count], vertices[count + 1], vertices[count + 2], vertices[count + 3]) = (a, b, c, d);
        count += 4;
    }

    /// <summary>Adds a parallelogram by its bottom left corner and its two sides.</summary>
    public void Add(Vec3 corner, Vec3 across, Vec3 up, Box2 uv, Rgba32 ink, float edge = 0f) => Add(
        new FlatVertex(corner, uv.Min, edge, ink),
        new FlatVertex(corner + up, new Vec2(uv.Min.X, uv.Max.Y), edge, ink),
        new FlatVertex(corner + up + across, uv.Max, edge, ink),
        new FlatVertex(corner + across, new Vec2(uv.Max.X, uv.Min.Y), edge, ink));

    public void Flush()
    {
        if (count == 0)
            return;

        var gl = gpu.Gl;
        var program = shaders.Use(pending.Features
            | (IsFogged ? ShaderFeatures.Fogged : ShaderFeatures.None)
            | (Masks.HasShapes ? ShaderFeatures.Masked : ShaderFeatures.None));
        if (Masks.HasShapes)
            Masks.SendShapes(program);
        pending.Texture?.Bind(TextureSlot.Picture);

        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(vertexArray);
        gpu.Upload<FlatVertex>(BufferTargetARB.ArrayBuffer, vertexBuffer, vertices.AsSpan(..count));

        // Drawn a hair nearer than they are, so that a label may lie right on a face.
        gl.PolygonOffset(-1f, -4f);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(count / 4 * 6), DrawElementsType.UnsignedShort, null);
        gl.PolygonOffset(0f, 0f);
        gpu.CountDraw(count / 2);
        count = 0;
    }

    private void Use(GpuTexture? texture, ShaderFeatures features)
    {
        if (pending == (texture, features))
            return;

        Flush();
        pending = (texture, features);
    }
}
