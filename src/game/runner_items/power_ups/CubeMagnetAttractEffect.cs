namespace Gameplay.PowerUps.Core;

/// <summary>The beam from a pulled cube to the cube magnet; it goes with either.</summary>
public sealed class CubeMagnetAttractEffect : Component
{
    public required LineView lineRenderer;

    private SceneTransform? attractionPoint;

    public void Prepare(SceneTransform attractionPoint, SceneTransform attractedCube)
    {
        Transform.Reparent(attractedCube);
        Transform.LocalPosition = Vec3.Zero;
        this.attractionPoint = attractionPoint;
    }

    protected override void OnFrame()
    {
        if (attractionPoint.Exists())
            lineRenderer.Points[1] = lineRenderer.Transform.ToLocal(attractionPoint.Position);
        else
            Object.Destroy();
    }
}
