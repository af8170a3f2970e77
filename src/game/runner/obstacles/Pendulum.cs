/*
 * Puts the pivot at one end of its arc on activation, waits, and then turns it back and forth
 * between that end and its mirror.
 */
namespace Gameplay.Obstacles;

/// <summary>A weight that swings to and fro about its local z axis.</summary>
public sealed class Pendulum() : OffsetObstacle(new(-33, 0, 0), new(4, 0, 0))
{
    public required SceneTransform rotationPivot;
    public required float swingAngle;
    public required float swingStartDelay;
    public required float swingDuration;
    public required bool startsFromLeft;

    protected override void Activate()
    {
        rotationPivot.LocalRotation = Quat.FromDegrees(0f, 0f, (startsFromLeft ? -swingAngle : swingAngle) / 2f);
        CallLater(Swing, swingStartDelay);
    }

    /// <summary>
    /// The target is the start angle negated: a swingAngle of 60 from the left runs from -30 to 30.
    /// </summary>
    private void Swing() => rotationPivot
        .TurnLocallyTo(Vec3.Back * rotationPivot.LocalRotation.Degrees.Z, swingDuration)
        .Eased(Ease.InOutQuad)
        .BackAndForth()
        .InSteps();
}
