/*
 * Plays the swell of a merge. Merges outside a stack run through the inherited Pulse, while stack
 * merges share one tween, its pivot and a count, so that each new merge cuts the last swell short
 * and aims higher. Both kinds return to the scale that PulseAnimation remembered at creation, so
 * repeated swells do not add up.
 */
namespace Gameplay.PlayerBase.PlayerShapes.Animations;

/// <summary>The body's joy at a merge: a somersault on the ground, a growing swell through a stack.</summary>
public sealed class MergeAnimation : PulseAnimation
{
    public required SceneTransform bottomPivotTransform;
    public required SceneTransform topPivotTransform;
    public required float scaleAnimationBloatRate;
    public required float rotateAnimationDuration;
    public required float stackScaleUpDuration;
    public required float stackScaleDownDuration;
    public required float scaleAdditionPerStackMerge;

    private Tween? stackScaleTween;
    private SceneTransform? stackPivot;
    /// <summary>
    /// Merges since a swell last reached its peak: with an addition of 0.1 on a scale of 1, three
    /// quick ones aim at 1.1, 1.2 and 1.3.
    /// </summary>
    private int scaleCount;

    public void Animate(Action? halftimeCallback)
    {
        pivotTransform.TurnLocallyBy(Vec3.Forward * -360f, rotateAnimationDuration).Eased(Ease.InOutSine);
        AnimateScaleOnly(halftimeCallback);
    }

    public void AnimateScaleOnly(Action? halftimeCallback) =>
        Pulse(scaleAnimationBloatRate, scaleAnimationDuration, halftimeCallback);

    public void AnimateIncrementalMerge() => AnimateStackMerge(bottomPivotTransform);

    public void AnimateAscendingStackMerge() => AnimateStackMerge(topPivotTransform);

    public Vec3 GetStackMergeScale(int scaleCount) =>
        PivotTransformInitialScale + new Vec3(scaleAdditionPerStackMerge * scaleCount);

    private void AnimateStackMerge(SceneTransform pivot)
    {
        stackScaleTween?.Kill();
        // A swell that is cut short on the other pivot would stay for good.
        if (stackPivot != pivot)
            stackPivot?.LocalScale = PivotTransformInitialScale;
        stackPivot = pivot;
        // The count is reset at the peak, so a merge that comes while the body shrinks back starts
        // again from one step.
        stackScaleTween = new Sequence(Object)
            .Then(pivot.ScaleTo(GetStackMergeScale(++scaleCount), stackScaleUpDuration).Eased(Ease.InSine))
            .Call(() => scaleCount = 0)
            .Then(pivot.ScaleTo(PivotTransformInitialScale, stackScaleDownDuration).Eased(Ease.OutSine));
    }
}
