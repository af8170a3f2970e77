/*
 * Checks the level clear screen by what it leaves in the save: stars, coins, cubes, prizes, pets
 * and the full bag's counter. A test edits a save, skips to the clear with chosen earnings, then
 * clicks or kills the game and compares. Restart with crashes set plays the kill, and the next
 * start pays what UncollectedPrizeData still holds. Most expected amounts are taken from the prize
 * tables and from Profit, so they follow a change of those.
 */
using Content.Cards;
using Content.Pets;
using Content.Prizes;
using Gameplay.UI.LevelEnd;
using GameData.MetaData.Prizes;
using HUD;
using PlayerDataManagement.SaveData;
using Playtest.Driving;
using UI;
using UI.Core;
using Utilities;

namespace Tests.Hud;

public class LevelClearTests
{
    /// <summary>
    /// The order matters: the test compares moments with &gt;=, and from ChestShown on the stars of
    /// the chest count as used.
    /// </summary>
    public enum Moment
    {
        StarsShown,
        VideoWatched,
        ChestShown,
        BagChecked,
    }

    // The game is killed at each moment, without the chance to save: what the screen had credited by then
    // is kept, and a chest on show is paid at the next start.
    [Theory]
    [InlineData(Moment.StarsShown)]
    [InlineData(Moment.VideoWatched)]
    [InlineData(Moment.ChestShown)]
    [InlineData(Moment.BagChecked)]
    public void What_the_screen_has_credited_outlives_a_kill(Moment moment)
    {
        var (perChest, chest) = (PrizeTables.Prizes.StarCollectCompletionStarCount, PrizeTables.Prizes.StarCollectCompletionPrize);
        // Three stars short, so the three of this clear reach the price of a chest exactly.
        using var game = Runs.AtStart(level: 2, edit: save =>
            (save.StarsCollected, save.Money, save.MergeLayerInventoryData.MergeItemCount) = (perChest - 3, 100, 25));
        (int Coins, int Cubes) extra = (0, 0);

        game.SkipToLevelClear(stars: 3, coins: 105, cubes: 7);
        game.Run(0.6f);
        if (moment == Moment.VideoWatched)
        {
            game.WaitForNextButton();
            game.Click("Multiply");
            game.FinishVideo();
            // The multiplier is read after the video, when the bar holds the one that was paid
            // out.
            var multiplier = game.Find<RewardMultiplierBar>().GetMultiplier();
            extra = (EarnedMoneyPanel.Profit(multiplier, 105), EarnedMoneyPanel.Profit(multiplier, 7));
        }
        else if (moment is Moment.ChestShown or Moment.BagChecked)
        {
            game.WaitForNextButton();
            game.Click("Next");
            game.RunUntil(() => game.Has<PrizePanel>(), timeout: 5f);
            // These count in full although the player has collected nothing yet, since the next
            // start pays them.
            extra = (Sum(PrizeType.Coin), Sum(PrizeType.Cube));
        }

        // Here the prizes are collected before the kill, so the same total shows that the restart
        // does not pay them again.
        if (moment == Moment.BagChecked)
            game.CollectPrizesUntil(game.Has<BagFullPopUp>);
        game.Restart("Level", crashes: true);
        // The next start needs a few frames to pay what was left before the save is read.
        game.Run(0.2f);

        // The run's 105 coins and 7 cubes are not in this sum: the skip puts them on the screen
        // without adding them to the save.
        Assert.Equal((100 + extra.Coins, 25 + extra.Cubes), (game.Data.Money, game.Data.MergeLayerInventoryData.MergeItemCount));
        Assert.Equal(perChest, game.Data.StarsCollected);
        // The stars are booked as used once the chest is on show, so a kill at that point does not
        // open it twice.
        Assert.Equal(moment >= Moment.ChestShown ? perChest : 0, game.Data.PrizeTracker.StarsUsedForPrize);
        Assert.Empty(game.Data.PrizeTracker.UncollectedPrizeData);
        Assert.Equal(moment == Moment.BagChecked, game.Data.ProgressionData.IsMergeLayerUnlocked);

        // The cards wait for the pets, which open later.
        int Sum(PrizeType type) => chest.Where(prize => prize.PrizeType == type).Sum(prize => prize.Value);
    }

