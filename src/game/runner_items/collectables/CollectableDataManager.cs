using PlayerDataManagement;
using SceneSingletons;

namespace Gameplay.LevelBase.CollectableManagement;

/// <summary>Counts the level's keys and stars, and remembers across restarts which keys and chests are taken.</summary>
public sealed class CollectableDataManager : PersistentSceneSingleton<CollectableDataManager>
{
    private static CollectableData data = new();

    public static int KeyCount { get; set; }

    public int CollectedStarCountInLevel { get; set; }

    public static bool IsKeyCollected(int id) => data.CollectedKeyIds.Contains(id);

    public static bool IsChestCollected(int id) => data.CollectedChestIds.Contains(id);

    public static void SetKeyCollected(int id)
    {
        KeyCount++;
        data.CollectedKeyIds.Add(id);
    }

    public static void SetChestCollected(int id)
    {
        KeyCount--;
        data.CollectedChestIds.Add(id);
    }

    public static void OnLevelEnd()
    {
        data = new CollectableData();
        PlayerDataManager.PlayerData.KeyCount = KeyCount;
    }

    public void OnSceneLaunch(int startingStarCount) => CollectedStarCountInLevel = startingStarCount;

    public void CollectStar() => CollectedStarCountInLevel++;

    protected override void OnFirstFrame()
    {
        // A duplicate brought along by a reloaded scene must not wipe what the first one remembers.
        if (Instance == this)
            (data, KeyCount) = (new CollectableData(), PlayerDataManager.PlayerData.KeyCount);
    }
}

/// <summary>The ids taken in the current level.</summary>
public sealed class CollectableData
{
    public readonly List<int> CollectedChestIds = [];
    public readonly List<int> CollectedKeyIds = [];
}
