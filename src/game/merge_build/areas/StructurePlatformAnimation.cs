/*
 * Scales a platform from zero to full size and then calls back; Prepare is the way in, as it sets
 * the zero that Animate grows from.
 */
namespace BuildingLayer.Animations;

/// <summary>Grows a zone's platform out of nothing.</summary>
public sealed class StructurePlatformAnimation : Component
{
    private const float duration = 0.25f;

    public SceneTransform? platform;

    public void Prepare(Action? callback)
    {
        // Animate would skip its callback along with the missing platform, and the zone's chain
        // would stop there.
        if (platform is null)
        {
            callback?.Invoke();
            return;
        }

        Object.Active = true;
        platform.LocalScale = Vec3.Zero;
        Animate(callback);
    }

    public void Animate(Action? callback) => platform?.ScaleTo(1f, duration).Eased(Ease.OutBack).WhenDone(callback);

    public void Destroy() => Object.Destroy();
}
