/*
 * Checks how player data gets through storage: the keys and values written, what survives a
 * restart, when a save happens and how old or damaged records load. Tests of loading use Load,
 * which fills a MemoryStorage before it starts the game that reads it. Where whole records are
 * compared, both sides are turned into JSON, so a difference in any serialised member fails the
 * test.
 */
using System.Text.Json;
using BuildingLayer.BuildingLayerDataManagement.Data;
using GameData.MetaData.Prizes;
using MergeLayer.InventoryDataManagement.Data;
using PetCollection.DataManagement.Data;
using PlayerDataManagement.SaveData;
using Utilities;

namespace Tests.Core;

public sealed class SavedRecordTests
{
    [Fact]
    public void A_new_player_is_stored_under_twenty_keys_with_blanks_for_what_is_absent()
    {
        using var game = new TestGame();

        game.Restart();

        // The order of the keys is compared too. Entries are joined with a bare line feed, while a
        // raw string takes its line ends from the source, so the source needs LF line ends for the
        // two to match.
        Assert.Equal(
            """
            versionCode 2
            levelNumber 0
            levelNumberWithBonusPlayed 0
            money 0
            starsCollected 0
            unlockedSkins 1
            selectedSkinIndex 0
            keyCount 0
            mergeItemCapacityIgnorePopUpCounter 0
            boosterData {"cubeMagnetBoosterCount":3,"doubleValueBoosterCount":3}
            progressionData {"isMergeLayerUnlocked":false,"isMergeLayerPlayed":false,"isMergeLayerTutorialDone":false,"isMainMenuTutorialDone":false}
            mergeLayerInventory {"mergeItemCount":0,"gridData":{"cellDatas":[]},"unlimitedCapacityStartTime":0}
            buildingLayerData {"currentAreaID":"","currentAreaIndex":0,"completedAreaIDs":[],"currentAreaData":{"currentStructureID":"","currentStructureIndex":0,"constructedStructureInfos":[],"giftedStructureInfos":[]},"currentStructureData":{"cubes":[]}}
            cubeGeneratorData {"generatedCubeCount":20,"lastCountdownStartTime":0}
            petCollectionData {"petSets":[]}
            wheelOfFortuneData {"wheelOfFortuneSpinTokenCount":6,"spinDay":0}
            prizeHistory {"uncollectedPrizeData":[],"starsUsedForPrize":0}
            customizationData {"unlockedToppers":1,"selectedTopperIndex":0}
            cubeOfferData {"bonusCubeCount":0,"lastOfferTime":0}
            shopData {"megaAdChestWatchedAdsCounter":0,"standartAdChestRefreshTime":0}
            """,
            string.Join('\n', game.Storage.Load().Select(entry => $"{entry.Key} {entry.Value}")));
        Assert.Empty(game.Log.Lines);
    }

    [Fact]
    public void Progress_survives_a_restart()
    {
        using var game = new TestGame();
        MakeProgress(game.Data);
        var before = JsonSerializer.Serialize(game.Data);

        game.Restart();

        Assert.Equal(before, JsonSerializer.Serialize(game.Data));
        // Makes sure that the JSON reaches down to the merge item in the grid; a member left out
        // of the JSON would look equal on both sides and prove nothing.
        Assert.Contains("\"degree\":7", before, StringComparison.OrdinalIgnoreCase);
        Assert.Empty(game.Log.Lines);
    }

    [Fact]
    public void Leaving_the_game_saves_and_coming_back_does_not()
    {
        var storage = new MemoryStorage();
        using var game = new TestGame(new() { Storage = storage });

        game.Engine.NotifyPause(false);
        game.Engine.NotifyFocus(true);
        Assert.Equal(0, storage.SaveCount);

        // Pausing, losing focus and quitting each save once, whether or not another save came just
        // before.
        game.Engine.NotifyPause(true);
        game.Engine.NotifyFocus(false);
        game.Engine.NotifyQuit();
        Assert.Equal(3, storage.SaveCount);
    }

