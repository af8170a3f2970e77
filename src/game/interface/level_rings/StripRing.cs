namespace Gameplay.UI.GameProgression;

/// <summary>One ring of the level strip, which is played, current or upcoming.</summary>
public abstract class StripRing : Component
{
    public required SceneObject indicator;
    public required SceneObject checkmark;
    public required UiImage background;
    public required Picture playedLevelSprite;
    public required Picture currentLevelSprite;
    public required Picture upcomingLevelSprite;
    public required LevelRingAnimator levelRingAnimator;
    public Vec3 currentLevelScale = Vec3.One;

    /// <summary>A level is still ahead while the bonus level before it is being played.</summary>
    protected static bool IsAhead(int lvl, int currentLevel) =>
        lvl > currentLevel || (lvl == currentLevel && GameProgressionBar.IsBonusLevel());

    protected void ShowAsPlayed()
    {
        background.Picture = playedLevelSprite;
        checkmark.Active = true;
    }

    protected void ShowAsUpcoming() => background.Picture = upcomingLevelSprite;

    protected void ShowAsCurrent()
    {
        background.Picture = currentLevelSprite;
        Transform.LocalScale = currentLevelScale;
        indicator.Active = true;
        levelRingAnimator.AnimateCurrentLevel();
    }
}
