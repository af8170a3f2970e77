namespace GameData.GameFlow;

/// <summary>When bonus levels come, by saved level number.</summary>
public static class BonusLevelData
{
    public const int bonusLevelInterval = GameFlowData.bonusLevelAppearanceInterval;

    public static bool IsLevelHasBonusLevelBefore(int levelNumber) =>
        levelNumber > 0 && levelNumber % bonusLevelInterval == 0;

    /// <summary>The index, among the bonus levels, of the one before this level.</summary>
    public static int GetFollowingBonusLevelNumber(int levelNumber) => levelNumber / bonusLevelInterval - 1;
}
