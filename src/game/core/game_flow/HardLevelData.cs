namespace GameData.GameFlow;

/// <summary>Which levels are hard, by saved level number: the tenth shown, the twentieth and so on.</summary>
public static class HardLevelData
{
    public const int HardLevelInterval = 10;

    public static bool IsHardLevel(int levelNumber) => levelNumber > 0 && (levelNumber + 1) % HardLevelInterval == 0;

    /// <summary>The index of a hard level among the hard levels.</summary>
    public static int GetFollowingHardLevelNumber(int levelNumber) => (levelNumber + 1) / HardLevelInterval - 1;
}
