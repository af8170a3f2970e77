using Gameplay.LevelManagement;
using PlayerDataManagement;

namespace GameplayMeta.MergeAndBuildGameplay;

/// <summary>The level that the play buttons lead to.</summary>
public static class NextLevel
{
    public static string Title => LevelManager.IsCurrentLevelBonusLevel()
        ? "BONUS LEVEL"
        : $"LEVEL {PlayerDataManager.PlayerData.LevelNumber + 1}";
}
