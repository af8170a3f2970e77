/*
 * Checks what the end of a level pays, stores and reports. A test builds a short track, seeds the
 * save in the callback of OnTrack and sets the degree, then calls HopToPodium and AwaitCompletion
 * in that order. HopToPodium returns as soon as the podium's confetti is active, so a test can
 * still step in before the finish has played out. Several tests restart the game before they read
 * its data, to judge what was saved and not what was only held in memory.
 */
using Gameplay.LevelBase.CollectableManagement;
using Gameplay.LevelBase.EndLevel;
using Gameplay.PlayerBase;
using Content.Runner;
using Managers;

namespace Tests.Runner;

public class FinishTests
{
    /// <summary>
    /// Asks for nothing on the track, so a test sets coins and degree by hand and can work out the
    /// payout exactly.
    /// </summary>
    private const string Short = "[run: 6]";

    public enum Offer
    {
        /// <summary>
        /// No video is available, so there is no offer to answer.
        /// </summary>
        None,
        Accepted,
        Declined,
    }

    /// <summary>
    /// The degree falls to 1 at the finish, one split at a time. Degree 1 has no split and pays
    /// x0.8, degree 4 has three and pays x1.4, which is 0.2 a split: 45 coins give 63.
    /// </summary>
    [Theory]
    [InlineData(1, 40, "x0.8", 32)]
    [InlineData(4, 40, "x1.4", 56)]
    [InlineData(4, 45, "x1.4", 63)]
    public void Each_split_earns_a_cube_and_raises_the_multiplier(int degree, int coins, string label, int paid)
    {
        using var game = TestGame.OnTrack(Short, save => save.Money = 100).AtDegree(degree);
        Player.AddCollectedMoney(coins);
        game.HopToPodium();
        // Money that arrives between podium and payout must survive it: 100 saved, 7 added here
        // and 56 paid make 163. A total worked out earlier and written back would lose the 7.
        game.Data.Money += 7;

        game.AwaitCompletion();
        Assert.Equal(label, game.Find<StandPlatformLevelEnding>().multiplierText.Text);

        game.Restart(crashes: true);
        Assert.Equal((1, 107 + paid), (game.Data.LevelNumber, game.Data.Money));
        Assert.Equal(degree - 1, game.Data.MergeLayerInventoryData.MergeItemCount);
    }

    // A run's ten coins, paid at x0.8 and at x1.4, on top of a purse five short of the most that it holds.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_purse_near_the_top_fills_to_it_and_never_wraps(int degree)
    {
        // With room for only five, both payouts overflow: ten coins give 8 at x0.8 and 14 at x1.4.
        // The counter has to stop at the limit already while the coins are merely collected.
        using var game = TestGame.OnTrack(Short, save => save.Money = int.MaxValue - 5).AtDegree(degree);
        Player.AddCollectedMoney(10);
        Assert.True(game.Shows($"{int.MaxValue}"));

        game.HopToPodium();
        game.AwaitCompletion();
        game.Restart(crashes: true);

        Assert.Equal(int.MaxValue, game.Data.Money);
    }

    /// <summary>
    /// Degree 6 brings five cubes on top of the three saved. Leaving halfway must put the count
    /// back to 3, so that the replay ends at 8; cubes kept from the broken finish would be counted
    /// twice.
    /// </summary>
    [Fact]
    public void Leaving_the_game_during_the_finish_keeps_none_of_its_cubes_for_the_level_played_again()
    {
        using var game = TestGame.OnTrack(Short, save => save.MergeLayerInventoryData.MergeItemCount = 3).AtDegree(6);
        game.HopToPodium();
        // The count has risen above the saved 3 here, but the finish is not over.
        game.RunUntil(() => game.Shows("5 / 25"));

        game.Engine.NotifyFocus(false);
        game.Restart(crashes: true);
        Assert.Equal((0, 3), (game.Data.LevelNumber, game.Data.MergeLayerInventoryData.MergeItemCount));

        // The restarted game has to reach the level scene first, because AtDegree and the hops
        // need the cube in it.
        game.RunUntil(() => game.SceneName == LevelScene.Name);
        game.AtDegree(6).HopToPodium();
        game.AwaitCompletion();
        game.Restart(crashes: true);
        Assert.Equal((1, 8), (game.Data.LevelNumber, game.Data.MergeLayerInventoryData.MergeItemCount));
    }

    [Fact]
    public void Spent_coins_come_back_neither_at_a_checkpoint_nor_at_the_finish()
    {
        // The purse goes from 10000 saved plus 6000 collected to 1000 after spending 15000. Degree
        // 2 has one split, which pays x1 at 0.2 a split, so the finish should not change the 1000.
        using var game = TestGame.OnTrack("[run: 6, checkpoint, run: 12]", save => save.Money = 10000).AtDegree(2);
        Player.AddCollectedMoney(6000);
        // This takes the cube past the checkpoint, so the restart below goes on from there and
        // could bring back the coins noted at it.
        game.HopPast(15f);

        Player.SpendCollectedMoney(15000);
        GameManager.Instance.RestartLevel();
        game.Run(0.5f);
        Assert.True(game.Shows("1000"));

        game.HopToPodium();
        game.AwaitCompletion();
        Assert.Equal(1000, game.Data.Money);
    }

