using Gameplay.LevelObjects.Movements.Core;

namespace Gameplay.LevelObjects.Movements;

/// <summary>A prop's endless way there and back, with a rest before each.</summary>
public abstract class ToAndFroMovement : Component
{
    public required float moveDuration;
    public required float returnDuration;
    public required float moveDelay;
    public required float returnDelay;
    public required Ease moveEase;
    public required Ease returnEase;

    protected void Repeat(Tween there, Tween back) => new Sequence(Transform)
        .Pause(moveDelay)
        .Then(there.Eased(moveEase))
        .Pause(returnDelay)
        .Then(back.Eased(returnEase))
        .Looped()
        .InSteps();
}

/// <summary>Moves a prop to the place that its target has at the start, and back.</summary>
public sealed class PatrolMovement : ToAndFroMovement
{
    public required SceneTransform targetPositionRef;

    protected override void OnFirstFrame() => Repeat(
        Transform.MoveTo(targetPositionRef.Position, moveDuration),
        Transform.MoveTo(Transform.Position, returnDuration));
}

/// <summary>Turns a prop by an angle about one of its own axes, and back.</summary>
public sealed class SelfCenteredPingPongRotationMovement : ToAndFroMovement
{
    public required Axis axis;
    public required float angle;

    protected override void OnFirstFrame() => Repeat(
        Transform.TurnTo(Transform.Rotation * Quat.About(axis.ToDirection(), angle), moveDuration),
        Transform.TurnTo(Transform.Rotation, returnDuration));
}
