namespace Gameplay.Obstacles;

/// <summary>A bed of spikes: always there, whatever the camera does.</summary>
public sealed class Spike : Component, IObstacle
{
    public Vec3 viewportEntryPoint = new(-4, 0, 0);
    public Vec3 viewportExitPoint = new(2, 0, 0);

    public Vec3 GetViewportEntryPoint() => Transform.Position + viewportEntryPoint;

    public Vec3 GetViewportExitPoint() => Transform.Position + viewportExitPoint;

    public void OnViewpointEnter()
    {
    }

    public void OnViewpointExit()
    {
    }
}
