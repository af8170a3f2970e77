/*
 * Checks the two boosters of a run: when their buttons unlock, how their lessons end, what the
 * shop charges and how long a magnet lasts. Tests start a level from an edited save, click buttons
 * by their labels and read the stock back from BoosterData. The lesson tests play a short track
 * written as text, with a fatal trigger that ends the run.
 */
using Core;
using GameData.GameFlow;
using Gameplay.Boosters;
using Gameplay.PlayerBase;
using HUD;
using Tests.Runner;

namespace Tests.Hud;

public class BoosterTests
{
    private const int LevelWithBoth = 13;

    /// <summary>
    /// The doubler comes at level 3 and the magnet at 12. At both of these levels the doubler is
    /// there but does not respond, and a level later it does.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, false)]
    [InlineData(3, true, false, false)]
    [InlineData(4, true, false, true)]
    [InlineData(12, true, true, false)]
    [InlineData(13, true, true, true)]
    public void Buttons_appear_with_their_levels_and_wait_for_a_tutorial(
        int level, bool doubler, bool magnet, bool usable)
    {
        using var game = Runs.Started(level);
        var boosters = BoosterManager.Instance;

        Assert.Equal((doubler, magnet), (boosters.doubleValueButton.IsRunning, boosters.cubeMagnetButton.IsRunning));
        Assert.Equal(usable, boosters.doubleValueButton.Responds);
    }

    /// <summary>
    /// The lesson fills the stock up to four and never lowers it: 0 becomes 4 and one use leaves 3,
    /// while 7 just goes down to 6. Unused, the four stay with the player.
    /// </summary>
    [Theory]
    [InlineData(0, true, 3)]
    [InlineData(7, true, 6)]
    [InlineData(0, false, 4)]
    public void Tutorial_tops_the_stock_up_and_leaves_nothing_behind(int owned, bool isUsed, int left)
    {
        using var game = Runs.Started(level: 3, save => save.BoosterData.DoubleValueBoosterCount = owned);
        var boosters = BoosterManager.Instance;
        boosters.StartTutorial(BoosterType.DoubleValue, out var tutorial, Vec3.Zero);
        game.Run(0.4f);

        // Two clicks may spend only one booster, so the second must do nothing.
        for (var click = 0; isUsed && click < 2; click++)
            game.Click("Double Value");
        tutorial.EndActiveTutorial();
        game.Frames();

        Assert.Equal($"{left}", boosters.doubleValueCountText.Text);
        Assert.Empty(boosters.Object.FindAllBelow<AnimationStates>());
        Assert.True(boosters.doubleValueButton.Responds);
    }

    [Fact]
    public void A_lesson_ends_with_a_failed_run_and_leaves_the_fail_panel_free()
    {
        using var game = TestGame.OnTrack(
            "- run: {length: 40, things: [booster_tutorial: {at: 12, booster: double_value}]}",
            save => save.LevelNumber = GameFlowData.doubleValueTutorialLevel);
        game.AddTrigger(ColliderTags.Fatal, x: 8f);
        game.HopUntil(() => game.Shows("Too small? Double your cube!"));

        // The run fails with the lesson still open. A lesson that outlived it could cover the
        // panel and catch the click on its button.
        game.HopUntil(() => game.HasFailed);
        game.Run(1f);

        Assert.False(game.Shows("Too small? Double your cube!"));
        Assert.Empty(game.FindAll<AnimationStates>());
        game.Click("Try Again");
        Assert.False(game.HasFailed);
    }

