namespace GameData.GameFlow;

/// <summary>The saved level numbers at which features open, and the size of the cube bag.</summary>
public static class GameFlowData
{
    public const int bonusLevelAppearanceInterval = 5;
    public const int doubleValueTutorialLevel = 3;
    public const int cubeMagnetTutorialLevel = 12;
    public const int startWithDegreeRewardedStartLevel = 4;

    private const int beginnerMergeItemCapacity = 25;
    private const int mergeItemCapacity = 100;

    public static int GetMergeItemCapacity(bool isMergeLayerUnlocked) =>
        isMergeLayerUnlocked ? mergeItemCapacity : beginnerMergeItemCapacity;
}
