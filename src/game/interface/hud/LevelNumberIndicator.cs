using Gameplay.UI.GameProgression;
using PlayerDataManagement;

namespace HUD;

/// <summary>Names the level being played.</summary>
public sealed class LevelNumberIndicator : Indicator
{
    public required UiLabel levelNumberText;

    protected override void OnFirstFrame() => levelNumberText.Text = GameProgressionBar.IsBonusLevel() // PENDING(LevelManager): LevelManager.IsCurrentLevelBonusLevel()
        ? "BONUS LEVEL"
        : $"LEVEL {PlayerDataManager.PlayerData.LevelNumber + 1}";
}
