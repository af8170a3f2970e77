/*
 * Moves a map camera by touch, within limits. Prepare must run first, since until then every limit
 * is 0 and Zoom and SetCameraPosition would clamp to it. Each frame the number of fingers picks
 * Pinch or Pan, and both go through those two clamping methods.
 */
namespace BuildingLayer.CameraBase;

/// <summary>Pans over an area with one finger and zooms with two.</summary>
public sealed class AreaViewSceneCamera : Component
{
    private const float baseWidth = 1080f;
    private const float baseHeigth = 1920f;
    private const float zoomMultiplier = 0.05f;
    private const float moveMultiplier = 0.01f;
    private const float ClosestZoom = 0.5f;

    public required ViewCamera cam;

    private float zoomOutMin, zoomOutMax;
    private float minX, maxX, minZ, maxZ;
    /// <summary>
    /// Set by a pinch and cleared only when no finger is left, so the finger that stays down after
    /// a pinch doesn't drag the view.
    /// </summary>
    private bool zooming;

    private static Vec2 ScreenScale => GameScreen.Size / new Vec2(baseWidth, baseHeigth);

    /// <summary>Takes the camera's present pose as the middle of the pan box, and its lens as the widest.</summary>
    public void Prepare(float xViewWideness, float zViewWideness)
    {
        // A negative wideness would put min above max, on which Math.Clamp throws.
        var start = cam.Transform.Position;
        (minX, maxX) = (start.X - xViewWideness, start.X + xViewWideness);
        (minZ, maxZ) = (start.Z - zViewWideness, start.Z + zViewWideness);
        (zoomOutMin, zoomOutMax) = (cam.FieldOfView * ClosestZoom, cam.FieldOfView);
    }

    public void Zoom(float increment) =>
        cam.FieldOfView = Math.Clamp(cam.FieldOfView - increment, zoomOutMin, zoomOutMax);

    public void SetCameraPosition(Vec3 pos) =>
        cam.Transform.Position = new Vec3(Math.Clamp(pos.X, minX, maxX), pos.Y, Math.Clamp(pos.Z, minZ, maxZ));

    protected override void OnFrame()
    {
        switch (Pointer.Fingers)
        {
            case [var first, var second]:
                Pinch(first, second);
                break;
            case [var finger] when !zooming:
                Pan(finger);
                break;
            case []:
                zooming = false;
                break;
        }
    }

    private void Pinch(Finger first, Finger second)
    {
        zooming = true;
        // Taking off each finger's movement gives the gap before it. On a screen 1080 wide, a gap
        // growing from 300 to 400 narrows the field of view by 100 * 1 * 0.05 = 5.
        var gapBefore = Vec2.Distance(first.Position - first.Movement, second.Position - second.Movement);
        var gap = Vec2.Distance(first.Position, second.Position);
        Zoom((gap - gapBefore) * ScreenScale.X * zoomMultiplier);
    }

    private void Pan(Finger finger)
    {
        var drag = finger.Movement * ScreenScale * moveMultiplier;
        // Subtracted, so that the ground goes along with the finger; a drag up or down the screen
        // becomes Z.
        SetCameraPosition(cam.Transform.Position - new Vec3(drag.X, 0f, drag.Y));
    }
}
