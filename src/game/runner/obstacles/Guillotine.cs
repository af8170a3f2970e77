/*
 * Sets the blade to its open height when the obstacle is activated, then leaves all further motion
 * to one endless sequence.
 */
namespace Gameplay.Obstacles;

/// <summary>A blade that waits aloft, drops and is hauled up again.</summary>
public sealed class Guillotine() : OffsetObstacle(new(-13, 0, 0), new(2, 0, 0))
{
    public required SceneTransform blade;
    public required float openBladeLocalPosY;
    public required float closedBladeLocalPosY;
    public required float openDuration;
    public required float closeDuration;
    public required float waitDuration;

    protected override void Activate()
    {
        // Only Y changes, so x and z stay as placed. The loop also ends at this height, so each
        // pass joins the last without a jump.
        blade.LocalPosition = blade.LocalPosition with { Y = openBladeLocalPosY };
        new Sequence(Object)
            .Pause(waitDuration)
            .Then(blade.MoveLocalYTo(closedBladeLocalPosY, closeDuration).Eased(Ease.InOutQuart))
            .Then(blade.MoveLocalYTo(openBladeLocalPosY, openDuration).Eased(Ease.InOutSine))
            .Looped()
            .InSteps();
    }
}
