using Collection;
using Collection.GameData;
using Content.Prizes;
using GameData.MetaData.Prizes;

namespace Content.Cards;

/// <summary>The cards, and the prizes that go round once the last card is won.</summary>
public static class CardCollection
{
    // Fifteen levels a round, and no prize on a level number that a bonus level shares.
    public static CollectionDataObject Data { get; } = new(
        CardList.All,
        [
            new(4, Icons.Coin, PrizeTables.Prizes.PowerCubeCollectionCoinPrize),
            new(7, Icons.Cube, new PrizeData(PrizeType.Cube, 15)),
            new(10, Icons.DoubleValue, new PrizeData(PrizeType.DoubleValueBooster, 1)),
            new(12, Icons.Card, new PrizeData(PrizeType.CollectionCard, 3)),
            new(15, Icons.CubeMagnet, new PrizeData(PrizeType.CubeMagnetBooster, 1)),
        ]);

    public static CollectionManager AddCardCollection(this SceneObject owner) =>
        owner.Add(new CollectionManager { collectionDataObject = Data });
}
