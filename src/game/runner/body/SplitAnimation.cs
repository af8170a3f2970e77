/*
 * Plays a split as a flinch of the inherited pivot or, on the finish platform, as a bounce of a
 * second one, with a sound for the finish splits only.
 */
using Managers;

namespace Gameplay.PlayerBase.PlayerShapes.Animations;

/// <summary>The body's flinch when a hazard splits it, and its bounce for each split at the finish.</summary>
public sealed class SplitAnimation : PulseAnimation
{
    public required SceneTransform pivotTransformForPlatform;
    public required float scaleAnimationShrinkRate;
    public required float scaleAnimationDurationOnPlatform;
    public required float scaleAnimationBloatRateOnPlatform;
    public required SoundSource splitSound;

    private Vec3 pivotTransformForPlatformInitialScale;

    /// <summary>
    /// The rate multiplies the scale, so 0.8 shrinks the body to 80%; GatePassAnimation divides by
    /// its shrink rate instead.
    /// </summary>
    public void AnimateGameplaySplit() => Pulse(scaleAnimationShrinkRate, scaleAnimationDuration);

    public void AnimateLevelEndSplitStairs()
    {
        AnimateGameplaySplit();
        splitSound.PlayIfSoundOn();
    }

    public void AnimateLevelEndSplitOnPlatform()
    {
        // Uses the scale kept at creation, as the current one may be mid-bounce and would add up.
        var (pivot, scale) = (pivotTransformForPlatform, pivotTransformForPlatformInitialScale);
        new Sequence(Object)
            .Then(pivot.ScaleTo(scale * scaleAnimationBloatRateOnPlatform, scaleAnimationDurationOnPlatform))
            .Then(pivot.ScaleTo(scale, scaleAnimationDurationOnPlatform));
        splitSound.PlayIfSoundOn();
    }

    protected override void OnCreate()
    {
        // Without the base call the inherited initial scale would stay zero, and the flinch would
        // shrink the body to nothing.
        base.OnCreate();
        pivotTransformForPlatformInitialScale = pivotTransformForPlatform.LocalScale;
    }
}
