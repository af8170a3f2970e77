/*
 * Dresses the ring for one of three states by comparing its level with the current one, using the
 * shared StripRing looks where they fit.
 */
namespace Gameplay.UI.GameProgression;

/// <summary>The ring of a hard level: a skull while it lies ahead, with its number once it is reached.</summary>
public sealed class HardLevelRing : StripRing
{
    public required UiLabel levelText;
    public required SceneObject topSkull;
    public required SceneObject middleSkull;
    public required UiImage passedBackround;
    public required Rgba32 currentLevelTextColor;

    public void Prepare(int lvl, int currentLevel)
    {
        Transform.LocalPosition = Vec3.Zero;
        if (lvl < currentLevel)
        {
            // Played hard levels have a background image of their own, so the shared one is
            // switched off and ShowAsPlayed, which would draw on it, is not used.
            passedBackround.Picture = playedLevelSprite;
            passedBackround.Object.Active = true;
            background.Object.Active = false;
            levelText.Enabled = false;
            checkmark.Active = true;
        }
        else if (IsAhead(lvl, currentLevel))
        {
            middleSkull.Active = true;
            ShowAsUpcoming();
        }
        else
        {
            levelText.Color = currentLevelTextColor;
            levelText.Text = $"{lvl + 1}";
            topSkull.Active = true;
            ShowAsCurrent();
        }
    }
}
