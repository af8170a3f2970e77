/*
 * Writes its text once, on the first frame; the saved number counts from zero, so 0 reads as level
 * 1.
 */
using Gameplay.LevelManagement;
using PlayerDataManagement;

namespace HUD;

/// <summary>Names the level being played.</summary>
public sealed class LevelNumberIndicator : Indicator
{
    public required UiLabel levelNumberText;

    protected override void OnFirstFrame() => levelNumberText.Text = LevelManager.IsCurrentLevelBonusLevel()
        ? "BONUS LEVEL"
        : $"LEVEL {PlayerDataManager.PlayerData.LevelNumber + 1}";
}
