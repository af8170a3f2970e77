/*
 * Holds the fixed prize amounts as plain data, which PrizeScreens hands to the PrizesManager.
 */
using GameData.MetaData.Prizes;
using static GameData.MetaData.Prizes.PrizeType;

namespace Content.Prizes;

/// <summary>The fixed prizes of the game.</summary>
public static class PrizeTables
{
    /// <summary>
    /// The pop-up has formations for one to six prizes, which bounds the length of these lists.
    /// </summary>
    public static PrizesDataObject Prizes { get; } = new(
        AreaCompletionPrize: [new(Coin, 1000), new(Cube, 15), new(RandomBooster, 2), new(CollectionCard, 4)],
        StarCollectCompletionPrize: [new(Coin, 150), new(Cube, 5), new(CollectionCard, 2)],
        PowerCubeCollectionCoinPrize: new(Coin, 1000),
        StarCollectCompletionStarCount: 15);
}
