namespace CameraViewportControl.CameraUtility;

/// <summary>Tells where a point lies, from left to right, in relation to a camera's view.</summary>
public static class CameraExtensions
{
    public const int Behind = -1;
    public const int OutLeft = 0;
    public const int CanSee = 1;
    public const int OutRight = 2;

    public static int GetHorizontalRegionOfPoint(this ViewCamera cam, Vec3 worldPoint) =>
        cam.ToViewport(worldPoint) switch
        {
            { Z: < 0f } => Behind,
            { X: < 0f } => OutLeft,
            { X: <= 1f } => CanSee,
            _ => OutRight,
        };
}
