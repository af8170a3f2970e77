namespace MergeLayer.CameraBase;

/// <summary>Holds its object at a fraction of the height that a camera sees.</summary>
public sealed class Anchor : Component
{
    private const int offsetDecimals = 3;

    /// <summary>0 at the bottom edge, 1 at the top.</summary>
    public required float anchor;

    /// <summary>In world units, upwards.</summary>
    public float offset;

    public float GetAnchorWorldPosition(ViewCamera cam, float camPosY) =>
        float.Lerp(camPosY - cam.HalfHeight, camPosY + cam.HalfHeight, anchor);

    public void UpdateLayout(ViewCamera cam, float camPosY) =>
        Transform.Position = Transform.Position with { Y = GetAnchorWorldPosition(cam, camPosY) + offset };

    /// <summary>Takes the offset that keeps the object where it is now.</summary>
    public void CalculateOffset(ViewCamera cam, float camPosY) =>
        offset = MathF.Round(Transform.Position.Y - GetAnchorWorldPosition(cam, camPosY), offsetDecimals);
}
