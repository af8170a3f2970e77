namespace Gameplay.UI.GameProgression;

/// <summary>The ring of a bonus level, which glows until it has been played.</summary>
public sealed class BonusLevelRing : StripRing
{
    public required SceneObject bonusLevelText;

    /// <param name="isCurrentLevel">Whether the bonus level is about to be played.</param>
    /// <param name="isPreviousLevel">Whether the current level comes before it.</param>
    public void Prepare(bool isCurrentLevel, bool isPreviousLevel)
    {
        Transform.LocalPosition = Vec3.Zero;
        if (isCurrentLevel)
        {
            ShowAsCurrent();
            levelRingAnimator.RotateGlow();
        }
        else if (isPreviousLevel)
        {
            ShowAsUpcoming();
            levelRingAnimator.RotateGlow();
        }
        else
        {
            bonusLevelText.Active = false;
            ShowAsPlayed();
            levelRingAnimator.CancelGlow();
        }
    }
}
