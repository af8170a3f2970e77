/*
 * Fades a particle effect out by changing the emitter's settings, each flag of StopAnimationStyle
 * choosing one of them. Stop records the designed settings before it first touches them, then sets
 * some at once and tweens others to zero. Play with reset cancels those tweens and writes the
 * recorded settings back before it starts the emitter.
 */
namespace Utilities;

/// <summary>The ways in which a particle effect can wind down.</summary>
[Flags]
public enum StopAnimationStyle
{
    Emission = 1,
    SimulationSpeed = 2,
    Lifetime = 4,
    LengthScale = 8,
    VelocityScale = 16,
    DisableLoop = 32,
    /// <summary>
    /// The sum of the six flags: 1 + 2 + 4 + 8 + 16 + 32.
    /// </summary>
    Everything = 63,
}

/// <summary>Winds a particle effect down in style instead of cutting it off.</summary>
public sealed class ParticleSystemModifier : Component
{
    private const float ShrinkDuration = 0.5f;
    private const float LifetimeShare = 0.1f;
    private const float SpeedUp = 3f;

    public required ParticleEmitter particle;
    public required StopAnimationStyle stopAnimationStyle;

    /// <summary>
    /// Null until the first Stop, so a reset before that leaves the emitter as it is.
    /// </summary>
    private Snapshot? designed;

    public void Stop(float animationSpeed)
    {
        // Taken only once, so a second Stop does not record settings that are already wound down.
        designed ??= new Snapshot(particle);
        // A speed of 2 halves the shrinking to 0.25 seconds.
        var duration = ShrinkDuration / animationSpeed;

        if (Has(StopAnimationStyle.DisableLoop))
            particle.Loops = false;
        if (Has(StopAnimationStyle.VelocityScale))
            Tweens.Number(this, particle.StreakPerSpeed, 0f, duration, scale => particle.StreakPerSpeed = scale);
        if (Has(StopAnimationStyle.LengthScale))
            Tweens.Number(this, particle.StreakPerSize, 0f, duration, scale => particle.StreakPerSize = scale);
        // Multiplies the current value, so stops without a reset between them add up. At speed 2
        // the lifetime falls to 0.05 of what it was, and the tempo below rises sixfold.
        if (Has(StopAnimationStyle.Lifetime))
            particle.Lifetime *= LifetimeShare / animationSpeed;
        if (Has(StopAnimationStyle.SimulationSpeed))
            particle.Tempo *= animationSpeed * SpeedUp;
        if (Has(StopAnimationStyle.Emission))
            particle.RatePerSecond = 0f;
    }

    /// <param name="reset">Whether to undo any winding down first.</param>
    public void Play(bool reset)
    {
        if (reset)
        {
            // Must come before the restore, or a running tween would go on shrinking the restored
            // streaks.
            Tweens.Kill(this);
            designed?.Restore(particle);
        }

        particle.Play();
    }

    private bool Has(StopAnimationStyle style) => stopAnimationStyle.HasFlag(style);

    private sealed class Snapshot(ParticleEmitter original)
    {
        /// <summary>
        /// The initializers copy the settings when the snapshot is made, so later changes to the
        /// emitter do not reach them.
        /// </summary>
        private readonly float emissionRate = original.RatePerSecond;
        private readonly FloatRange lifetime = original.Lifetime;
        private readonly bool looping = original.Loops;
        private readonly float simulationSpeed = original.Tempo;
        private readonly float lengthScale = original.StreakPerSize;
        private readonly float velocityScale = original.StreakPerSpeed;

        public void Restore(ParticleEmitter emitter)
        {
            (emitter.RatePerSecond, emitter.Lifetime, emitter.Loops) = (emissionRate, lifetime, looping);
            (emitter.Tempo, emitter.StreakPerSize, emitter.StreakPerSpeed) =
                (simulationSpeed, lengthScale, velocityScale);
        }
    }
}
