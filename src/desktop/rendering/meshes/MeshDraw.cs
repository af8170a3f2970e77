using Desktop.Gpu;

namespace Desktop.Rendering;

/// <summary>
/// What differs between the copies of a mesh in one draw call; the mesh shader reads it as it lies here.
/// </summary>
/// <param name="Model">The world matrix.</param>
/// <param name="Color">Not premultiplied.</param>
/// <param name="Tiling">Of the texture.</param>
/// <param name="Offset">Of the texture.</param>
/// <param name="Gloss">The strength of the highlight.</param>
/// <param name="Cover">1 to hide what is behind, 0 to add light to it.</param>
internal readonly record struct MeshInstance(
    Mat4 Model, Rgba Color, Vec2 Tiling, Vec2 Offset, float Gloss, float Cover);

/// <summary>What the copies of a mesh in one draw call have in common.</summary>
/// <param name="Spared">Features of the view that cannot change a pixel of these copies, so are left out.</param>
internal readonly record struct MeshBatch(
    Mesh Mesh,
    int Surface,
    Shading Shading,
    TextureImage? Texture,
    bool IsMirrored,
    float[]? BlendWeights,
    ShaderFeatures Spared = ShaderFeatures.None);

/// <summary>One surface of one mesh, to be drawn in one material.</summary>
internal readonly record struct MeshDraw(MeshBatch Batch, MeshInstance Instance)
{
    public static MeshDraw Of(
        Mesh mesh,
        int surface,
        RenderMaterial material,
        in Mat4 model,
        Rgba tint,
        float[]? weights,
        ShaderFeatures spared = ShaderFeatures.None)
    {
        var isMirrored = Vec3.Dot(Vec3.Cross(model.Right, model.Up), model.Forward) < 0f;
        var color = material.Shading == Shading.Silhouette ? material[RenderMaterial.OutlineColor] : material.Color;
        var cover = material.Shading == Shading.Glow ? 0f : 1f;
        color *= tint;
        return new MeshDraw(
            new MeshBatch(mesh, surface, material.Shading, material.Texture, isMirrored, weights, spared),
            new MeshInstance(model, color, material.TextureTiling, material.TextureOffset, material.Gloss, cover));
    }

    /// <summary>The same shape without its looks, so that more shadows share a draw call.</summary>
    public MeshDraw Bare() =>
        this with { Batch = Batch with { Shading = Shading.Unlit, Texture = null, Spared = ShaderFeatures.None } };
}
