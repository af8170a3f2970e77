using GameData.MetaData.Prizes;

namespace GameData.MetaData;

/// <summary>The four chests of the shop.</summary>
public sealed record ShopDataObject(
    ChestData StandartChestData,
    ChestData RareChestData,
    ChestData BundleChestData,
    ChestData AdMegaChestData);
