/*
 * Checks when the timed cube offer comes up, what its video pays and when it goes away. Each test
 * opens the board, lets game time pass and asks IsOffered, while the last offer's time and the
 * bonus are kept in CubeOfferData of the save.
 */
using MergeLayer;
using Playtest.Driving;
using Tests.MergeBoard;

namespace Tests.FreeCubes;

public sealed class TimedCubeOfferTests
{
    /// <summary>
    /// The cooldown is 180 seconds, so 150 since the last offer leave 30. A stamp a day ahead
    /// counts as a full cooldown, and no stamp as none.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(150, 30)]
    [InlineData(-86400, 180)]
    public void The_offer_waits_out_what_is_left_of_its_cooldown(int? secondsSinceLast, int cooldownLeft)
    {
        var stamp = secondsSinceLast is { } since ? new GameStart().Now.AddSeconds(-since).ToFileTime() : 0;
        using var game = BoardGame.Open([4], save: save => save.CubeOfferData.LastOfferTime = stamp);

        game.Run(cooldownLeft + 3.5f);
        Assert.False(IsOffered(game));
        game.Run(11f);
        Assert.True(IsOffered(game));
    }

    /// <summary>
    /// The offer is 40 cubes plus the bonus, which grows by one with each paid video and stays at
    /// 10 once there.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 1)]
    [InlineData(10, 50, 10)]
    public void Only_a_finished_video_pays_and_raises_the_next_offer(int bonus, int cubes, int nextBonus)
    {
        using var game = BoardGame.Open([4], save: save => save.CubeOfferData.BonusCubeCount = bonus);
        game.RunUntil(() => game.Shows($"+{cubes}"));
        game.Run(0.5f);

        game.Click<TimedCubeOffer>();
        game.AbandonVideo();
        Assert.Equal(0, game.Stock);
        // The abandoned video has left the offer open, so it can be clicked again.
        game.Click<TimedCubeOffer>();
        game.FinishVideo();
        Assert.Equal((cubes, nextBonus), (game.Stock, game.Data.CubeOfferData.BonusCubeCount));
        Assert.False(IsOffered(game));

        game.Run(2.5f);
        Assert.True(game.Shows($"{cubes}") && !game.Shows($"+{cubes}"));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(21f)]
    public void An_offer_that_is_left_or_runs_out_is_gone_and_starts_the_cooldown(float secondsOnShow)
    {
        using var game = BoardGame.Open([4]);
        game.RunUntil(() => IsOffered(game));
        game.Run(secondsOnShow);

        game.Click("Back");
        game.Run(1.5f);
        Assert.False(game.Shows("+40"));
        game.OpenBoard();
        // A first offer comes within 14.5 seconds, so its absence after 15 shows the cooldown at
        // work.
        game.Run(15f);

        Assert.False(IsOffered(game));
    }

    [Fact]
    public void No_offer_comes_without_a_video_nor_in_the_menu()
    {
        using var game = BoardGame.Open([4]);
        game.Publisher.IsVideoAvailable = false;
        game.Run(16f);
        Assert.False(IsOffered(game));

        game.Publisher.IsVideoAvailable = true;
        game.Click("Back");
        game.Run(16f);
        Assert.False(IsOffered(game));
    }

    /// <summary>
    /// The object can be found even when nothing is offered, so the button has to tell.
    /// </summary>
    private static bool IsOffered(TestGame game) => game.Find<TimedCubeOffer>().button.Responds;
}
