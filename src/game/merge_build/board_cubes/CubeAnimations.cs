/*
 * Animates a cube's scale and rotation for merging, appearing and refusing, each in a component of
 * its own. MergeItemVisual starts these animations and nothing here changes a cube's degree. Only
 * the merge swelling and the shake keep their tween, because a repeated call has to deal with one
 * still running.
 */
namespace MergeLayer.Items.MergeItems.Core;

/// <summary>Swells the cube that receives a merge, and shrinks the one that goes into it.</summary>
public sealed class MergeAnimation : Component
{
    private const float bloatUpDuration = 0.2f;
    private const float bloatDownDuration = 0.25f;
    private const float scaleAdditionPerIncrementalBloat = 0.275f;
    private const float shrinkDuration = 0.25f;

    private Vec3 pivotTransformInitialScale;
    private int scaleCount;
    private Tween? incrementalBloatTween;

    /// <summary>Merges that arrive while the cube is still swelling make it swell further.</summary>
    public void IncrementalBloat(Action halftimeCallback)
    {
        incrementalBloatTween?.Kill();
        scaleCount++;
        var bloated = pivotTransformInitialScale + new Vec3(scaleAdditionPerIncrementalBloat * scaleCount);
        incrementalBloatTween = Transform.ScaleTo(bloated, bloatUpDuration).Eased(Ease.InSine)
            .WhenDone(halftimeCallback)
            .WhenDone(Settle);
    }

    public void Shrink() => Transform.ScaleTo(0f, shrinkDuration).Eased(Ease.InOutSine);

    protected override void OnCreate() => pivotTransformInitialScale = Transform.LocalScale;

    private void Settle()
    {
        // Resetting the count here means that a merge during the way down starts again at one
        // step, not on top of the earlier ones.
        scaleCount = 0;
        incrementalBloatTween = Transform.ScaleTo(pivotTransformInitialScale, bloatDownDuration).Eased(Ease.OutSine);
    }
}

/// <summary>Pops a new cube up with a little twist.</summary>
public sealed class EmergeAnimation : Component
{
    private const float emergeDuration = 0.25f;
    private const float rotationMin = 15f;
    private const float rotationMax = 30f;

    /// <summary>
    /// Grows from whatever scale the cube has now, so the caller sets it to zero first. OutBack
    /// overshoots the full size slightly before it settles.
    /// </summary>
    public void Emerge()
    {
        Transform.ScaleTo(1f, emergeDuration).Eased(Ease.OutBack);
        Transform.PunchRotation(Twist.EitherWay(rotationMin, rotationMax), emergeDuration);
    }
}

/// <summary>Shakes a cube that refuses a merge.</summary>
public sealed class RejectAnimation : Component
{
    private const float shakeDuration = 0.35f;
    private const float rotationMin = 8f;
    private const float rotationMax = 9f;
    private const int vibrato = 15;
    private const float randomness = 5f;

    private Tween? shakeTween;

    public void Shake()
    {
        // Ignores a refusal while the last shake is running, so repeated presses do not pile up
        // rotations.
        if (shakeTween is { IsRunning: true })
            return;

        var strength = Twist.EitherWay(rotationMin, rotationMax);
        shakeTween = Transform.ShakeRotation(strength, shakeDuration, vibrato, randomness, fadesOut: false);
    }
}

/// <summary>
/// Picks a size within the range and then a random sign, so 8 to 9 degrees gives a turn of that
/// size either way and never one near zero.
/// </summary>
file static class Twist
{
    public static Vec3 EitherWay(float minDegrees, float maxDegrees) =>
        Vec3.Forward * Chance.Effects.Between(minDegrees, maxDegrees) * (Chance.Effects.Fraction() < 0.5f ? -1f : 1f);
}
