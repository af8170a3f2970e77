namespace FX;

/// <summary>The puff under the player's body, in the body's own colour.</summary>
public sealed class JumpSmokeEffect : Component
{
    public required ParticleEmitter particleSystem;

    public void Prepare(RenderMaterial material) => particleSystem.Material = material;

    public void Play(Vec3 position)
    {
        Transform.Position = position;
        particleSystem.Play();
    }
}
