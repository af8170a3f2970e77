/*
 * Checks the generator that makes cubes over time: collecting them, and what time away adds.
 * AtMenu starts the scene from a save with a chosen count and countdown stamp, and Leave plays a
 * player who goes away and comes back. Waiting is what the generator still holds and Stock what
 * the player has, so their sum shows a lost or doubled cube.
 */
using Content.MergeAndBuild;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;
using Playtest.Driving;

namespace Tests.FreeCubes;

public sealed class CubeGeneratorTests
{
    [Fact]
    public void A_new_player_collects_twenty_cubes_once_and_the_next_is_made_while_the_board_is_open()
    {
        using var game = AtMenu(waiting: 20, stamp: 0);
        Assert.True(game.Shows("COLLECT"));

        game.Click<CubeGeneratorButton>();
        game.Run(0.5f);
        game.Click<CubeGeneratorButton>();
        game.Run(1.4f);
        Assert.Equal((20, 0), (game.Stock, Waiting(game)));
        Assert.True(game.Shows("03:00") && game.Shows("20") && !game.Shows("COLLECT"));

        game.OpenBoard();
        // A cube takes 180 seconds: 175 fall just short, and the 8 that follow pass it.
        game.Run(175f);
        Assert.Equal(0, Waiting(game));
        game.Run(8f);
        Assert.Equal(1, Waiting(game));
    }

    /// <summary>
    /// The countdown has already run 30 seconds, so 1000 more make 1030: five cubes and 130 seconds
    /// over, which leaves 00:50. 7200 seconds would make 40, but the count stops at 20. A clock set
    /// back adds nothing and starts the countdown afresh.
    /// </summary>
    [Theory]
    [InlineData(1000, 8, "00:50")]
    [InlineData(7200, 20, "COLLECT")]
    [InlineData(-86400, 3, "03:00")]
    public void Time_away_counts_once_whether_the_game_was_closed_or_minimised(int seconds, int waiting, string shown)
    {
        foreach (var closes in new[] { true, false })
        {
            using var game = AtMenu(waiting: 3, new GameStart().Now.AddSeconds(-30).ToFileTime());

            Leave(game, closes, seconds);
            // A second, instant absence would add the same time again if the stamp had not moved
            // on.
            Leave(game, closes, 0);

            Assert.Equal(waiting, Waiting(game));
            Assert.Contains(shown, game.VisibleTexts);
        }
    }

    [Fact]
    public void A_stamp_of_zero_is_long_ago()
    {
        using var game = AtMenu(waiting: 0, stamp: 0);

        Assert.Equal(20, Waiting(game));
    }

    [Fact]
    public void Quitting_while_collecting_neither_loses_nor_doubles_a_cube()
    {
        using var game = AtMenu(waiting: 20, stamp: 0);
        game.Click<CubeGeneratorButton>();
        game.Run(0.6f);

        Leave(game, closes: true, seconds: 0);

        // Neither 0 nor 20, so the quit did fall in the middle of collecting.
        Assert.InRange(game.Stock, 1, 19);
        Assert.Equal(20, game.Stock + Waiting(game));
    }

    private static int Waiting(TestGame game) => game.Data.CubeGeneratorData.GeneratedCubeCount;

    private static TestGame AtMenu(int waiting, long stamp)
    {
        var game = TestGame.In(MergeAndBuildScene.Name, save =>
        {
            save.KnowsTheBoard();
            save.CubeGeneratorData = new() { GeneratedCubeCount = waiting, LastCountdownStartTime = stamp };
        });
        game.Run(0.2f);
        return game;
    }

    private static void Leave(TestGame game, bool closes, int seconds)
    {
        game.Engine.NotifyFocus(false);
        game.Engine.NotifyPause(true);
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        if (closes)
        {
            game.Restart(MergeAndBuildScene.Name);
        }
        else
        {
            game.Engine.NotifyPause(false);
            game.Engine.NotifyFocus(true);
        }
        game.Run(0.2f);
    }
}