    /// <summary>
    /// The bag holds 100 and starts at 98, while degree 6 brings five cubes. An accepted offer ends
    /// at 98 + 5 = 103; otherwise the count stops at 100 and the other three are not kept.
    /// </summary>
    [Theory]
    [InlineData(Offer.Accepted, 103)]
    [InlineData(Offer.Declined, 100)]
    [InlineData(Offer.None, 100)]
    public void A_full_bag_takes_more_only_for_a_video(Offer offer, int stock)
    {
        using var game = TestGame.OnTrack(Short, save =>
        {
            save.ProgressionData.IsMergeLayerUnlocked = save.ProgressionData.IsMergeLayerTutorialDone = true;
            save.MergeLayerInventoryData.MergeItemCount = 98;
        }).AtDegree(6);
        game.Publisher.IsVideoAvailable = offer != Offer.None;
        game.HopToPodium();

        if (offer != Offer.None)
        {
            game.Run(5f);
            // Two splits filled the bag, 6 - 2 = 4, and the finish waits there for an answer.
            Assert.Equal(4, PlayerItem.GetDegree());
            game.Click(offer == Offer.Accepted ? "Unlimited" : "Close");
            if (offer == Offer.Accepted)
                game.FinishVideo();
        }

        game.AwaitCompletion();
        // The cube splits down to degree 1 in every case, even when the bag takes no more.
        Assert.Equal((1, stock), (PlayerItem.GetDegree(), game.Data.MergeLayerInventoryData.MergeItemCount));
    }

    /// <summary>
    /// The cases go from a crawl just above the ground to a fast crossing high up, and include toys
    /// that move the cube in their own way.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, "")]
    [InlineData(0.5f, 30f, "")]
    [InlineData(25f, 30f, "")]
    [InlineData(3f, 6f, "jetpack")]
    [InlineData(4f, 6f, "propeller")]
    [InlineData(2f, 6f, "spring")]
    [InlineData(8f, 9f, "wings")]
    public void The_cube_lands_on_the_podium_however_it_crosses_the_end_point(float height, float speed, string toy)
    {
        using var game = TestGame.OnTrack("[headroom: 40, run: 6]");
        game.Tap();
        game.Run(2f);
        var (cube, platform) = (game.Cube, game.Find<StandPlatformLevelEnding>());
        // The cube is set just past the end point instead of hopping there, which gives exact
        // control of height and speed. The toy comes last, so it acts on that state.
        cube.OverridePositionAndRotation(
            GameManager.Instance.GetLevel().GetEndPoint() + new Vec3(0.01f, height, 0f), Quat.Identity);
        cube.ChangeVelocityX(speed);
        PutOn(toy, game);

        game.AwaitCompletion();

        // The landing position is on the surface and the cube's position is its centre, hence the
        // half unit upwards.
        Assert.True(
            Vec3.Distance(platform.GetLandingPosition() + Vec3.Up * 0.5f, cube.Position) < 0.1f, $"{cube.Position}");
    }

    /// <summary>
    /// A bonus level is due while LevelNumberWithBonusPlayed differs from LevelNumber. With 5
    /// against 10 the bonus is played and only the marker moves to 10; with 10 against 10 the
    /// regular level is played, reported as 11, and LevelNumber moves on.
    /// </summary>
    [Theory]
    [InlineData(5, LevelKind.Bonus, 2, 10)]
    [InlineData(10, LevelKind.Regular, 11, 11)]
    public void A_bonus_level_is_played_once_before_its_level(
        int bonusPlayed, LevelKind kind, int number, int levelAfter)
    {
        using var game = TestGame.OnTrack(
            Short, save => (save.LevelNumber, save.LevelNumberWithBonusPlayed) = (10, bonusPlayed));
        CollectableDataManager.Instance.CollectedStarCountInLevel = 5;

        game.HopToPodium();
        game.AwaitCompletion();

        Assert.Equal([(LevelNews.Started, kind, number), (LevelNews.Completed, kind, number)], game.Publisher.Levels);
        // Of the five stars set above, three reach the save.
        Assert.Equal(
            (levelAfter, 10, 3),
            (game.Data.LevelNumber, game.Data.LevelNumberWithBonusPlayed, game.Data.StarsCollected));
    }

    private static void PutOn(string toy, TestGame game)
    {
        // An empty or unknown name matches no case and leaves the cube as it is.
        switch (toy)
        {
            case "jetpack":
                game.Cube.StartJetpackBehaviour();
                // The press is not released here, so the jetpack is used with a finger held down.
                game.Press(GameScreen.Size / 2f);
                break;
            case "propeller":
                game.Cube.StartPropellerBehaviour(minY: 4f);
                break;
            case "spring":
                game.Cube.StartSpringBehaviour();
                game.Cube.SetSpringJumpVelocityMultiplier(1f);
                break;
            case "wings":
                game.Cube.StartWingsBehaviour();
                break;
        }
    }
}
