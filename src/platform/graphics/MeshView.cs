namespace Platform.Graphics;

/// <summary>Draws a mesh.</summary>
public sealed class MeshView : Drawable
{
    /// <summary>The weight at which a blend shape is fully applied.</summary>
    public const float FullBlend = 100f;

    private RenderMaterial?[]? copies;

    public required Mesh Mesh { get; set; }

    /// <summary>
    /// One for each surface of the mesh; any further ones coat the last surface again. They are shared
    /// with other views: to change one, take <see cref="OwnMaterial"/>.
    /// </summary>
    public required IReadOnlyList<RenderMaterial> Materials { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>A weight from 0 to <see cref="FullBlend"/> for each of the mesh's blend shapes.</summary>
    public float[] BlendWeights => field ??= new float[Mesh.BlendShapes.Length];

    /// <summary>This view's own copy of a material, made on first use.</summary>
    public RenderMaterial OwnMaterial(int slot = 0)
    {
        Array.Resize(ref copies, Materials.Count);
        if (copies[slot] != Materials[slot])
            UseMaterial(copies[slot] = Materials[slot].Copy(), slot);
        return Materials[slot];
    }

    public RenderMaterial[] OwnMaterials() => [.. Enumerable.Range(0, Materials.Count).Select(OwnMaterial)];

    public void UseMaterial(RenderMaterial material, int slot = 0)
    {
        var materials = Materials.ToArray();
        materials[slot] = material;
        Materials = materials;
    }
}