    // The card bar's prize is killed in flight, or once it has landed: it is paid at the next start, and only once.
    [Theory]
    [InlineData(PrizeType.Coin, false)]
    [InlineData(PrizeType.Coin, true)]
    [InlineData(PrizeType.Cube, false)]
    [InlineData(PrizeType.Cube, true)]
    [InlineData(PrizeType.DoubleValueBooster, false)]
    [InlineData(PrizeType.CubeMagnetBooster, true)]
    public void What_the_card_bar_hands_out_outlives_a_kill_and_is_paid_once(PrizeType type, bool hasLanded)
    {
        // The run starts one level below the prize's own, as it is the clear of that level which
        // brings it.
        var (level, prize) = CyclePrize(type);
        using var game = Runs.AtStart(level - 1, save => (save.Money, save.MergeLayerInventoryData.MergeItemCount) = (100, 10));
        // Read from the running game, because this test does not set how many boosters a save
        // begins with.
        var before = Holding(game.Data, type);

        game.SkipToLevelClear(stars: 0, coins: 0, cubes: 0);
        // Once the next button is there the prize has landed. In the other case the kill comes as
        // soon as the prize is noted as uncollected.
        if (hasLanded)
            game.WaitForNextButton();
        else
            game.RunUntil(() => game.Data.PrizeTracker.UncollectedPrizeData.Count > 0);
        game.Restart("Level", crashes: true);
        game.Run(0.2f);

        Assert.Equal(before + prize.Value, Holding(game.Data, type));
        Assert.Empty(game.Data.PrizeTracker.UncollectedPrizeData);
    }