    [Fact]
    public void An_old_record_is_upgraded_and_debts_are_forgiven()
    {
        using var game = Load(new() { ["versionCode"] = 1, ["money"] = -40 });

        // Version 1 is raised to 2 with an info line, while the negative balance becomes 0 without
        // a line of its own.
        Assert.Equal((2, 0), (game.Data.VersionCode, game.Data.Money));
        Assert.Equal(
            (LogLevel.Info, "Older verison of Player Data detected. Updating from version code 1 to 2."),
            Assert.Single(game.Log.Lines));
    }

    /// <summary>
    /// The cases cover numbers below their range, values of the wrong type, broken JSON, absent or
    /// null members and times that are negative or too large. The sound money entry next to them
    /// shows that one bad value leaves the others alone.
    /// </summary>
    [Theory]
    [InlineData("levelNumber", -3)]
    [InlineData("levelNumber", "seven")]
    [InlineData("shopData", "")]
    [InlineData("shopData", 4)]
    [InlineData("boosterData", "{not json")]
    [InlineData("boosterData", "null")]
    [InlineData("boosterData", "{}")]
    [InlineData("boosterData", """{"cubeMagnetBoosterCount":"many"}""")]
    [InlineData("mergeLayerInventory", """{"mergeItemCount":0,"gridData":null,"unlimitedCapacityStartTime":0}""")]
    [InlineData("petCollectionData", """{"petSets":[null]}""")]
    [InlineData("cubeOfferData", """{"bonusCubeCount":0,"lastOfferTime":-1}""")]
    [InlineData("cubeOfferData", """{"bonusCubeCount":0,"lastOfferTime":9223372036854775807}""")]
    public void A_damaged_value_loads_as_its_default_with_one_warning(string key, object damaged)
    {
        using var game = Load(new() { ["money"] = 50, [key] = damaged });

        Assert.Equal(JsonSerializer.Serialize(new PlayerData { Money = 50 }), JsonSerializer.Serialize(game.Data));
        Assert.Contains(key, Assert.Single(game.Log.Warnings));
    }

    [Fact]
    public void A_partly_damaged_record_keeps_its_sound_members()
    {
        // Here the record is not dropped as a whole: the count of 9 stays, the time of -5 becomes
        // 0 and the absent grid becomes an empty one.
        using var game =
            Load(new() { ["mergeLayerInventory"] = """{"mergeItemCount":9,"unlimitedCapacityStartTime":-5}""" });

        var inventory = game.Data.MergeLayerInventoryData;
        Assert.Equal((9, 0L), (inventory.MergeItemCount, inventory.UnlimitedCapacityStartTime));
        Assert.Empty(inventory.GridData.CellDatas);
    }

    private static TestGame Load(Dictionary<string, object> values)
    {
        var storage = new MemoryStorage();
        storage.Save(values);
        return new TestGame(new() { Storage = storage });
    }

    private static void MakeProgress(PlayerData data)
    {
        (data.LevelNumber, data.LevelNumberWithBonusPlayed, data.Money, data.StarsCollected) = (11, 10, 300, 25);
        (data.UnlockedSkins, data.SelectedSkinIndex, data.KeyCount, data.MergeItemCapacityIgnorePopUpCounter) =
            (5, 2, 1, 4);
        // One cell holds the item of degree 7 that the restart test looks for in the JSON; the
        // other is empty, so a null has to survive as well.
        data.MergeLayerInventoryData.GridData.CellDatas =
            [new(new Int2(1, 2), new MergeItemData(7)), new(new Int2(3, 0), null)];
        // A time that is negative or too large loads as its default, so it takes a plausible one
        // to come back unchanged.
        data.CubeOfferData.LastOfferTime = TimeStamp.Now;
        data.PrizeTracker.AddUncollectedPrize(new PrizeData(PrizeType.Cube, 8));
        data.PetCollectionData.PetSets.Add(new PetSetData("farm") { Pets = [new PetData("pig") { IsViewed = true }] });
        // SimpleVector3 cuts coordinates to hundredths, so 1.5 and -2.25 come through without
        // loss.
        data.BuildingLayerData = new BuildingLayerData
        {
            CurrentAreaID = "harbour",
            CompletedAreaIDs = ["farm"],
            CurrentAreaData = new AreaData("boat") { GiftedStructureInfos = [new StructureInfo("pier", 40)] },
            CurrentStructureData =
                new StructureData { Cubes = [new(new SimpleVector3(new Vec3(1.5f, -2.25f, 0f)), 3)] },
        };
    }
}
