/*
 * Plays the runner scene through taps and clicks and reads back what its interface shows: the
 * start prompt, the level title, the settings, power-up timers, coin messages and collected keys.
 * Runs supplies a game either waiting for its first tap or already started, and MenuGame stands in
 * where the settings are tried in the menu. Many checks depend on timing, so the seconds between
 * two clicks are part of the case.
 */
using Gameplay.Items;
using Gameplay.Items.PowerUpItems;
using Gameplay.LevelBase.WaypointTracking;
using HUD;
using HUD.Core;
using Managers;
using Playtest.Driving;
using Tests.Menu;
using UI;
using UI.Settings;

namespace Tests.Hud;

public class RunnerInterfaceTests
{
    [Fact]
    public void Hard_level_starts_only_after_its_warning()
    {
        using var game = Runs.AtStart(level: 9);

        // This tap comes 0.2 seconds into the scene, while the warning still holds the start back,
        // so the prompt must outlast it. The same tap 1.8 seconds later starts the level.
        game.Tap();
        Assert.True(game.Shows("TAP TO PLAY"));

        game.Run(1.8f);
        game.Tap();
        Assert.True(game.Shows("LEVEL 10"));
        Assert.False(game.Shows("TAP TO PLAY"));
    }

    /// <summary>
    /// Level 10 with bonus number 5 leaves a bonus level due; equal numbers give the regular level,
    /// titled one higher than saved.
    /// </summary>
    [Theory]
    [InlineData(10, 5, "BONUS LEVEL")]
    [InlineData(58, 58, "LEVEL 59")]
    [InlineData(998, 998, "LEVEL 999")]
    public void The_level_name_stands_clear_of_the_buttons_and_counters_beside_it(int level, int bonusPlayed, string name)
    {
        using var game = Runs.Started(level, save => (save.LevelNumberWithBonusPlayed, save.Money) = (bonusPlayed, 1_234_567));
        game.Run(0.5f);
        var coins = game.Find<GameplayHUDManager>().moneyIndicator;
        UiRect[] neighbours =
            [game.Find<SettingsButton>().Object.Rect, (UiRect)coins.coinIconPivot, (UiRect)coins.scaleAnimationPivotTransform];

        var title = ScreenText.Shown().Single(text => text.Label.Text == name);

        Assert.All(neighbours, rect =>
        {
            // One of the two differences is the horizontal gap and the other is negative, so the
            // larger is the gap. A title from 100 to 300 beside a box from 330 to 400 gives 30 and
            // passes. Height is ignored: a box that overlaps the title sideways fails even when it
            // lies below.
            var box = ScreenText.BoxOf(rect);
            Assert.True(
                MathF.Max(box.Min.X - title.Box.Max.X, title.Box.Min.X - box.Max.X) >= 24f,
                $"\"{name}\" at {title.Box} comes within 24 of {rect.Object} at {box}.");
        });
    }

    [Fact]
    public void Settings_pause_the_game_until_they_have_closed_and_keep_their_switches()
    {
        using var game = Runs.AtStart();
        game.Click("Settings");
        game.Run(0.3f);

        game.Click("Music");
        Assert.Equal((true, false), (SettingsManager.IsSoundOn(), SettingsManager.IsMusicOn()));
        Assert.True(game.Shows("OFF"));

        // The click merely begins the closing, so time must still stand at 0 here and return to 1
        // once the view has gone.
        game.Click("Backdrop");
        Assert.Equal(0f, GameTime.Scale);
        game.Run(0.3f);
        Assert.Equal(1f, GameTime.Scale);
        Assert.True(game.Shows("TAP TO PLAY"));
    }

    // Open, close, and open again while the view is still on its way out, by taps on the gear under the backdrop;
    // then close it for good.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Settings_reopened_while_closing_stay_open_and_paused(bool inMenu)
    {
        using var game = inMenu ? MenuGame.Start() : Runs.AtStart();
        // The point is taken while the gear is uncovered, because later clicks there land on the
        // backdrop instead.
        var gear = game.PointOn(game.Find<SettingsButton>());
        for (var i = 0; i < 3; i++)
        {
            game.Click(gear);
            game.Run(0.1f);
        }

        // A full second gives the interrupted closing time to end, which must neither hide the
        // reopened view nor restart time.
        game.Run(1f);
        Assert.Equal((true, 0f), (game.Shows("SETTINGS"), GameTime.Scale));

        game.Click(gear);
        game.Run(0.5f);
        Assert.Equal((false, 1f), (game.Shows("SETTINGS"), GameTime.Scale));
    }

    [Fact]
    public void Restart_from_the_settings_begins_the_level_afresh_and_unpaused()
    {
        using var game = Runs.Started();
        Checkpoint.CheckpointData.StartFromCheckpoint = true;
        game.Click("Settings");
        game.Run(0.3f);

        game.Click("Restart");
        game.Run(0.2f);

        Assert.True(game.Shows("TAP TO PLAY"));
        Assert.Equal(1f, GameTime.Scale);
    }

    [Fact]
    public void Timer_bars_are_ordered_by_time_left_and_go_with_their_items()
    {
        using var game = Runs.Started();
        var timers = game.Find<PowerUpTimer>();
        var (brief, lasting) = (new TimedItem(), new TimedItem());
        PowerUpTimer.StartTimer(brief, 2f);
        PowerUpTimer.StartTimer(lasting, 10f);

        // After one second the brief timer has 1 of 2 seconds left, hence 0.5, and the lasting one
        // 9 of 10. The shorter time takes the higher child index, 1.
        game.Run(1f);
        Assert.Equal(0.5f, timers.barFill.Fill, tolerance: 0.03f);
        Assert.Equal(1, timers.barFill.Transform.Parent!.IndexInParent);

        // The brief bar stops, but the group stays visible because the lasting timer still runs.
        PowerUpTimer.EndTimer(brief);
        Assert.Equal((false, 1f), (timers.barFill.IsRunning, timers.canvasGroup.Alpha));

        timers.EndActiveTimers();
        game.Frames();
        Assert.Equal((1, 0f), (timers.Transform.Children.Count, timers.canvasGroup.Alpha));
    }

    [Fact]
    public void Coin_changes_add_up_only_while_their_message_is_showing()
    {
        using var game = Runs.AtStart();
        var hud = game.Find<HUDManager>();

        hud.UpdateMoneyIndicator(100, MoneyIndicatorMessageType.UIPanel);
        game.Run(0.1f);
        hud.UpdateMoneyIndicator(50, MoneyIndicatorMessageType.UIPanel);
        Assert.True(game.Shows("+150"));

        // Two seconds outlast the first message, so the loss stands alone as -70 rather than being
        // added up to +80.
        game.Run(2f);
        hud.UpdateMoneyIndicator(-70, MoneyIndicatorMessageType.UIPanel);
        Assert.True(game.Shows("-70"));
    }

    [Fact]
    public void Keys_taken_in_quick_succession_both_arrive()
    {
        using var game = Runs.Started();
        var hud = game.Find<GameplayHUDManager>();
        // The same list is counted before and after, so whatever the two collections add beside
        // the indicator must be gone by the end.
        var neighbours = hud.keyIndicator.Transform.Parent!.Children;
        var before = neighbours.Count;

        hud.ShowKeyCollect(Vec3.Zero);
        game.Run(0.2f);
        hud.ShowKeyCollect(Vec3.Zero);
        game.Run(3.9f);

        Assert.Equal(before, neighbours.Count);
        Assert.Equal(1f, hud.keyIndicator.canvasGroup.Alpha);
    }

    private sealed class TimedItem : ITimeBasedItem;
}
