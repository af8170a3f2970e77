using Collection.GameData;
using GameData.MetaData.Prizes;
using PlayerDataManagement;

namespace Collection;

/// <summary>Tells, by saved level number, which card or prize a level brings and how far off the next one is.</summary>
public sealed class CollectionManager : Component
{
    private const int FallbackCoins = 1000;

    public required CollectionDataObject collectionDataObject;

    private IReadOnlyList<CollectionItemDataObject> Cards => collectionDataObject.CollectionData;

    private IReadOnlyList<CollectionPrizeItemDataObject> Prizes => collectionDataObject.PrizesCollectionItemData;

    public IReadOnlyList<CollectionItemDataObject> GetCompleteCollectionData() => Cards;

    public IReadOnlyList<CollectionPrizeItemDataObject> GetCompleteCollectionPrizeData() => Prizes;

    public bool IsCollectionCompleted(int lvlNumber) => Cards.All(card => card.ActivationLevel < lvlNumber);

    public bool IsAnythingActivated(int lvlNumber) =>
        !FollowsBonusLevel(lvlNumber) && Cards.Any(card => card.ActivationLevel == lvlNumber);

    public CollectionItemDataObject? GetActivatedCollectionData(int lvlNumber)
    {
        var activated = Cards.FirstOrDefault(card => card.ActivationLevel == lvlNumber);
        if (activated is null)
            Log.Warning("Nothing to activate");
        return activated;
    }

    /// <summary>The level's place in the prize cycle, from 1 to the cycle's length.</summary>
    public int GetProgressionAfterCollectionEnd(int lvlNumber)
    {
        var cycleLength = Prizes[^1].ActivationLevel;
        var place = (lvlNumber - Cards[^1].ActivationLevel) % cycleLength;
        return place == 0 ? cycleLength : place;
    }

    public bool IsPrizeAchieved(int lvlNumber, out PrizeData prizeData)
    {
        var place = GetProgressionAfterCollectionEnd(lvlNumber);
        var won = lvlNumber > Cards[^1].ActivationLevel && !FollowsBonusLevel(lvlNumber)
            ? Prizes.FirstOrDefault(prize => prize.ActivationLevel == place)
            : null;
        prizeData = won is null ? new PrizeData(PrizeType.Coin, FallbackCoins) : new PrizeData(won.PrizeData);
        return won is not null;
    }

    /// <summary>The levels played since the last card or prize, and the levels between that and the next.</summary>
    public (int Progress, int Target) GetNextPowerCubeProgressionData(int lvlNumber)
    {
        if (NextCard(lvlNumber) is { } card)
            return SpanUpTo(card, Cards, lvlNumber);

        var place = GetProgressionAfterCollectionEnd(lvlNumber);
        var prize = FirstFrom(Prizes, IsPrizeAchieved(lvlNumber, out _) ? place : place + 1);
        return prize is null ? (0, 0) : SpanUpTo(prize, Prizes, place);
    }

    public Picture GetNextPowerCubeIcon(int lvlNumber) =>
        (NextCard(lvlNumber) ?? FirstFrom(Prizes, GetProgressionAfterCollectionEnd(lvlNumber)) ?? Prizes[0])
        .CollectionImage;

    // A bonus level leaves the level number as it was, and must not bring that number's reward a second time.
    private static bool FollowsBonusLevel(int lvlNumber) =>
        lvlNumber == PlayerDataManager.PlayerData.LevelNumberWithBonusPlayed;

    private static CollectionItemDataObject? FirstFrom(IEnumerable<CollectionItemDataObject> items, int level) =>
        items.FirstOrDefault(item => item.ActivationLevel >= level);

    private static (int, int) SpanUpTo(
        CollectionItemDataObject goal, IEnumerable<CollectionItemDataObject> items, int level)
    {
        var start = items.LastOrDefault(item => item.ActivationLevel < goal.ActivationLevel)?.ActivationLevel ?? 0;
        return (level - start, goal.ActivationLevel - start);
    }

    private CollectionItemDataObject? NextCard(int lvlNumber) =>
        FirstFrom(Cards, FollowsBonusLevel(lvlNumber) ? lvlNumber + 1 : lvlNumber);
}
