/*
 * Moves a prize from a scattered starting point to its counter on the screen, shrinking and
 * turning it on the way. PlayCoins and PlayCubes are alternatives: both call Scatter, build a
 * sequence and finish in End, which runs the callback and then removes the object. An effect is
 * meant for one play, since End destroys it.
 */
namespace FX;

/// <summary>A coin or a cube that flies from a point on the screen into its counter.</summary>
public sealed class PrizeCollectEffect : Component
{
    public const float DurationBetweenCoins = 0f;
    public const float DurationBetweenCubes = 0.1f;

    private const float moveDuration = 0.5f;
    private const float shrinkDuration = 0.5f;
    private const float LiftUnits = 10f;
    private const float LiftDuration = 0.2f;
    private const float LingerDuration = 4f;

    public required SceneTransform moveTransform;
    public required SceneObject gfx;
    public float rotationMin = 15f;
    public float rotationMax = 60f;
    public float shrinkScale = 0.2f;
    public float startPosRandomization = 200f;

    private float RandomAngle => Chance.Effects.Between(rotationMin, rotationMax);

    public void PlayCoins(
        ViewCamera uiCamera, Vec3 startPoint, SceneTransform indicatorTransform, float startPosRandomizationScale,
        Action? callback)
    {
        // Direction drops the random length, so coins start on a ring and not all over a disc. A
        // scale of 0.5 gives a radius of 0.5 × 200 = 100 units.
        Scatter(startPoint, Chance.Effects.InDisc().Direction * startPosRandomizationScale);
        new Sequence(Object)
            .Then(moveTransform.MoveLocallyBy(Vec3.Up * LiftUnits, LiftDuration).Eased(Ease.OutSine))
            .With(moveTransform.TurnLocallyBy(Vec3.Up * RandomAngle, moveDuration))
            .Then(Shrink())
            .With(moveTransform.MoveTo(InFrontOf(indicatorTransform, uiCamera), moveDuration).Eased(Ease.OutSine))
            .Eased(Ease.InSine)
            .WhenDone(() => End(callback));
    }

    public void PlayCubes(ViewCamera uiCamera, Vec3 startPoint, SceneTransform indicatorTransform, Action? callback)
    {
        // The vertical spread is a tenth of the horizontal one, which lays the cubes out in a flat
        // band. This must come before Reparent, because the offset is in the units of the present
        // parent.
        Scatter(startPoint, Chance.Effects.InDisc() * new Vec2(1f, 0.1f));
        var counter = indicatorTransform.Parent;
        moveTransform.Reparent(counter);
        var target = InFrontOf(indicatorTransform, uiCamera);
        // The target is turned into the counter's local space, so the flight stays right if the
        // counter moves. Without a parent, local and world positions are the same and the target
        // is used as it is.
        new Sequence(Object)
            .Then(moveTransform.MoveLocallyTo(counter?.ToLocal(target) ?? target, moveDuration).Eased(Ease.OutSine))
            .With(Shrink())
            .With(moveTransform.TurnLocallyBy(Chance.Effects.InBall().Direction * RandomAngle, moveDuration))
            .Call(() => End(callback));
    }

    // A little towards the camera, so that the model lands on its counter and not inside it.
    private static Vec3 InFrontOf(SceneTransform indicator, ViewCamera uiCamera) =>
        Vec3.Lerp(indicator.Position, uiCamera.Transform.Position, 0.1f);

    // The offset is in the units of the canvas that the effect was made on.
    private void Scatter(Vec3 startPoint, Vec2 offset)
    {
        moveTransform.Position = startPoint;
        moveTransform.LocalPosition += (offset * startPosRandomization).AtZ();
    }

    private Tween Shrink() =>
        moveTransform.ScaleTo(moveTransform.LocalScale * shrinkScale, shrinkDuration).Eased(Ease.Linear);

    private void End(Action? callback)
    {
        // The callback runs as the prize arrives, without waiting for the linger. Only gfx is
        // hidden at once, and the object itself goes LingerDuration seconds later.
        callback?.Invoke();
        gfx.Active = false;
        Object.DestroyAfter(LingerDuration);
    }
}
