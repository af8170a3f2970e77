using GameData.GameFlow;
using GameData.Levels;
using Gameplay.LevelBase;
using Managers;
using PlayerDataManagement;

namespace Gameplay.LevelManagement;

/// <summary>Builds the level that the saved counters stand for: the bonus level when one is due.</summary>
public sealed class LevelManager : Component
{
    public required SceneTransform levelParent;

    private Level? level;

    public static bool IsCurrentLevelBonusLevel() => IsCurrentLevelBonusLevel(out _);

    public static bool IsCurrentLevelBonusLevel(out int bonusLevelNumber)
    {
        var record = PlayerDataManager.PlayerData;
        var isDue = BonusLevelData.IsLevelHasBonusLevelBefore(record.LevelNumber)
            && record.LevelNumberWithBonusPlayed < record.LevelNumber;
        bonusLevelNumber = isDue ? record.LevelNumber / GameFlowData.bonusLevelAppearanceInterval - 1 : 0;
        return isDue;
    }

    /// <summary>The level that the saved counters stand for, without building it.</summary>
    public static LevelDataObject ChooseLevel() => IsCurrentLevelBonusLevel(out var bonusLevelNumber)
        ? LevelDataManager.GetBonusLevelData(bonusLevelNumber)
        : LevelDataManager.GetLevelData(PlayerDataManager.PlayerData.LevelNumber);

    public Level PrepareLevel() => level = ChooseLevel().Level.Make(levelParent);

    public Level GetLevel() => level ?? PrepareLevel();
}
