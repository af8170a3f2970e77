/*
 * Builds a single looped sequence on activation and lets it drive two pivots, one for height and
 * depth and one for tilt. The moves joined by With run beside the Then before them, so the pauses
 * and calls mark the borders between rearing, waiting and chopping. The chop brings both pivots
 * back to zero, where the next pass takes over.
 */
namespace Gameplay.Obstacles;

/// <summary>A knife that rears up beside the track and chops down across it.</summary>
public sealed class Knife() : OffsetObstacle(new(-19, 0, 0), new(2, 0, 0))
{
    public required SceneTransform positionPivot;
    public required SceneTransform rotationPivot;
    public required Trail[] trails;
    public required float openWaitDuration;
    public required float closedWaitDuration;
    public required float motionDuration;
    public required float extendedMotionDuration;
    public required float ascendUnits;
    public required float recedeUnits;
    public required float openAngle;

    protected override void Activate() => new Sequence(Object)
        .Pause(closedWaitDuration)
        .Then(positionPivot.MoveLocalYTo(ascendUnits, extendedMotionDuration).Eased(Ease.InSine))
        .With(positionPivot.MoveLocalZTo(-recedeUnits, motionDuration).Eased(Ease.OutCubic))
        .With(rotationPivot.TurnLocallyTo(Vec3.Left * openAngle, extendedMotionDuration).Eased(Ease.InSine))
        .Pause(openWaitDuration)
        .Call(() => EmitTrails(true))
        .Then(positionPivot.MoveLocalYTo(0f, motionDuration).Eased(Ease.InCubic))
        .With(positionPivot.MoveLocalZTo(0f, motionDuration).Eased(Ease.InCubic))
        .With(rotationPivot.TurnLocallyTo(Quat.Identity, motionDuration).Eased(Ease.InCubic))
        .Call(() => EmitTrails(false))
        .Looped()
        .InSteps();

    /// <summary>
    /// The trails are on only from the start of the chop to its end, so rearing up draws none.
    /// </summary>
    private void EmitTrails(bool emit)
    {
        foreach (var trail in trails)
            trail.IsEmitting = emit;
    }
}
