using Libraries;

namespace Gameplay.MergeShapes.Core;

/// <summary>Drains the colour of a cube that has been split off.</summary>
public sealed class ColorAbsorber : Component
{
    private const float colorChangeDuration = 0.2f;

    public Rgba GetAbsorbedColor() => ColorLibrary.Instance.GetAbsorbedCubeColor();

    public void AbsorbColor(RenderMaterial material) =>
        material.TintTo(GetAbsorbedColor(), colorChangeDuration).Eased(Ease.InSine).OwnedBy(this);
}
