/*
 * Plays whole levels to show that the first one yields to plain tapping, that equal input gives
 * equal results, and that high saved numbers still load a level. Taps come from a fixed rhythm or
 * from the autopilot.
 */
using Content.Levels;
using Gameplay.LevelBase;
using Gameplay.PlayerBase;
using Playtest.Driving;
using Playtest.Piloting;

namespace Tests.Levels;

public sealed class LevelPlayTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(24)]
    [InlineData(30)]
    [InlineData(55)]
    public void Steady_tapping_finishes_the_first_level_and_merges_on_the_way(int framesPerTap)
    {
        using var game = new TestGame(LevelStarts.Of("01"));
        var endX = game.Find<Level>().GetEndPoint().X;

        // The limit of 200 taps keeps a stuck cube from looping forever; the test then fails at
        // the completion check.
        for (var taps = 0; taps < 200 && PlayerItem.GetPositionX() < endX; taps++)
        {
            game.Tap();
            game.Frames(framesPerTap - 2);
        }

        Assert.InRange(PlayerItem.GetDegree(), 3, 12);
        Assert.True(game.RunUntilLevelComplete());
    }

    [Fact]
    public void The_same_taps_give_the_same_run()
    {
        Assert.Equal(Play(), Play());

        static (Vec3, int, int) Play()
        {
            using var game = new TestGame(LevelStarts.Of("03"));
            var run = new Autopilot(game, LevelCatalog.LayoutOf("03")).Play();
            return (game.Find<PlayerMovement>().Position, run.Coins, run.Degree);
        }
    }

    /// <summary>
    /// Saved numbers count from 0, so 59 and 69 stand for levels 60 and 70.
    /// </summary>
    [Theory]
    [InlineData(59)]
    [InlineData(69)]
    [InlineData(9_995)]
    public void Any_saved_number_gives_a_level(int levelNumber)
    {
        using var game = TestGame.In("Level", save => save.LevelNumber = levelNumber);

        Assert.True(game.Has<Level>());
    }
}
