namespace GameplayMeta.MergeAndBuildGameplay;

/// <summary>Throws confetti for a finished structure.</summary>
public sealed class MergeAndBuildFXManager : Component
{
    public required ParticleEmitter structureCompleteFx;

    public void ShowStructureCompleteFX() => structureCompleteFx.Play();
}