    // Once the booster was used in its lesson, a retry of the level plays without it, the button ready at once.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_lesson_done_does_not_come_back_on_a_retry(bool isUsed, bool showsAgain)
    {
        const string lesson = "Too small? Double your cube!";
        using var game = TestGame.OnTrack(
            "- run: {length: 40, things: [booster_tutorial: {at: 12, booster: double_value}]}",
            save => save.LevelNumber = GameFlowData.doubleValueTutorialLevel);
        // The trigger lies at 22 and the loop below stops watching at 20, so the second run is
        // judged before it can fail too.
        game.AddTrigger(ColliderTags.Fatal, x: 22f);
        game.HopUntil(() => game.Shows(lesson));
        game.Run(0.4f);
        if (isUsed)
            game.Click("Double Value");
        game.HopUntil(() => game.HasFailed);
        game.Run(1f);

        game.Click("Try Again");
        game.Run(0.5f);
        var shown = false;
        // The limit of 600 frames ends the test even if the cube gets stuck on its way.
        for (var frame = 0; frame < 600 && game.Cube.Position.X < 20f && !shown; frame++)
        {
            // Taps only when the cube has all but come to rest, so one hop is over before the next
            // begins.
            if (game.Cube.Velocity.Length() < 0.1f)
                game.Tap();
            game.Frames();
            shown = game.Shows(lesson);
        }

        Assert.Equal(showsAgain, shown);
        Assert.True(shown || BoosterManager.Instance.doubleValueButton.Responds, "Without its lesson the button stayed off.");
    }

    /// <summary>
    /// A pack of three costs 15000. With 10000 saved and 6000 collected, the saved coins all go and
    /// 5000 come from the run, which leaves 1000. With 14000 in all nothing is bought and both
    /// purses stay as they were.
    /// </summary>
    [Theory]
    [InlineData(20000, 0, 3, 5000, 0)]
    [InlineData(10000, 6000, 3, 0, 1000)]
    [InlineData(10000, 4000, 0, 10000, 4000)]
    public void Pack_is_paid_from_saved_coins_first(
        int saved, int collected, int bought, int savedLeft, int collectedLeft)
    {
        using var game = OpenMagnetShop(saved);
        Player.AddCollectedMoney(collected);

        game.Click("Buy");
        game.Run(0.3f);

        Assert.Equal(bought, game.Data.BoosterData.CubeMagnetBoosterCount);
        Assert.Equal((savedLeft, collectedLeft), (game.Data.Money, Player.CollectedMoneyInLevel));
        Assert.Equal($"{savedLeft + collectedLeft}", game.Find<MoneyIndicator>().moneyText.Text);
        Assert.Equal(bought == 0, game.Shows("Not enough coins!"));
    }

    [Fact]
    public void Open_shop_turns_to_the_other_booster_and_pauses_until_it_is_closed()
    {
        using var game = OpenMagnetShop(coins: 0);

        game.Click("Double Value");
        game.Click("Get");
        game.FinishVideo();

        Assert.Equal(["get_x2_booster"], game.Publisher.Videos);
        // A scale of 0 is the pause held by the open shop. Closing it has to bring back 1, or the
        // run would stand still.
        Assert.Equal((4, 0f), (game.Data.BoosterData.DoubleValueBoosterCount, GameTime.Scale));

        game.Click("Close");
        Assert.Equal(1f, GameTime.Scale);
    }

    [Fact]
    public void Boosters_take_effect_and_only_one_magnet_runs_at_a_time()
    {
        using var game = TestGame.OnTrack("- run: 40", save => save.LevelNumber = LevelWithBoth);
        var magnet = BoosterManager.Instance.cubeMagnetButton;
        game.Tap();
        game.Run(1f);

        game.Click("Double Value");
        game.Click("Cube Magnet");
        // After nine seconds the magnet still runs and its button refuses, and two seconds later
        // it is free again.
        game.Run(9f);
        Assert.Equal((2, false), (PlayerItem.GetDegree(), magnet.Responds));

        game.Run(2f);
        Assert.Equal((2, true), (game.Data.BoosterData.CubeMagnetBoosterCount, magnet.Responds));
    }

    /// <summary>
    /// With no magnets in stock, a click on the button opens the shop instead of using one. The
    /// level must be one where that button already responds.
    /// </summary>
    private static TestGame OpenMagnetShop(int coins)
    {
        var game = Runs.Started(LevelWithBoth, save =>
            (save.Money, save.BoosterData.CubeMagnetBoosterCount) = (coins, 0));
        game.Click("Cube Magnet");
        game.Run(0.3f);
        return game;
    }
}
