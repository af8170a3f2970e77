/*
 * Plays the shop popup through a running menu game and compares the buttons and texts on screen
 * with the saved data. Each test starts its own game, sets coins, level, counters or time stamps
 * in the save, then presses controls by name. Chests opened by a video need FinishVideo before
 * CollectOpenPrize, while a bought one goes straight to its prize. The locks depend on the game's
 * clock, which the tests move by hand or let run.
 */
using GameplayMeta.MergeAndBuildGameplay.UI;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;
using Playtest.Driving;
using UI;

namespace Tests.Menu;

public sealed class ShopTests
{
    /// <summary>
    /// The lock lasts 14400 seconds from opening. At 10800 an hour is left, one second later the
    /// hours drop out of the text ("59:59"), and at 14335 the last 65 seconds read "01:05". A null
    /// timer means that the chest is free and no text is shown. A clock set back by a day shows
    /// four hours, not twenty-eight.
    /// </summary>
    [Theory]
    [InlineData(0, "04:00:00")]
    [InlineData(10800, "01:00:00")]
    [InlineData(10801, "59:59")]
    [InlineData(14335, "01:05")]
    [InlineData(14400, null)]
    [InlineData(-86400, "04:00:00")]
    public void The_standard_chest_locks_for_four_real_hours(int secondsLater, string? timer)
    {
        using var game = MenuGame.In("Shop");
        game.Click("Standard Chest");
        game.FinishVideo();
        game.CollectOpenPrize();
        Assert.Equal(400, game.Data.Money);

        // The save holds the moment of opening, not the end of the lock, so the rows can count
        // their seconds from it.
        DateTimeOffset opened = DateTime.FromFileTimeUtc(game.Data.ShopData.StandartAdChestRefreshTime);
        game.RestartAtMenu();
        game.Clock.Now = opened.AddSeconds(secondsLater);
        game.Find<MergeAndBuildUIManager>().ShowShopPopUp(null);
        game.Run(0.4f);

        Assert.Equal(timer is null, game.CanClick(game.Find<ShopPopUp>().standartChest.buttonCanvasGroup));
        var shown = game.Find<ShopPopUp>().standartChestTimerText;
        Assert.Equal(timer, game.IsShown(shown) ? shown.Text : null);
    }

    [Fact]
    public void The_countdown_runs_out_while_the_shop_is_open()
    {
        using var game = MenuGame.Start();
        // Opened 14398 seconds ago, the chest has two seconds of its 14400 left.
        game.Data.ShopData.StandartAdChestRefreshTime = game.Clock.Now.AddSeconds(-14398).ToFileTime();
        game.ClickAndWait("Shop");
        var button = game.Find<ShopPopUp>().standartChest.buttonCanvasGroup;

        // "00:00" comes before the chest is free: the button is still locked then and opens within
        // the next 1.1 seconds.
        game.RunUntil(() => game.Shows("00:00"), timeout: 2f);
        Assert.False(game.CanClick(button));
        game.Run(1.1f);
        Assert.True(game.CanClick(button));
    }

    [Fact]
    public void Exactly_the_price_buys_a_chest()
    {
        using var game = MenuGame.In("Shop", save => save.Money = 3500);
        var shop = game.Find<ShopPopUp>();
        Assert.False(game.CanClick(shop.bundleChest.buttonCanvasGroup));

        game.Click("Buy RARE");
        // The coins go at the press, before the prize is collected.
        Assert.Equal(0, game.Data.Money);
        game.CollectOpenPrize();

        Assert.Equal(20, game.Data.MergeLayerInventoryData.MergeItemCount);
        Assert.NotEmpty(game.Data.PetCollectionData.PetSets);
        Assert.False(shop.rareChest.buttonCanvasGroup.Interactable);
    }

    [Fact]
    public void The_tenth_video_opens_the_mega_chest_and_empties_the_bar()
    {
        using var game = MenuGame.In("Shop", save => save.ShopData.MegaAdChestWatchedAdsCounter = 8);

        Watch();
        Assert.True(game.Shows("9/10"));
        Assert.False(game.Has<PrizePanel>());

        Watch();
        game.CollectOpenPrize();
        Assert.True(game.Shows("0/10"));
        // The rare chest costs 3500, so its live button shows that the balance has reached that
        // much and that the open shop has noticed.
        Assert.True(game.Find<ShopPopUp>().rareChest.buttonCanvasGroup.Interactable);

        void Watch()
        {
            game.Click("Mega Chest");
            game.FinishVideo();
            game.Run(0.6f);
        }
    }

    [Fact]
    public void A_list_of_contents_stays_open_until_the_next_press()
    {
        using var game = MenuGame.In("Shop");
        var list = game.Find<ShopPopUp>().infoPanelGroup;

        game.ClickAndWait("Mega Info");
        Assert.Equal(1f, list.Alpha);
        Assert.True(game.Shows("x5000"));

        game.Click(GameScreen.Size * new Vec2(0.5f, 0.65f));
        game.Run(0.2f);
        Assert.Equal(0f, list.Alpha);
    }

    // Before the pets open a chest neither lists cards nor pays them: what it shows is what it gives.
    [Theory]
    [InlineData(4, new[] { "x20" })]
    [InlineData(20, new[] { "x4", "x20" })]
    public void A_chest_lists_what_it_pays_and_its_cards_only_once_the_pets_are_open(int savedLevel, string[] rows)
    {
        using var game = MenuGame.In("Shop", save => (save.LevelNumber, save.Money) = (savedLevel, 3500));
        var rare = game.Find<ShopPopUp>().rareChest;

        // Level 4 lists only the 20 cubes that are counted below. Level 20 has the "x4" row for
        // cards above them.
        string[] listed = [.. rare.Object.FindAllBelow<ShopItemContent>().Select(row => row.valueText.Text)];
        Assert.Equal(rows, listed);
        game.Click("Buy RARE");
        game.CollectOpenPrize();

        Assert.Equal(20, game.Data.MergeLayerInventoryData.MergeItemCount);
        // Level 7 is where the pets open; below it no pet set may appear in the save.
        Assert.Equal(savedLevel >= 7, game.Data.PetCollectionData.PetSets.Count > 0);
    }

    // A chest that cannot be had yet answers a press with when it is free again, or how many coins it lacks, and
    // the answer goes away by itself.
    [Fact]
    public void A_chest_that_cannot_be_had_yet_says_why_when_pressed()
    {
        using var game = MenuGame.Start(save => save.Money = 3000);
        // One minute of the four hours has gone, which leaves 03:59:00.
        game.Data.ShopData.StandartAdChestRefreshTime = game.Clock.Now.AddSeconds(-60).ToFileTime();
        game.ClickAndWait("Shop");

        game.Click("Standard Chest");
        Assert.True(game.Shows("Free again in 03:59:00"));
        game.Click("Buy BUNDLE");
        // The bundle costs 10000, so 3000 coins fall 7000 short. The new answer must replace the
        // old one, not join it.
        Assert.True(game.Shows("You need 7000 more coins") && !game.Shows("Free again in 03:59:00"));
        Assert.Empty(game.Publisher.Videos);

        game.Run(3f);
        Assert.False(game.Shows("You need 7000 more coins"));
    }
}
