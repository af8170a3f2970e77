namespace Gameplay.Obstacles;

/// <summary>A hazard that stays hidden and still until the camera reaches it, and is gone once the camera has passed.</summary>
public abstract class Obstacle : Component, IObstacle
{
    public required SceneObject gfx;

    public abstract Vec3 GetViewportEntryPoint();

    public abstract Vec3 GetViewportExitPoint();

    public void OnViewpointEnter()
    {
        gfx.Active = true;
        Activate();
    }

    public void OnViewpointExit() => Deactivate();

    protected override void OnCreate() => gfx.Active = false;

    /// <summary>Starts the obstacle's motion.</summary>
    protected virtual void Activate()
    {
    }

    private void Deactivate() => Object.Destroy();
}

/// <summary>An obstacle whose two viewport points lie at fixed offsets from it.</summary>
public abstract class OffsetObstacle(Vec3 entryOffset, Vec3 exitOffset) : Obstacle
{
    public Vec3 viewportEntryPoint = entryOffset;
    public Vec3 viewportExitPoint = exitOffset;

    public override Vec3 GetViewportEntryPoint() => Transform.Position + viewportEntryPoint;

    public override Vec3 GetViewportExitPoint() => Transform.Position + viewportExitPoint;
}
