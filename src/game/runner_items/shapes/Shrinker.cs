/*
 * Scales the pivot to zero with an eased tween, in 0.25 or 0.1 seconds, and then runs the
 * callback. The body is neither hidden nor destroyed here.
 */
namespace Gameplay.MergeShapes.Core;

/// <summary>Shrinks a body to nothing.</summary>
public sealed class Shrinker : Component
{
    private const float normalDuration = 0.25f;
    private const float fastDuration = 0.1f;

    public required SceneTransform pivotTransform;

    public void Animate(Action? callback) => Shrink(normalDuration, callback);

    public void AnimateFast(Action? callback) => Shrink(fastDuration, callback);

    private void Shrink(float duration, Action? callback) =>
        pivotTransform.ScaleTo(0f, duration).Eased(Ease.InOutSine).WhenDone(callback);
}