    // Three cards are dealt at this clear. Whatever they showed is kept by a kill while they wait for the tap or
    // fly: each new pet in the collection, and each duplicate's coins paid once.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.6f)]
    [InlineData(5f)]
    public void Dealt_cards_are_the_players_even_if_the_game_is_killed_before_they_are_collected(float secondsAfterTap)
    {
        var (level, prize) = CyclePrize(PrizeType.CollectionCard);
        using var game = Runs.AtStart(level - 1, save =>
        {
            save.Money = 100;
            // Owning six pets in each of two sets lets one deal hold both duplicates and new pets.
            // A check below fails if it held only one kind.
            save.OwnsPets(set: 0, count: 6);
            save.OwnsPets(set: 2, count: 6);
        });
        var owned = game.Data.OwnedPetNames();

        game.SkipToLevelClear(stars: 0, coins: 0, cubes: 0);
        // Has is asked first, since there is no collector to look into before the cards are dealt.
        game.RunUntil(() => game.Has<CardCollector>() && game.Find<CardCollector>().tapToCollectButton.Active);
        var (shown, duplicates) = game.DealtCards();
        // Each card is either a new pet or a duplicate, so the two add up to the number dealt.
        Assert.Equal(prize.Value, shown.Length + duplicates);
        // Zero leaves out the tap, and the kill then finds the cards still waiting for it.
        if (secondsAfterTap > 0f)
        {
            game.Click("Collect Cards");
            game.Run(secondsAfterTap);
        }
        game.Restart("Level", crashes: true);
        game.Run(0.2f);

        Assert.True(duplicates > 0 && shown.Length > 0, "the deal should hold a new pet and a duplicate");
        // A duplicate is worth 500 coins, so two of them would make 100 + 1000 = 1100.
        Assert.Equal(100 + 500 * duplicates, game.Data.Money);
        // The lists are compared place by place, so the new names have to be sorted in among the
        // old ones.
        Assert.Equal(owned.Concat(shown).Order(), game.Data.OwnedPetNames());
        Assert.Empty(game.Data.PrizeTracker.UncollectedPrizeData);
    }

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
            // Once building is unlocked the bag holds 100 instead of 25, as the labels checked at
            // the end show.
            save.ProgressionData.IsMergeLayerUnlocked = save.ProgressionData.IsMergeLayerPlayed = isUnlocked;
            // A full bag warns at counters 0 and 3 and only counts on at 1. With 99 of 100 the bag
            // is not full and the counter goes back to 0. Unlimited capacity holds back the
            // warning, but the clear is still counted.
            save.MergeItemCapacityIgnorePopUpCounter = counter;
        });
        if (isUnlimited)
            game.Data.MergeLayerInventoryData.UnlimitedCapacityStartTime = TimeStamp.Now;

        // Without stars or cubes neither a chest nor new cubes can change how full the bag is.
        game.SkipToLevelClear(stars: 0, cubes: 0);
        game.LeaveLevelClear();

        Assert.Equal(warns, game.Has<BagFullPopUp>());
        Assert.Equal(counterAfter, game.Data.MergeItemCapacityIgnorePopUpCounter);
        // Only the first case starts locked, so there this shows that the clear itself unlocks
        // building.
        Assert.True(game.Data.ProgressionData.IsMergeLayerUnlocked);
        Assert.True(!warns || game.Shows(isUnlocked ? $"{stock}/100" : $"{stock}/25"));
    }

    // The video's cubes are all kept, whatever the bag's room; where they go past its capacity, the button says so.
    [Theory]
    [InlineData(25, false, false, true)]
    [InlineData(22, false, false, true)]
    [InlineData(10, false, false, false)]
    [InlineData(100, true, false, true)]
    [InlineData(25, false, true, false)]
    public void The_video_keeps_all_its_cubes_and_says_when_they_go_past_the_bag(
        int stock, bool isUnlocked, bool isUnlimited, bool overTheTop)
    {
        using var game = Runs.AtStart(level: 2, edit: save =>
        {
            (save.Money, save.MergeLayerInventoryData.MergeItemCount) = (100, stock);
            save.ProgressionData.IsMergeLayerUnlocked = save.ProgressionData.IsMergeLayerPlayed = isUnlocked;
        });
        if (isUnlimited)
            game.Data.MergeLayerInventoryData.UnlimitedCapacityStartTime = TimeStamp.Now;
        game.SkipToLevelClear(stars: 0, coins: 105, cubes: 7);
        game.WaitForNextButton();
        // With 22 of 25 there is room for three cubes, fewer than the video brings. From 10 there
        // is room for 15, and the button says nothing.
        Assert.Equal(overTheTop, game.VisibleTexts.Any(text => text.EndsWith($" {EarnedMoneyPanel.OverTheTop}")));

        game.Click("Multiply");
        game.FinishVideo();
        var multiplier = game.Find<RewardMultiplierBar>().GetMultiplier();

        // The capacity does not limit the sum: the stock may stand above what the bag holds.
        Assert.Equal(stock + EarnedMoneyPanel.Profit(multiplier, 7), game.Data.MergeLayerInventoryData.MergeItemCount);
        Assert.Equal(100 + EarnedMoneyPanel.Profit(multiplier, 105), game.Data.Money);
    }

    [Fact]
    public void The_counters_rise_with_the_cards_by_what_the_video_adds_and_only_one_video_is_offered()
    {
        using var game = Runs.AtStart(level: 2, edit: save =>
            (save.Money, save.MergeLayerInventoryData.MergeItemCount) = (100, 10));
        game.SkipToLevelClear(stars: 0, coins: 105, cubes: 7);
        game.WaitForNextButton();
        var offer = game.Find<LevelClearPanel>().rewardedButtonGroup;
        Assert.True(game.Shows("105") && game.Shows("100") && game.Shows("10/25"));

        game.Click("Multiply");
        game.FinishVideo();
        var multiplier = game.Find<RewardMultiplierBar>().GetMultiplier();
        var (coins, cubes) = (EarnedMoneyPanel.Profit(multiplier, 105), EarnedMoneyPanel.Profit(multiplier, 7));
        game.Run(0.5f);
        // Half a second after the video the new totals must not show yet, and two seconds later
        // they must.
        Assert.False(game.Shows($"{100 + coins}") || game.Shows($"{105 + coins}"));
        game.Run(2f);

        Assert.True(game.Shows($"{105 + coins}") && game.Shows($"{7 + cubes}"));
        Assert.True(game.Shows($"{100 + coins}") && game.Shows($"{10 + cubes}/25"));
        // The offer must be neither clickable nor drawn, as an unseen button might still take a
        // click.
        Assert.False(game.CanClick(offer) || game.IsShown(offer.Object.Find<UiImage>()!));
    }

    // What the video adds on top of a purse or a cube stock five short of the most that a count holds.
    [Theory]
    [InlineData(int.MaxValue - 5, 10)]
    [InlineData(100, int.MaxValue - 5)]
    public void The_video_fills_a_count_near_the_top_to_it_and_never_wraps(int money, int stock)
    {
        using var game = Runs.AtStart(level: 2, edit: save =>
            (save.Money, save.MergeLayerInventoryData.MergeItemCount) = (money, stock));
        game.SkipToLevelClear(stars: 0, coins: 105, cubes: 7);
        game.WaitForNextButton();

        game.Click("Multiply");
        game.FinishVideo();
        var multiplier = game.Find<RewardMultiplierBar>().GetMultiplier();
        var (coins, cubes) = (EarnedMoneyPanel.Profit(multiplier, 105), EarnedMoneyPanel.Profit(multiplier, 7));

        // The sum is made in long, or the expected value would wrap as well. Five short of the
        // top, a larger gain has to end at int.MaxValue.
        Assert.Equal(
            (Math.Min(int.MaxValue, (long)money + coins), Math.Min(int.MaxValue, (long)stock + cubes)),
            (game.Data.Money, game.Data.MergeLayerInventoryData.MergeItemCount));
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
        // Four missing and three won ends one short, with no chest, while three missing reaches
        // the price. A missing count of -15 starts 15 stars above it and still opens only one.
        using var game = Runs.AtStart(level: 2, edit: save => save.StarsCollected = perChest - missingBefore);

        game.SkipToLevelClear(stars);
        game.LeaveLevelClear();

        // Opening a chest does not lower the stars collected. What it took is counted apart, in
        // StarsUsedForPrize.
        Assert.Equal(perChest - missingBefore + stars, game.Data.StarsCollected);
        Assert.Equal(chests * perChest, game.Data.PrizeTracker.StarsUsedForPrize);
        Assert.Empty(game.Data.PrizeTracker.UncollectedPrizeData);
    }

    /// <summary>The saved level number that the card bar's prize of this type comes with, on its first round.</summary>
    private static (int Level, PrizeData Prize) CyclePrize(PrizeType type)
    {
        // Takes the first prize of this type in the cycle and throws if there is none, so a case
        // may only name a type that the cycle holds.
        var item = CardCollection.Data.PrizesCollectionItemData.First(item => item.PrizeData.PrizeType == type);
        // The cycle starts after the last card: with that card at level 15, a prize at place 2
        // would come with level 17.
        return (CardList.All[^1].ActivationLevel + item.ActivationLevel, item.PrizeData);
    }

    /// <summary>
    /// The last arm answers for any type not named above it, so a new case with another type needs
    /// an arm of its own, or it would compare doublers.
    /// </summary>
    private static int Holding(PlayerData save, PrizeType type) => type switch
    {
        PrizeType.Coin => save.Money,
        PrizeType.Cube => save.MergeLayerInventoryData.MergeItemCount,
        PrizeType.CubeMagnetBooster => save.BoosterData.CubeMagnetBoosterCount,
        _ => save.BoosterData.DoubleValueBoosterCount,
    };
}
