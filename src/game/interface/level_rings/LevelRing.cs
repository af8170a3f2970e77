/*
 * Picks the played, upcoming or current look by comparing its zero-based level with the current
 * one, so level 4 reads "5".
 */
namespace Gameplay.UI.GameProgression;

/// <summary>The numbered ring of an ordinary level.</summary>
public sealed class LevelRing : StripRing
{
    public required UiLabel levelText;
    public required Rgba32 currentLevelTextColor;

    /// <summary>
    /// Replaces the base scale of one, so that ShowAsCurrent enlarges this ring by half.
    /// </summary>
    public LevelRing() => currentLevelScale = new Vec3(1.5f);

    public void Prepare(int lvl, int currentLevel)
    {
        Transform.LocalPosition = Vec3.Zero;
        levelText.Text = $"{lvl + 1}";
        if (lvl < currentLevel)
        {
            ShowAsPlayed();
            levelText.Enabled = false;
        }
        else if (IsAhead(lvl, currentLevel))
        {
            ShowAsUpcoming();
        }
        else
        {
            levelText.Color = currentLevelTextColor;
            ShowAsCurrent();
        }
    }
}
