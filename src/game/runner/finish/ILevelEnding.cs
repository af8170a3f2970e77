namespace Gameplay.LevelBase.EndLevel.Core;

public enum LevelEndType
{
    StairBased,
    StandPlatform,
}

/// <summary>The thing at the end of a level that says by how much its coins are multiplied.</summary>
public interface ILevelEnding
{
    LevelEndType GetLevelEndType();

    void OnLevelEndReached();

    void OnPlayerSplit();

    float GetMultiplier(int stepCount);

    void Destroy();
}
