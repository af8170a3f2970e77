/*
 * Scales hints up from nothing with a twist, and back down to nothing; a hidden hint stays active
 * at zero scale.
 */
namespace Gameplay.Tutorials;

/// <summary>How the runner's hints come and go.</summary>
internal static class HintAnimation
{
    private const float tutorialShowAnimDuration = 0.15f;
    private const float tutorialHideAnimDuration = 0.15f;

    public static void PopIn(SceneTransform hint)
    {
        hint.Object.Active = true;
        // Growth has to begin at zero, whatever scale the hint had.
        hint.LocalScale = Vec3.Zero;
        hint.ScaleTo(Vec3.One, tutorialShowAnimDuration);
        hint.PunchRotation(Vec3.Forward * 30f, tutorialShowAnimDuration);
    }

    public static void PopOut(SceneTransform hint) => hint.ScaleTo(Vec3.Zero, tutorialHideAnimDuration);
}
