namespace Gameplay.LevelBase.Surfaces;

/// <summary>An accelerator strip laid along the slope of a ramp.</summary>
public sealed class AcceleratorRamp : AcceleratorSurface
{
    /// <summary>How long a strip is at a z scale of 1.</summary>
    public const float StripLength = 10f;

    /// <summary>The sloped block: its local x scale is its length, its y scale its height.</summary>
    public required SceneTransform ramp;

    protected override void OnFirstFrame()
    {
        AdjustAcceleratorTransform();
        base.OnFirstFrame();
    }

    private void AdjustAcceleratorTransform()
    {
        var size = ramp.LocalScale.XY;
        pivot.LocalRotation = Quat.FromDegrees(-MathF.Atan2(size.Y, size.X) * Scalar.DegreesPerRadian, 90f, 0f);
        pivot.LocalPosition = pivot.LocalPosition with { X = -size.X };
        pivot.LocalScale = pivot.LocalScale with { Z = size.Length() / StripLength };
    }
}
