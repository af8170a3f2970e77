namespace Gameplay.Toys.Animations;

/// <summary>Spins a propeller's blades about their pivot's x axis.</summary>
public sealed class PropellerAnimation : Component
{
    public required SceneTransform rotationPivot;

    /// <summary>Turns a second.</summary>
    public required float rotationSpeed;

    public void Animate() => rotationPivot.TurnLocallyBy(Vec3.Right * 360f, 1f / rotationSpeed).Eased(Ease.Linear).Looped();
}

/// <summary>Dips a trampoline's cloth and lets it snap back.</summary>
public sealed class TrampolineAnimation : Component
{
    public required SceneTransform cloth;
    public required float descendUnits;
    public required float descendDuration;
    public required float ascendDuration;

    private float? restY;

    public void Animate()
    {
        // Measured once: a bounce that begins while the cloth is still down would leave it sagging.
        restY ??= cloth.Position.Y;
        Tweens.Kill(Object);
        new Sequence(Object)
            .Then(cloth.MoveYTo(restY.Value - descendUnits, descendDuration))
            .Then(cloth.MoveYTo(restY.Value, ascendDuration))
            .Eased(Ease.OutBack);
    }
}
