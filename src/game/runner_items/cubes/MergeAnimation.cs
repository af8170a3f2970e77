/*
 * Swells a pivot to a multiple of its resting scale and back, calling back at the peak so that the
 * cube's new value can appear there.
 */
namespace Gameplay.Items.MergeItems;

/// <summary>The swell of a track cube that has just swallowed another.</summary>
public sealed class MergeAnimation : Component
{
    public required SceneTransform pivotTransform;
    public required float scaleAnimationDuration;
    public required float scaleAnimationBloatRate;

    private Vec3 pivotTransformInitialScale;

    public void AnimateScaleOnly(Action? halftimeCallback) => new Sequence(Object)
        .Then(pivotTransform.ScaleTo(pivotTransformInitialScale * scaleAnimationBloatRate, scaleAnimationDuration))
        .Call(halftimeCallback)
        .Then(pivotTransform.ScaleTo(pivotTransformInitialScale, scaleAnimationDuration));

    /// <summary>
    /// Captured once, so a swell begun during another still returns to the resting size.
    /// </summary>
    protected override void OnCreate() => pivotTransformInitialScale = pivotTransform.LocalScale;
}
