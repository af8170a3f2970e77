namespace MergeLayer.CameraBase;

/// <summary>Sizes the board's camera so that a fixed width stays in view, and places its anchors.</summary>
public sealed class CameraSize : Component
{
    public required ViewCamera cam;
    public required IReadOnlyList<Anchor> anchors;

    /// <summary>Half the width and half the height that are always in view, in world units.</summary>
    public float horizontalSize = 2.8125f, minVerticalSize = 5f;

    public static float GetCameraAspect() => GameScreen.Aspect;

    public void ChangeCameraHorizontalSize()
    {
        cam.HalfHeight = MathF.Max(horizontalSize / GetCameraAspect(), minVerticalSize);
        UpdateAnchorLayouts();
    }

    public void UpdateAnchorLayouts()
    {
        foreach (var anchor in anchors)
            anchor.UpdateLayout(cam, cam.Transform.Position.Y);
    }

    protected override void OnCreate() => ChangeCameraHorizontalSize();
}
