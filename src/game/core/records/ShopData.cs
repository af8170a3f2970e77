namespace GameData.MetaData.Shop;

/// <summary>The state of the shop's two video chests.</summary>
public sealed class ShopData
{
    private const int MostWatchedAds = 10;

    public int MegaAdChestWatchedAdsCounter { get; set => field = Math.Min(value, MostWatchedAds); }

    /// <summary>A UTC file time.</summary>
    public long StandartAdChestRefreshTime { get; set; }
}
