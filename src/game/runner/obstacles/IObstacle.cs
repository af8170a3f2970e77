namespace Gameplay.Obstacles;

/// <summary>Something on the track that runs only while it is near the camera's view.</summary>
public interface IObstacle : IMortal
{
    Vec3 GetViewportEntryPoint();

    Vec3 GetViewportExitPoint();

    void OnViewpointEnter();

    void OnViewpointExit();
}
