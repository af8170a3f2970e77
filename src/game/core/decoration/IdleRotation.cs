namespace Utilities;

/// <summary>Keeps its object turning about its own up axis.</summary>
public sealed class IdleRotation : Component
{
    /// <summary>Turns a second.</summary>
    public required float rotationSpeed;

    public float minStartDelay;
    public float maxStartDelay;

    protected override void OnFirstFrame() => Transform.TurnLocallyBy(Vec3.Up * 360f, 1f / rotationSpeed)
        .Eased(Ease.Linear)
        .After(Chance.Effects.Between(minStartDelay, maxStartDelay))
        .Looped();
}
