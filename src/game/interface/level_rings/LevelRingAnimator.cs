/*
 * Runs the looping ring effects that StripRing and BonusLevelRing start.
 */
namespace Gameplay.UI.GameProgression;

/// <summary>Pulses the current level's ring and turns a bonus ring's glow.</summary>
public sealed class LevelRingAnimator : Component
{
    private const float animDuration = 1.25f;
    private const float scaleRate = 1.15f;
    private const float glowAnimDuration = 3.5f;

    public required SceneTransform pivot;
    public SceneTransform? glowPivot;

    public void AnimateCurrentLevel()
    {
        // Taken as the resting size that the pulse returns to, so this should run once per ring: a
        // second call during a pulse would take a swollen size as the rest.
        var scale = pivot.LocalScale;
        new Sequence(Object)
            .Then(pivot.ScaleTo(scale * scaleRate, animDuration).Eased(Ease.Linear))
            .Then(pivot.ScaleTo(scale, animDuration).Eased(Ease.Linear))
            .Looped();
    }

    public void RotateGlow() =>
        glowPivot?.TurnLocallyBy(new Vec3(0f, 0f, 180f), glowAnimDuration).Eased(Ease.Linear).Looped();

    /// <summary>
    /// Hides the glow object; a ring without a glow pivot ignores this and RotateGlow.
    /// </summary>
    public void CancelGlow() => glowPivot?.Object.Active = false;
}
