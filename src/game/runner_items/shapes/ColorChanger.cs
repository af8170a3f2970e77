using Libraries;

namespace Gameplay.MergeShapes.Core;

/// <summary>Gives a body the colour of its degree, and flashes it.</summary>
public sealed class ColorChanger : Component
{
    private const float FlashStrength = 0.35f;
    private const float FlashRiseDuration = 0.05f;
    private const float FlashFallDuration = 0.15f;

    public Rgba GetColor(int degree) => ColorLibrary.Instance.GetCubeColor(degree);

    public void UpdateColor(RenderMaterial material, int degree)
    {
        // A flash still under way would end on the colour of the old degree.
        Tweens.Kill(this);
        material.Color = GetColor(degree);
    }

    public void FlashColor(RenderMaterial material)
    {
        var startColor = material.Color;
        new Sequence(this)
            .Then(Approach(Rgba.White, FlashStrength, FlashRiseDuration))
            .Then(Approach(startColor, 1f, FlashFallDuration));

        Tween Approach(Rgba color, float strength, float duration) =>
            Tweens.Number(material, 0f, strength, duration, t => material.Color = Rgba.Mix(material.Color, color, t));
    }
}
