/*
 * Turns a level number, counted from 0, into a level. Numbers below the authored count index the
 * list directly; later ones become a turn that picks from a shuffled pool, and hard levels have a
 * pool of their own. No order is stored between calls: each is worked out again from its seed,
 * which relies on Shuffle repeating its order for the same seed. Changing the seed, the lists or
 * the loop starts therefore changes which level a late number means.
 */
using GameData.GameFlow;
using GameData.Levels;
using SceneSingletons;
using Utilities;

namespace Managers;

/// <summary>Says which level a number stands for: the authored ones in order, then reshuffled rounds of them.</summary>
public sealed class LevelDataManager : PersistentSceneSingleton<LevelDataManager>
{
    private const int shuffleStartSeed = 2019;
    private const int HardLevelInterval = 10;

    // So many levels at the end of one cycle sit out the next, so that none comes back soon.
    private const int RestingLevels = 8;
    private const int RestingHardLevels = 2;

    public required AllLevelsDataObject levelData;
    public required int loopStartIndex;
    public required int hardLevelsLoopStartIndex;
    public required AllLevelsDataObject bonusLevelData;
    public required int bonusLoopStartIndex;

    private static IReadOnlyList<LevelDataObject> Authored => Instance.levelData.Levels;

    public static LevelDataObject GetLevelData(int levelNumber)
    {
        if (levelNumber < Authored.Count)
            return Authored[levelNumber];
        return HardLevelData.IsHardLevel(levelNumber)
            ? GetHardLevelFromAdvancedList(levelNumber)
            : GetLevelFromAdvancedList(levelNumber);
    }

    public static LevelDataObject GetBonusLevelData(int bonusLevelNumber)
    {
        var (levels, loopStart) = (Instance.bonusLevelData.Levels, Instance.bonusLoopStartIndex);
        // Past the end it loops from loopStart on: with 10 levels and a loop start of 4, number 13
        // gives 4 + 9 % 6 = 7.
        return bonusLevelNumber < levels.Count
            ? levels[bonusLevelNumber]
            : levels[loopStart + (bonusLevelNumber - loopStart) % (levels.Count - loopStart)];
    }

    public static LevelDataObject GetLevelFromAdvancedList(int levelNumber)
    {
        var turn = Math.Max(0, levelNumber - Authored.Count);
        var pool = PoolFor(turn, Authored, Instance.loopStartIndex, RestingLevels);
        // Hard levels are dealt by their own turns, so they are taken out here.
        pool.RemoveAll(GetHardLevelsFromAllLevels(Authored).Contains);
        return pool[turn % pool.Count];
    }

    public static LevelDataObject GetHardLevelFromAdvancedList(int levelNumber)
    {
        var hardLevels = GetHardLevelsFromAllLevels(Authored);
        // Counts hard levels by tens: with 3 authored ones, number 39 gives 40 / 10 - 3 = turn 1.
        var turn = Math.Max(0, (levelNumber + 1) / HardLevelInterval - hardLevels.Count);
        var pool = PoolFor(turn, hardLevels, Instance.hardLevelsLoopStartIndex, RestingHardLevels);
        return pool[turn % pool.Count];
    }

    private static List<LevelDataObject> GetHardLevelsFromAllLevels(IReadOnlyList<LevelDataObject> levels) =>
        [.. levels.Where((_, index) => HardLevelData.IsHardLevel(index))];

    /// <summary>The shuffled loop range of the cycle that a turn falls in, less the levels that rest.</summary>
    private static List<LevelDataObject> PoolFor(
        int turn, IReadOnlyList<LevelDataObject> levels, int loopStart, int resting)
    {
        // The loop range has to be longer than the resting count, as their difference is the
        // divisor. With 30 levels, loop start 6 and 8 resting, a cycle has 16 turns, so turn 20
        // falls in cycle 1.
        var cycle = turn / (levels.Count - loopStart - resting);
        // The first cycle comes after the authored order, so the last levels of that order rest.
        var previous = cycle > 0 ? OrderOf(cycle - 1) : levels;
        return [.. OrderOf(cycle).Except(previous.TakeLast(resting))];

        IReadOnlyList<LevelDataObject> OrderOf(int round) =>
            [.. ListShuffleUtility.Shuffle(levels.Skip(loopStart).ToList(), shuffleStartSeed + round)];
    }
}
