namespace Gameplay.Obstacles;

/// <summary>A jet of fire along its local up axis that burns for good or in bursts, and shows before it hurts.</summary>
public sealed class Flame : Component
{
    private const float flameParticleLifetimePerLength = 0.4f;
    private const float cooldownDuration = 0.15f;
    private const float WarningDuration = 0.75f;

    public required ParticleEmitter flameParticle;
    public required BoxCollider triggerCollider;

    private Vec3 baseTriggerScale;
    private Vec3 baseTriggerCenter;
    private Routine? cooldown;

    public void Prepare(float length, float activeDuration, float waitDuration, float startDelay)
    {
        (baseTriggerScale, baseTriggerCenter) = (triggerCollider.Size, triggerCollider.Centre);
        if (activeDuration != 0f && waitDuration != 0f)
            StartRoutine(Cycle(length, activeDuration, waitDuration, startDelay));
        else
            SetLength(length);
    }

    public bool IsCoolingDown() => cooldown is { IsRunning: true };

    public void OnDamageDone() => cooldown = StartRoutine(CoolDown());

    private static IEnumerator<Wait> CoolDown()
    {
        yield return Wait.Seconds(cooldownDuration);
    }

    private IEnumerator<Wait> Cycle(float length, float activeDuration, float waitDuration, float startDelay)
    {
        yield return Wait.Seconds(startDelay);
        while (true)
        {
            SetLength(0f);
            yield return Wait.Seconds(waitDuration);
            SetLength(length, WarningDuration);
            yield return Wait.Seconds(activeDuration);
        }
    }

    private void SetLength(float length, float colliderDelay = 0f)
    {
        flameParticle.Lifetime = new FloatRange(0.8f, 1f) * (flameParticleLifetimePerLength * length);
        StartRoutine(ResizeTrigger(length, colliderDelay));
    }

    private IEnumerator<Wait> ResizeTrigger(float length, float delay)
    {
        yield return Wait.Seconds(delay);
        triggerCollider.Size = baseTriggerScale with { Y = baseTriggerScale.Y * length };
        triggerCollider.Centre = baseTriggerCenter with { Y = baseTriggerScale.Y * length / 2f };

        // A trigger of no height is still a sheet that can be touched, and a flame that is out must not burn.
        triggerCollider.Enabled = length > 0f;
    }
}
