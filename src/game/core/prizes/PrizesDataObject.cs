namespace GameData.MetaData.Prizes;

/// <summary>The fixed prizes: for a finished area, a full star chest, and a card that is already owned.</summary>
public sealed record PrizesDataObject(
    IReadOnlyList<PrizeData> AreaCompletionPrize,
    IReadOnlyList<PrizeData> StarCollectCompletionPrize,
    PrizeData PowerCubeCollectionCoinPrize,
    int StarCollectCompletionStarCount);
