/*
 * Checks which level a saved number leads to, both within the authored levels and far beyond them.
 * Levels returned by LevelDataManager or LevelManager are turned into their index in the authored
 * lists, where -1 means that the level is not in that list. The tests then compare indexes with
 * the slots that were asked for.
 */
using GameData.GameFlow;
using Gameplay.LevelManagement;
using Managers;
using PlayerDataManagement;

namespace Tests.Runner;

public class LevelChoiceTests
{
    [Fact]
    public void Past_the_authored_levels_the_loop_keeps_hard_levels_in_their_slots_and_rests_the_latest()
    {
        using var game = TestGame.OnStage();
        var manager = LevelDataManager.Instance;
        var authored = manager.levelData.Levels.ToList();

        // A thousand slots run well into the loop, so its repeats are covered too.
        var played = Enumerable.Range(0, 1000).Select(n => authored.IndexOf(LevelDataManager.GetLevelData(n))).ToList();

        Assert.Equal(Enumerable.Range(0, authored.Count), played.Take(authored.Count));
        Assert.All(
            played.Index(),
            turn => Assert.Equal(HardLevelData.IsHardLevel(turn.Index), HardLevelData.IsHardLevel(turn.Item)));
        // The rules for the loop: nothing before its start returns, the first 29 turns avoid the
        // last eight authored levels, and in the long run every level of the loop gets its turn.
        Assert.All(played.Skip(authored.Count), index => Assert.True(index >= manager.loopStartIndex));
        Assert.All(played.Skip(authored.Count).Take(29), index => Assert.True(index < authored.Count - 8));
        Assert.Equal(authored.Count - manager.loopStartIndex, played.Skip(authored.Count).Distinct().Count());
    }

    [Fact]
    public void Bonus_levels_wrap_within_their_loop()
    {
        using var game = TestGame.OnStage();
        var authored = LevelDataManager.Instance.bonusLevelData.Levels.ToList();

        var played = Enumerable.Range(0, 12).Select(n => authored.IndexOf(LevelDataManager.GetBonusLevelData(n)));

        // After the sixth level the loop goes back to index 1, not 0, so the first bonus level is
        // played only once.
        Assert.Equal([0, 1, 2, 3, 4, 5, 1, 2, 3, 4, 5, 1], played);
    }

    [Fact]
    public void Every_saved_number_up_to_ten_thousand_gives_a_level_of_the_right_kind()
    {
        using var game = TestGame.OnStage();
        var manager = LevelDataManager.Instance;
        var (regular, bonus) = (manager.levelData.Levels.ToList(), manager.bonusLevelData.Levels.ToList());
        var save = PlayerDataManager.PlayerData;

        for (var levelNumber = 0; levelNumber <= 10_000; levelNumber++)
        {
            foreach (var isBonusPlayed in new[] { false, true })
            {
                save.LevelNumber = levelNumber;
                // One less than the level number means that its bonus is still to be played; for
                // level 0 that is -1.
                save.LevelNumberWithBonusPlayed = isBonusPlayed ? levelNumber : levelNumber - 1;
                var level = LevelManager.ChooseLevel();

                var isBonusDue = !isBonusPlayed && BonusLevelData.IsLevelHasBonusLevelBefore(levelNumber);
                // Searching only the list of the expected kind makes a level of the wrong kind
                // come out as -1.
                var index = (isBonusDue ? bonus : regular).IndexOf(level);
                Assert.True(index >= 0, $"Saved level {levelNumber} (bonus played: {isBonusPlayed}) has no level.");
                if (!isBonusDue)
                    Assert.Equal(HardLevelData.IsHardLevel(levelNumber), HardLevelData.IsHardLevel(index));
            }
        }
    }
}
