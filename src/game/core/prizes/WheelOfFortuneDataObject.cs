using GameData.GameFlow;
using GameData.MetaData.Prizes;
using PetCollection;
using PlayerDataManagement;

namespace GameData.MetaData;

/// <summary>The prizes that the wheel's sections are drawn from.</summary>
public sealed record WheelOfFortuneDataObject(IReadOnlyList<PrizeData> PrizePool)
{
    /// <summary>Draws a prize for each section, never the same type twice in a row.</summary>
    public List<PrizeData> GetPrizeSet(int count)
    {
        List<PrizeData> drawn = [];
        var pool = UnlockedPrizes();
        var lastType = PrizeType.RandomBooster;
        while (drawn.Count < count)
        {
            if (pool.TrueForAll(prize => prize.PrizeType == lastType))
                pool = UnlockedPrizes();

            // A pool of a single type cannot alternate, but still fills the wheel.
            var candidates = pool.FindAll(prize => prize.PrizeType != lastType);
            var pick = Chance.Rules.OneOf(candidates.Count > 0 ? candidates : pool);
            drawn.Add(pick);
            pool.Remove(pick);
            lastType = pick.PrizeType;
        }

        return drawn;
    }

    private static bool IsUnlocked(PrizeData prize)
    {
        var levelNumber = PlayerDataManager.PlayerData.LevelNumber;
        return prize.PrizeType switch
        {
            PrizeType.CollectionCard => PetCollectionManager.IsPetCollectionUnlocked(),
            PrizeType.DoubleValueBooster => levelNumber >= GameFlowData.doubleValueTutorialLevel,

            // Not until the level that introduces it has been played.
            PrizeType.CubeMagnetBooster => levelNumber > GameFlowData.cubeMagnetTutorialLevel,
            _ => true,
        };
    }

    private List<PrizeData> UnlockedPrizes() => [.. PrizePool.Where(IsUnlocked)];
}
