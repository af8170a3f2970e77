namespace CameraFOVBase;

public enum CameraType
{
    Camera = 0,
    VirtualCamera = 1,
}

/// <summary>
/// Fits a camera's vertical field of view to the screen, so that the horizontal one stays as designed.
/// </summary>
public sealed class CameraFOV : Component
{
    public CameraType cameraType;
    public ViewCamera? cam;
    public VirtualCamera? virtualCam;

    // In degrees; on a 9:16 screen the two amount to the same view.
    public float horizontalFOV = 35.95829f;
    public float minVerticalFOV = 60f;

    public void ChangeCameraHorizontalFOV()
    {
        var halfWidth = MathF.Tan(horizontalFOV / 2f * Scalar.RadiansPerDegree);
        var verticalFOV = 2f * MathF.Atan(halfWidth / GetCameraAspect()) * Scalar.DegreesPerRadian;
        SetCameraFOV(MathF.Max(verticalFOV, minVerticalFOV));
    }

    public void OverrideActiveVirtualCam(VirtualCamera virtualCam)
    {
        this.virtualCam = virtualCam;
        ChangeCameraHorizontalFOV();
    }

    public float GetCameraAspect() => GameScreen.Aspect;

    public void SetCameraFOV(float fov)
    {
        if (cameraType == CameraType.VirtualCamera)
            virtualCam?.FieldOfView = fov;
        else
            cam?.FieldOfView = fov;
    }

    protected override void OnCreate() => ChangeCameraHorizontalFOV();
}
