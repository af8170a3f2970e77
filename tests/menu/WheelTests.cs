/*
 * Covers the wheel of fortune: when its spins come back, when its button is there, what a spin
 * costs and what it pays. A full day holds six spins, one free and five for videos. A spin takes
 * its token and records its prize as uncollected in the save before the prize panel is collected,
 * which is why leaving halfway loses nothing. CollectSpin, Counts and Spins read that state for
 * the tests.
 */
using System.Globalization;
using GameData.MetaData.Prizes;
using Playtest.Driving;
using UI;
using UI.WheelOfFortune;

namespace Tests.Menu;

public sealed class WheelTests
{
    /// <summary>
    /// Times are in UTC. The pairs within 2 March show that a turn lies after 09:59 and no later
    /// than 11:00, and 23:00 to 00:01 shows another at midnight. The year rows matter because the
    /// day of the year falls from 365 or 366 to 1, which must still count as later, while a clock
    /// set back by a day must not refill.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02 11:00", "2026-03-02 23:59", false)]
    [InlineData("2026-03-02 01:00", "2026-03-02 09:59", false)]
    [InlineData("2026-03-02 09:00", "2026-03-02 11:00", true)]
    [InlineData("2026-03-02 23:00", "2026-03-03 00:01", true)]
    [InlineData("2026-03-02 11:00", "2026-03-01 11:00", false)]
    [InlineData("2026-12-30 12:00", "2027-01-02 12:00", true)]
    [InlineData("2028-12-31 09:00", "2029-01-01 00:01", true)]
    [InlineData("2028-12-31 11:00", "2028-12-31 12:00", false)]
    [InlineData("2027-01-01 01:00", "2027-01-01 02:00", false)]
    public void Spins_come_back_with_a_new_day_or_year_but_not_by_setting_the_clock_back(
        string first, string then, bool refills)
    {
        using var game = MenuGame.Start(now: Moment(first));
        // The first start has already noted its time, so only a refill at the second start can
        // bring spins back.
        game.Data.WheelOfFortuneData.WheelOfFortuneSpinTokenCount = 0;

        game.Clock.Now = Moment(then);
        game.RestartAtMenu();

        Assert.Equal(refills ? 6 : 0, Spins(game));
        // With no spins left the menu has no wheel button at all.
        Assert.Equal(refills, game.Has<WheelOfFortuneButton>());
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void The_wheel_opens_with_the_pets(int savedLevel, bool isThere)
    {
        using var game = MenuGame.Start(save => save.LevelNumber = savedLevel);

        Assert.Equal(isThere, game.Has<WheelOfFortuneButton>());
    }

    [Fact]
    public void One_free_spin_and_five_videos_each_pay_the_section_under_the_pointer()
    {
        using var game = MenuGame.In("Wheel");
        game.Click("Free Spin");
        CollectSpin(game);

        game.Click("Video Spin");
        game.AbandonVideo();
        Assert.Equal(5, Spins(game));

        for (var left = 4; left >= 0; left--)
        {
            game.Click("Video Spin");
            game.FinishVideo();
            // The token is gone as soon as the video ends, before the prize is shown.
            Assert.Equal(left, Spins(game));
            CollectSpin(game);
        }

        Assert.False(game.CanClick(game.Find<WheelOfFortunePanel>().rewardedSpinButtonGroup));
        game.Click("Close");
        game.Run(1.4f);
        Assert.Equal(Vec3.Zero, game.Find<WheelOfFortuneButton>().Transform.LocalScale);
    }

    [Fact]
    public void Nothing_comes_between_a_spin_and_its_prize()
    {
        using var game = MenuGame.In("Wheel");
        var panel = game.Find<WheelOfFortunePanel>();
        game.Click("Free Spin");

        // The condition runs again and again during the spin, so hiding the panel and starting
        // another spin are tried throughout. It returns as soon as the prize panel exists, before
        // the checks that hold only while the wheel turns.
        game.RunUntil(() =>
        {
            if (game.Has<PrizePanel>())
                return true;

            Assert.False(panel.rewardedSpinButtonGroup.Interactable);
            panel.OnHideButtonClick();
            panel.OnFreeSpinClick();
            return false;
        });

        // Six less one: none of the repeated presses spent a token.
        Assert.Equal(5, Spins(game));
    }

    // Every section holds the one prize, so that the spin wins it. A card is dropped at the next start, as every
    // card left over is.
    [Theory]
    [InlineData(PrizeType.Coin, 600, false)]
    [InlineData(PrizeType.Coin, 600, true)]
    [InlineData(PrizeType.Cube, 10, true)]
    [InlineData(PrizeType.CubeMagnetBooster, 1, false)]
    [InlineData(PrizeType.DoubleValueBooster, 1, true)]
    [InlineData(PrizeType.CollectionCard, 2, true)]
    public void Leaving_the_game_during_a_spin_keeps_its_prize_for_the_next_start(
        PrizeType type, int value, bool crashes)
    {
        using var game = MenuGame.In("Wheel");
        // With one token left the next spin is a video spin and also the last. The panel is
        // prepared again because the count was changed while it was open.
        game.Data.WheelOfFortuneData.WheelOfFortuneSpinTokenCount = 1;
        game.Find<WheelOfFortunePanel>().Prepare();
        foreach (var section in game.Find<Wheel>().sections)
            section.Prepare(new PrizeData(type, value));
        var before = Counts(game);
        game.Click("Video Spin");
        game.FinishVideo();
        game.Run(3f);
        // Three seconds into the spin the save already owes the prize, so even a crash cannot lose
        // it.
        var owed = Assert.Single(game.Data.PrizeTracker.UncollectedPrizeData);
        Assert.Equal((type, value), (owed.PrizeType, owed.Value));

        game.Restart(game.SceneName, crashes);
        game.Run(0.2f);

        Assert.Equal(0, Spins(game));
        Assert.Empty(game.Data.PrizeTracker.UncollectedPrizeData);
        var paid = Counts(game).Zip(before, (after, was) => after - was);
        PrizeType[] counted = [PrizeType.Coin, PrizeType.Cube, PrizeType.CubeMagnetBooster, PrizeType.DoubleValueBooster];
        // Coin 600 expects 600, 0, 0, 0. A card is not among the counted types, so its row expects
        // four zeros.
        Assert.Equal(counted.Select(each => each == type ? value : 0), paid);
    }

    [Fact]
    public void Every_value_reads_upright_before_during_and_after_a_spin()
    {
        using var game = MenuGame.In("Wheel");
        var wheel = game.Find<Wheel>();
        var frames = 0;
        game.Click("Free Spin");

        game.RunUntil(() =>
        {
            // A dot product above 0.999 allows a tilt of about 2.5 degrees from the wheel's own
            // upright.
            Assert.All(wheel.sections, section =>
                Assert.True(Vec3.Dot(section.valueText.Transform.Up, wheel.Transform.Up) > 0.999f, $"{section.valueText.Text}"));
            return ++frames > 60 * 10;
        }, timeout: 11f);
    }

    [Fact]
    public void A_closing_wheel_takes_no_spin()
    {
        using var game = MenuGame.In("Wheel");

        // No wait here, so that the next press falls while the panel is still closing.
        game.Click("Close");
        game.ClickAndWait("Free Spin");

        Assert.Equal(6, Spins(game));
    }

    /// <summary>
    /// Waits for the prize, checks it against the wheel and collects it, which leaves the game
    /// ready for another spin.
    /// </summary>
    private static void CollectSpin(TestGame game)
    {
        game.RunUntil(game.Has<PrizePanel>);
        // The pointer is at the top, so the winning section is the one whose icon stands highest.
        var shown = game.Find<Wheel>().sections.MaxBy(section => section.GetPrizeIcon().Position.Y)!.GetPrizeData();
        var paid = Assert.Single(game.Data.PrizeTracker.UncollectedPrizeData);
        Assert.Equal((shown.PrizeType, shown.Value), (paid.PrizeType, paid.Value));
        // The owed prize has to be a separate object, so that a change to it cannot alter the
        // section on the wheel.
        Assert.NotSame(shown, paid);
        game.CollectOpenPrize();
    }

    /// <summary>
    /// The order must match the counted array in the test above, which is compared with it place by
    /// place.
    /// </summary>
    private static int[] Counts(TestGame game) =>
    [
        game.Data.Money, game.Data.MergeLayerInventoryData.MergeItemCount,
        game.Data.BoosterData.CubeMagnetBoosterCount, game.Data.BoosterData.DoubleValueBoosterCount,
    ];

    private static int Spins(TestGame game) => game.Data.WheelOfFortuneData.WheelOfFortuneSpinTokenCount;

    private static DateTimeOffset Moment(string text) => DateTimeOffset.Parse($"{text}Z", CultureInfo.InvariantCulture);
}
