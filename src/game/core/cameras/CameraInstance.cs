namespace CameraViewportControl;

/// <summary>The scene's main camera, looked up once for each scene.</summary>
public static class CameraInstance
{
    private static ViewCamera? mainCamera;

    public static ViewCamera MainCamera => mainCamera.Exists()
        ? mainCamera
        : mainCamera = ViewCamera.Main ?? throw new InvalidOperationException("There is no main camera.");
}
