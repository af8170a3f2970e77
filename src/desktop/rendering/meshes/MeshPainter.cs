using System.Runtime.InteropServices;
using Desktop.Gpu;
using Desktop.Pictures;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>Draws meshes in the order given, each run of like ones in a single call.</summary>
internal sealed class MeshPainter
{
    private const int FramesMeshesAreKept = 600;

    // A software driver draws nothing until it is sent what it was given. Sent a few draw calls at a time, it draws
    // those while the rest of the frame is gathered, instead of waiting for all of it at the end.
    private const int DrawsSentTogether = 8;

    private readonly GpuDevice gpu;
    private readonly PictureStore pictures;
    private readonly ShaderFamily shaders;
    private readonly uint instanceBuffer;
    private readonly List<MeshInstance> instances = [];
    private (MeshBatch Batch, ShaderFeatures Pass) pending;
    private int drawsUnsent;

    public MeshPainter(GpuDevice gpu, PictureStore pictures)
    {
        (this.gpu, this.pictures) = (gpu, pictures);
        shaders = new ShaderFamily(gpu, "mesh");
        instanceBuffer = gpu.Made(gpu.Gl.GenBuffer());
        Meshes = new(FramesMeshesAreKept, mesh => new GpuMesh(gpu, mesh, instanceBuffer));
    }

    public AgingCache<Mesh, GpuMesh> Meshes { get; }

    /// <param name="draw">What to draw.</param>
    /// <param name="pass">The features that the view or the pass asks for; the material adds its own.</param>
    public void Add(in MeshDraw draw, ShaderFeatures pass)
    {
        if (pending.Pass != pass || pending.Batch != draw.Batch)
        {
            Flush();
            pending = (draw.Batch, pass);
        }

        instances.Add(draw.Instance);
    }

    public void Flush()
    {
        if (instances.Count == 0)
            return;

        var (batch, pass) = pending;
        var mesh = Meshes[batch.Mesh];
        mesh.Blend(batch.BlendWeights);
        if (batch.Texture is { } texture)
            pictures[texture].Bind(TextureSlot.Pattern);

        shaders.Use(FeaturesOf(batch, pass));
        gpu.Gl.Enable(EnableCap.CullFace);
        gpu.Gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gpu.Upload<MeshInstance>(BufferTargetARB.ArrayBuffer, instanceBuffer, CollectionsMarshal.AsSpan(instances));
        mesh.Draw(batch.Surface, instances.Count);
        instances.Clear();
        if (gpu.Driver.SendsDrawsEarly && ++drawsUnsent == DrawsSentTogether)
        {
            gpu.Gl.Flush();
            drawsUnsent = 0;
        }
    }

    private static ShaderFeatures FeaturesOf(in MeshBatch batch, ShaderFeatures pass) =>
        ((batch.Shading == Shading.Lit ? pass | ShaderFeatures.Lit : pass & ~ShaderFeatures.Shadowed) & ~batch.Spared)
        | (batch.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured);
}
