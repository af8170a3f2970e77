/*
 * Follows the cube count on the build button from an empty stock, where it is hidden, through the
 * generator's 20 cubes to the 10 more from a chest.
 */
using GameplayMeta.MergeAndBuildGameplay.UI.Core;
using HUD;
using Playtest.Driving;
using UI;

namespace Tests.Menu;

public sealed class CubeBadgeTests
{
    [Fact]
    public void The_build_buttons_badge_counts_the_stock_at_once_whatever_brings_the_cubes()
    {
        using var game = MenuGame.Start();
        Assert.Null(Badge(game));

        game.Click<CubeGeneratorButton>();
        game.Run(2f);
        Assert.Equal("20", Badge(game));

        game.ClickAndWait("Shop");
        game.Click("Standard Chest");
        game.FinishVideo();
        game.CollectOpenPrize();
        Assert.Equal(30, game.Stock);
        // No frames are run after the prize is collected, so the badge must already agree with the
        // stock.
        Assert.Equal("30", Badge(game));
    }

    private static string? Badge(TestGame game)
    {
        var badge = game.Find<MergeItemCountBubble>();
        return game.IsShown(badge.mergeItemCountText) ? badge.mergeItemCountText.Text : null;
    }
}
