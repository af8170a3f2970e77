using BuildingLayer.AreaBase;

namespace Content.Areas;

/// <summary>
/// Gives the main camera its area's sky: at once for the first area, and gradually as a later one slides in.
/// </summary>
public sealed class AreaSky : Component
{
    public required Rgba Color { get; init; }

    protected override void OnCreate()
    {
        if (ViewCamera.Main is not { } camera)
            return;

        if (Stage.FindAll<AreaSky>().Count() == 1 || camera.Background is not { } oldSky)
        {
            camera.Background = Color;
            return;
        }

        Tweens.Number(this, 0f, 1f, AreaAnimator.unlockAnimDuration, Blend).After(AreaAnimator.unlockAnimStartDelay);

        void Blend(float share) => camera.Background = Rgba.Mix(oldSky, Color, share);
    }
}
