/*
 * Spreads the player's record over the preferences, with a key of its own for each plain number
 * and a JSON text for each nested record, and puts it together again. Because loading goes key by
 * key, a nested record that is missing or unreadable costs only its own default and leaves the
 * other progress intact. PlayerDataManager drives both ways: it loads once, keeps the record in
 * memory, and saves it on pause, loss of focus and quit. A new member of PlayerData needs a key
 * here, a line in the load and a line in the save, or it starts afresh on every run.
 */
using static CustomizedPreferences.CustomPreferences;

namespace PlayerDataManagement.SaveData;

/// <summary>Knows the keys of the player's record, and moves it in and out of the preferences.</summary>
public static class SaveSystemAdapter
{
    /// <summary>
    /// These texts are the format of existing saves: after a change to one, the old value is no
    /// longer found and the player gets the default.
    /// </summary>
    private const string versionCode = "versionCode";
    private const string levelNumberKey = "levelNumber";
    private const string levelNumberWithBonusPlayedKey = "levelNumberWithBonusPlayed";
    private const string moneyKey = "money";
    private const string starsCollectedKey = "starsCollected";
    private const string unlockedSkinsKey = "unlockedSkins";
    private const string selectedSkinIndexKey = "selectedSkinIndex";
    private const string keyCountKey = "keyCount";
    private const string mergeItemCapacityIgnorePopUpCounterKey = "mergeItemCapacityIgnorePopUpCounter";

    private const string boosterDataKey = "boosterData";
    private const string progressionDataKey = "progressionData";
    private const string mergeLayerInventoryKey = "mergeLayerInventory";
    private const string buildingLayerDataKey = "buildingLayerData";
    private const string cubeGeneratorDataKey = "cubeGeneratorData";
    private const string petCollectionDataKey = "petCollectionData";
    private const string wheelOfFortuneDataKey = "wheelOfFortuneData";
    private const string prizeHistoryKey = "prizeHistory";
    private const string customizationDataKey = "customizationData";
    private const string cubeOfferDataKey = "cubeOfferData";
    private const string shopDataDataKey = "shopData";

    public static PlayerData LoadPlayerData()
    {
        // Supplies every default, so that a new player's values are set only in PlayerData; with
        // no stored skins, for example, UnlockedSkins becomes 1 and skin 0 is owned. GetObject may
        // hand back a nested record of this very object, which is harmless as nothing else keeps
        // it.
        var fresh = new PlayerData();
        // The setters still apply to what was stored, so a Money of -5 loads as 0.
        return new PlayerData
        {
            VersionCode = Preferences.GetInt(versionCode, fresh.VersionCode),
            LevelNumber = GetLevelNumber(levelNumberKey, fresh.LevelNumber),
            LevelNumberWithBonusPlayed =
                GetLevelNumber(levelNumberWithBonusPlayedKey, fresh.LevelNumberWithBonusPlayed),
            Money = Preferences.GetInt(moneyKey, fresh.Money),
            StarsCollected = Preferences.GetInt(starsCollectedKey, fresh.StarsCollected),
            UnlockedSkins = Preferences.GetInt(unlockedSkinsKey, fresh.UnlockedSkins),
            SelectedSkinIndex = Preferences.GetInt(selectedSkinIndexKey, fresh.SelectedSkinIndex),
            KeyCount = Preferences.GetInt(keyCountKey, fresh.KeyCount),
            MergeItemCapacityIgnorePopUpCounter =
                Preferences.GetInt(mergeItemCapacityIgnorePopUpCounterKey, fresh.MergeItemCapacityIgnorePopUpCounter),

            BoosterData = GetObject(boosterDataKey, fresh.BoosterData),
            ProgressionData = GetObject(progressionDataKey, fresh.ProgressionData),
            MergeLayerInventoryData = GetObject(mergeLayerInventoryKey, fresh.MergeLayerInventoryData),
            BuildingLayerData = GetObject(buildingLayerDataKey, fresh.BuildingLayerData),
            CubeGeneratorData = GetObject(cubeGeneratorDataKey, fresh.CubeGeneratorData),
            PetCollectionData = GetObject(petCollectionDataKey, fresh.PetCollectionData),
            WheelOfFortuneData = GetObject(wheelOfFortuneDataKey, fresh.WheelOfFortuneData),
            PrizeTracker = GetObject(prizeHistoryKey, fresh.PrizeTracker),
            CustomizationData = GetObject(customizationDataKey, fresh.CustomizationData),
            CubeOfferData = GetObject(cubeOfferDataKey, fresh.CubeOfferData),
            ShopData = GetObject(shopDataDataKey, fresh.ShopData),
        };
    }

    /// <summary>
    /// Writes the whole record, changed or not, under the keys that the load reads.
    /// </summary>
    public static void SavePlayerData(PlayerData playerData)
    {
        Preferences.SetInt(versionCode, playerData.VersionCode);
        Preferences.SetInt(levelNumberKey, playerData.LevelNumber);
        Preferences.SetInt(levelNumberWithBonusPlayedKey, playerData.LevelNumberWithBonusPlayed);
        Preferences.SetInt(moneyKey, playerData.Money);
        Preferences.SetInt(starsCollectedKey, playerData.StarsCollected);
        Preferences.SetInt(unlockedSkinsKey, playerData.UnlockedSkins);
        Preferences.SetInt(selectedSkinIndexKey, playerData.SelectedSkinIndex);
        Preferences.SetInt(keyCountKey, playerData.KeyCount);
        Preferences.SetInt(mergeItemCapacityIgnorePopUpCounterKey, playerData.MergeItemCapacityIgnorePopUpCounter);

        SetObject(boosterDataKey, playerData.BoosterData);
        SetObject(progressionDataKey, playerData.ProgressionData);
        SetObject(mergeLayerInventoryKey, playerData.MergeLayerInventoryData);
        SetObject(buildingLayerDataKey, playerData.BuildingLayerData);
        SetObject(cubeGeneratorDataKey, playerData.CubeGeneratorData);
        SetObject(petCollectionDataKey, playerData.PetCollectionData);
        SetObject(wheelOfFortuneDataKey, playerData.WheelOfFortuneData);
        SetObject(prizeHistoryKey, playerData.PrizeTracker);
        SetObject(customizationDataKey, playerData.CustomizationData);
        SetObject(cubeOfferDataKey, playerData.CubeOfferData);
        SetObject(shopDataDataKey, playerData.ShopData);

        // Comes last, so that one flush covers all the keys set above.
        Preferences.Flush();
    }

    /// <summary>
    /// Lets 0 through, since that is a new player's level, but turns a stored -3 into the fallback
    /// with a warning. A missing key yields the fallback quietly.
    /// </summary>
    private static int GetLevelNumber(string key, int fallback)
    {
        var number = Preferences.GetInt(key, fallback);
        if (number >= 0)
            return number;

        Log.Warning($"The preference \"{key}\" holds the negative level number {number}; using its default.");
        return fallback;
    }
}
