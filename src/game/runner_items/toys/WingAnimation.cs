/*
 * Moves one wing's pivot through a beat: wind up, strike, settle into the glide, then leave
 * particles. Equipping and flapping share Beat, the former delayed and 2.5 times slower. Beats,
 * folding and detaching all turn the same pivot, so each kills its running tweens before starting
 * its own.
 */
namespace Gameplay.Toys.Animations;

/// <summary>Flaps, spreads and folds one wing. Its angles are local Euler angles of the pivot.</summary>
public sealed class WingAnimation : Component
{
    private const float EquipDelay = 0.15f;
    private const float EquipSlowdown = 2.5f;
    private const float GlideParticlesPerUnit = 3f;

    public required SceneTransform pivot;
    public required ParticleEmitter glideParticle;
    public required ParticleEmitter flapParticle;
    public required Vec3 preflappedAngle;
    public required Vec3 flappedAngle;
    public required Vec3 wingsGlidingAngle;
    public required Vec3 closedAngle;
    public required Vec3 detachPosOffset;
    public required Vec3 detachRotOffset;
    public required float preflapDuration;
    public required float flapDuration;
    public required float flapGoBackDuration;
    public required float closeWingsDuration;
    public required float detachAnimDuration;

    private bool closingWings;

    public void AnimateEquip() => Beat(EquipDelay, EquipSlowdown);

    public void AnimateFlap() => Beat(0f, 1f);

    public void CloseWings(float delay)
    {
        // Stops the particles at once, even while the folding waits out its delay.
        ShowGlideParticles(false);
        // Repeated calls must not restart the folding, or its delay would begin anew each time.
        if (closingWings)
            return;

        Tweens.Kill(pivot);
        pivot.TurnLocallyTo(closedAngle, closeWingsDuration).Eased(Ease.OutSine).After(delay);
        closingWings = true;
    }

    public void AnimateDetach()
    {
        // A beat left running would fight the spin and could turn the glide particles on again.
        Tweens.Kill(pivot);
        glideParticle.Object.Active = flapParticle.Object.Active = false;
        pivot.MoveTo(Transform.Position + detachPosOffset, detachAnimDuration).Eased(Ease.OutExpo);
        pivot.TurnLocallyBy(Transform.Rotation.Degrees + detachRotOffset, detachAnimDuration / 3f).Eased(Ease.Linear).Looped();
    }

    private void Beat(float delay, float slowdown)
    {
        ShowGlideParticles(false);
        // Has to precede the new tweens, which act on the same pivot.
        Tweens.Kill(pivot);
        // Lets a later CloseWings fold the wing again.
        closingWings = false;
        new Sequence(pivot)
            .Pause(delay)
            .Then(pivot.TurnLocallyTo(preflappedAngle, preflapDuration * slowdown))
            .Then(pivot.TurnLocallyTo(flappedAngle, flapDuration * slowdown).Eased(Ease.InSine).WhenStarted(flapParticle.Play))
            .Then(pivot.TurnLocallyTo(wingsGlidingAngle, flapGoBackDuration * slowdown).Eased(Ease.OutBack))
            .Call(AnimateGlide);
    }

    private void AnimateGlide() => ShowGlideParticles(true);

    /// <summary>
    /// With no rate by time, particles come only from movement: 10 units leave about 30, a resting
    /// wing none.
    /// </summary>
    private void ShowGlideParticles(bool show) =>
        (glideParticle.RatePerSecond, glideParticle.RatePerUnitMoved) = (0f, show ? GlideParticlesPerUnit : 0f);
}
