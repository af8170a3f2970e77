using Gameplay.UI.Core;

namespace GameData.MetaData.Prizes;

/// <summary>A chest's contents, its look and its price in coins.</summary>
public sealed record ChestData(IReadOnlyList<PrizeData> PrizeData, PrizeBoxType PrizeBoxType, int Price);
