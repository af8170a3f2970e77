using Gameplay.UI.GameProgression;
using PlayerDataManagement;

namespace GameplayMeta.MergeAndBuildGameplay;

/// <summary>The level that the play buttons lead to.</summary>
public static class NextLevel
{
    public static string Title => GameProgressionBar.IsBonusLevel() // PENDING(LevelManager): LevelManager.IsCurrentLevelBonusLevel()
        ? "BONUS LEVEL"
        : $"LEVEL {PlayerDataManager.PlayerData.LevelNumber + 1}";
}
