/*
 * Moves spiked cones in an endless loop between their placed position and one drawn back along
 * their own axis. Activate starts it: a gate animates its groups together, while a wall runs a
 * routine that starts its cones in array order, a fixed number of steps apart.
 */
using Gameplay.Obstacles;

namespace Gameplay.WallObstacles;

/// <summary>An obstacle of cones that draw back into their sockets and thrust out again.</summary>
public abstract class ConeObstacle : Obstacle
{
    public required SceneTransform viewportEntry;
    public required SceneTransform viewportExit;
    public required float coneOpenCloseDuration;
    public required float coneOpenWaitDuration;
    public required float coneClosedWaitDuration;
    public required float openUnits;

    public override Vec3 GetViewportEntryPoint() => viewportEntry.Position;

    public override Vec3 GetViewportExitPoint() => viewportExit.Position;

    protected void Animate(SceneTransform cone)
    {
        var closed = cone.LocalPosition;
        // A local position needs a local direction, so the cone's world up is turned back by the
        // obstacle's rotation. This fits cones whose parent is turned like the obstacle.
        var open = closed - Quat.Conjugate(Transform.Rotation) * cone.Up * openUnits;
        new Sequence(cone)
            .Then(cone.MoveLocallyTo(open, coneOpenCloseDuration).Eased(Ease.InOutSine))
            .Pause(coneOpenWaitDuration)
            .Then(cone.MoveLocallyTo(closed, coneOpenCloseDuration).Eased(Ease.InOutSine))
            .Pause(coneClosedWaitDuration)
            .Looped()
            .InSteps();
    }
}

/// <summary>Jaws of cones that open and close together.</summary>
public sealed class ConeGate : ConeObstacle
{
    public required SceneTransform[] coneGroups;

    protected override void Activate() => Array.ForEach(coneGroups, Animate);
}

/// <summary>A row of cones that move one after another, in a wave.</summary>
public sealed class ConeWall : ConeObstacle
{
    public required SceneTransform[] cones;
    public required float coneOpenInterval;

    protected override void Activate() => StartRoutine(StartCones());

    private IEnumerator<Wait> StartCones()
    {
        // Rounds up to whole steps: 0.25 with a step of 0.1 waits 3. An interval of 0 starts the
        // cones together.
        var stepsBetween = (int)MathF.Ceiling(coneOpenInterval / GameTime.StepLength);
        foreach (var cone in cones)
        {
            Animate(cone);
            for (var step = 0; step < stepsBetween; step++)
                yield return Wait.NextStep;
        }
    }
}
