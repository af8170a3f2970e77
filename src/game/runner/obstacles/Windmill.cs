namespace Gameplay.Obstacles;

/// <summary>Blades that turn from the start of the level; only their showing waits for the camera.</summary>
public sealed class Windmill() : OffsetObstacle(new(-22, 0, 0), new(5, 0, 0))
{
    public required SceneTransform mill;

    /// <summary>Degrees a second.</summary>
    public required float rotateSpeed;

    protected override void OnPhysicsStep() => mill.Orbit(mill.Position, mill.Forward, rotateSpeed * GameTime.StepLength);
}
