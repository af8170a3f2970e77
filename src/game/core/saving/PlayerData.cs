using BuildingLayer.BuildingLayerDataManagement.Data;
using Customization.DataManagement.Data;
using GameData;
using GameData.MetaData;
using GameData.MetaData.Prizes;
using GameData.MetaData.Shop;
using Gameplay.Boosters.Data;
using MergeLayer.InventoryDataManagement.Data;
using PetCollection.DataManagement.Data;

namespace PlayerDataManagement.SaveData;

/// <summary>All of the player's progress; a fresh one is a new player's.</summary>
public sealed class PlayerData
{
    public const int LatestVersionCode = 2;

    public int VersionCode { get; set; } = LatestVersionCode;

    /// <summary>Levels completed; the level shown is one more.</summary>
    public int LevelNumber { get; set; }

    /// <summary>The level number whose preceding bonus level was played last.</summary>
    public int LevelNumberWithBonusPlayed { get; set; }

    public int Money { get; set => field = Math.Max(value, 0); }
    public int StarsCollected { get; set; }

    /// <summary>Bit i is set when skin i is owned.</summary>
    public int UnlockedSkins { get; set; } = 1;

    public int SelectedSkinIndex { get; set; }
    public int KeyCount { get; set; }

    /// <summary>How often the full-bag pop-up was passed over.</summary>
    public int MergeItemCapacityIgnorePopUpCounter { get; set; }

    public BoosterData BoosterData { get; set; } = new();
    public ProgressionData ProgressionData { get; set; } = new();
    public InventoryData MergeLayerInventoryData { get; set; } = new();
    public BuildingLayerData BuildingLayerData { get; set; } = new();
    public CubeGeneratorData CubeGeneratorData { get; set; } = new();
    public PetCollectionData PetCollectionData { get; set; } = new();
    public WheelOfFortuneData WheelOfFortuneData { get; set; } = new();
    public PrizeTracker PrizeTracker { get; set; } = new();
    public CustomizationData CustomizationData { get; set; } = new();
    public CubeOfferData CubeOfferData { get; set; } = new();
    public ShopData ShopData { get; set; } = new();
}
