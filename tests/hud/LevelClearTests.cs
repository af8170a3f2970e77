using Content.Prizes;
using Gameplay.UI.LevelEnd;
using Playtest.Driving;
using Utilities;

namespace Tests.Hud;

public class LevelClearTests
{
    // The counter counts the clears with a full bag; the warning comes at every third of them.
    [Theory]
    [InlineData(25, false, 0, false, true, 1)]
    [InlineData(100, true, 1, false, false, 2)]
    [InlineData(100, true, 3, false, true, 4)]
    [InlineData(99, true, 2, false, false, 0)]
    [InlineData(100, true, 0, true, false, 1)]
    public void A_full_bag_sends_the_player_to_build_at_every_third_clear(
        int stock, bool isUnlocked, int counter, bool isUnlimited, bool warns, int counterAfter)
    {
        using var game = Runs.AtStart(level: 2, edit: save =>
        {
            save.MergeLayerInventoryData.MergeItemCount = stock;
            save.ProgressionData.IsMergeLayerUnlocked = save.ProgressionData.IsMergeLayerPlayed = isUnlocked;
            save.MergeItemCapacityIgnorePopUpCounter = counter;
        });
        if (isUnlimited)
            game.Data.MergeLayerInventoryData.UnlimitedCapacityStartTime = TimeStamp.Now;

        game.SkipToLevelClear(stars: 0, cubes: 0);
        game.LeaveLevelClear();

        Assert.Equal(warns, game.Has<BagFullPopUp>());
        Assert.Equal(counterAfter, game.Data.MergeItemCapacityIgnorePopUpCounter);
        Assert.True(game.Data.ProgressionData.IsMergeLayerUnlocked);
    }

    // Counted from the stars that a chest takes, so that its design may change.
    [Theory]
    [InlineData(4, 3, 0)]
    [InlineData(3, 3, 1)]
    [InlineData(-15, 2, 1)]
    public void The_star_chest_opens_once_enough_stars_are_saved_and_only_once_a_clear(
        int missingBefore, int stars, int chests)
    {
        var perChest = PrizeTables.Prizes.StarCollectCompletionStarCount;
        using var game = Runs.AtStart(level: 2, edit: save => save.StarsCollected = perChest - missingBefore);

        game.SkipToLevelClear(stars);
        game.LeaveLevelClear();

        Assert.Equal(perChest - missingBefore + stars, game.Data.StarsCollected);
        Assert.Equal(chests * perChest, game.Data.PrizeTracker.StarsUsedForPrize);
        Assert.Empty(game.Data.PrizeTracker.UncollectedPrizeData);
    }
}
