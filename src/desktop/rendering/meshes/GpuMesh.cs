/*
 * Keeps a mesh's vertices and indices in GPU buffers and draws one surface many times over, with
 * per-copy data from an instance buffer that the creator supplies. Blend must come before Draw
 * when the form changes, because the vertex buffer holds one form at a time and keeps it until the
 * next upload. Welded is built on first use and then kept, as a plain mesh that needs a GpuMesh of
 * its own to be drawn.
 */
using Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GpuDevice gpu;
    private readonly Mesh mesh;
    private readonly uint vertexArray;
    private readonly uint vertices;
    private readonly uint indices;
    /// <summary>
    /// The weights of the form now in the vertex buffer. They start at zero, which matches the
    /// unblended vertices that the constructor uploads.
    /// </summary>
    private readonly float[] shownWeights;
    private readonly MeshVertex[] blended;

    public GpuMesh(GpuDevice gpu, Mesh mesh, uint instanceBuffer)
    {
        (this.gpu, this.mesh) = (gpu, mesh);
        shownWeights = new float[mesh.BlendShapes.Length];
        blended = new MeshVertex[mesh.BlendShapes.Length > 0 ? mesh.Vertices.Length : 0];

        var gl = gpu.Gl;
        vertexArray = gpu.Made(gl.GenVertexArray());
        (vertices, indices) = (gpu.Made(gl.GenBuffer()), gpu.Made(gl.GenBuffer()));
        // The vertex array records the index buffer and the attribute layouts, so it must be bound
        // before they are set.
        gl.BindVertexArray(vertexArray);
        int[] allSurfaces = [.. mesh.Surfaces.SelectMany(surface => surface)];
        gpu.Upload<int>(BufferTargetARB.ElementArrayBuffer, indices, allSurfaces, isForOneDraw: false);
        gpu.Upload<MeshVertex>(BufferTargetARB.ArrayBuffer, vertices, mesh.Vertices, isForOneDraw: false);
        new VertexLayout(gl, sizeof(MeshVertex)).Floats(3).Floats(3).Floats(2).Color();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // Locations 0 to 3 belong to the vertex. These follow MeshInstance in order: four for the
        // matrix, one for the colour, one for tiling and offset together, and a last pair for
        // gloss and cover.
        new VertexLayout(gl, sizeof(MeshInstance), firstLocation: 4, isPerInstance: true)
            .Floats(4).Floats(4).Floats(4).Floats(4).Floats(4).Floats(4).Floats(2);
    }

    /// <summary>
    /// The same mesh with one normal for each place, so that it can swell without cracking at its edges.
    /// </summary>
    public Mesh Welded => field ??= Weld(mesh);

    /// <summary>Gives the mesh the form of a set of blend weights; none is its own form.</summary>
    public void Blend(float[]? weights)
    {
        // Null counts as all zeros, so a mesh already in its own form is not uploaded again.
        if (weights is null ? !shownWeights.ContainsAnyExcept(0f) : weights.SequenceEqual(shownWeights))
            return;

        // Starts from the mesh's own vertices each time, or the offsets of earlier weights would
        // pile up.
        mesh.Vertices.CopyTo(blended, 0);
        for (var shape = 0; shape < shownWeights.Length; shape++)
        {
            // Shapes beyond the end of a short array get weight 0.
            shownWeights[shape] = weights?.Length > shape ? weights[shape] : 0f;
            if (shownWeights[shape] != 0f)
                Apply(mesh.BlendShapes[shape], shownWeights[shape] / MeshView.FullBlend);
        }

        gpu.Upload<MeshVertex>(BufferTargetARB.ArrayBuffer, vertices, blended);
    }

    public void Draw(int surface, int instances)
    {
        var first = 0;
        foreach (var earlier in mesh.Surfaces.AsSpan(..surface))
            first += earlier.Length;

        // With a buffer bound, OpenGL reads this pointer as an offset in bytes. After surfaces of
        // 6 and 9 indices, the third starts at index 15, byte 60.
        var start = (void*)(first * sizeof(int));
        var count = mesh.Surfaces[surface].Length;
        gpu.Gl.BindVertexArray(vertexArray);
        gpu.Gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, start, (uint)instances);
        gpu.CountDraw(count / 3 * instances);
    }

    /// <summary>
    /// The instance buffer is left alone, since it came from outside and other meshes may use it.
    /// </summary>
    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(gpu.Freed(vertexArray));
        gpu.Gl.DeleteBuffer(gpu.Freed(vertices));
        gpu.Gl.DeleteBuffer(gpu.Freed(indices));
    }

    private static Mesh Weld(Mesh mesh)
    {
        // Equal normals at a place count once, so a flat side split into many triangles does not
        // outweigh its neighbours.
        var normals = mesh.Vertices
            .GroupBy(PlaceOf, vertex => vertex.Normal)
            .ToDictionary(place => place.Key, place => place.Distinct().Aggregate(Vec3.Add).Direction);
        // Vertices keep their number and order, so the surfaces' indices still fit. Blend shapes
        // are not carried over.
        return new Mesh([.. mesh.Vertices.Select(Welded)], mesh.Surfaces);

        // Places that round to the same thousandth are one: 1.0001 and 1.0004 both give 1000.
        static Vec3 PlaceOf(MeshVertex vertex) => Vec3.Round(vertex.Position * 1000f);

        // Where the normals at a place cancel out, each vertex keeps its own.
        MeshVertex Welded(MeshVertex vertex) =>
            normals[PlaceOf(vertex)] is var normal && normal != Vec3.Zero ? vertex with { Normal = normal } : vertex;
    }

    private void Apply(BlendShape shape, float weight)
    {
        for (var i = 0; i < blended.Length; i++)
        {
            blended[i] = blended[i] with
            {
                Position = blended[i].Position + shape.PositionOffsets[i] * weight,
                Normal = blended[i].Normal + shape.NormalOffsets[i] * weight,
            };
        }
    }
}
