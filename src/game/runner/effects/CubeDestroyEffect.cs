namespace FX;

/// <summary>A burst of crumbs in the material of the cube that broke.</summary>
public sealed class CubeDestroyEffect : Component
{
    public required ParticleEmitter particleSystemRenderer;

    public void Prepare(RenderMaterial material, float lifetime)
    {
        particleSystemRenderer.Material = material;
        Object.DestroyAfter(lifetime);
    }
}
