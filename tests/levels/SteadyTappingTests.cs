using Content.Levels;
using Playtest.Driving;
using Playtest.Piloting;

namespace Tests.Levels;

/// <summary>A player who taps at one steady rate: stopped by every hard level, carried through every bonus level.</summary>
public sealed class SteadyTappingTests
{
    // From six taps a second, which holds the cube near the limit line, to one, which lets it land every time.
    private static readonly int[] FramesPerTap = [.. Enumerable.Range(0, 11).Select(i => 10 + 5 * i)];

    public static TheoryData<string> HardLevels { get; } =
        [.. LevelCatalog.RegularNames.Where(LevelStarts.IsHard)];

    public static TheoryData<string> BonusLevels { get; } = [.. LevelCatalog.BonusNames];

    [Theory]
    [MemberData(nameof(HardLevels))]
    public void No_steady_rhythm_gets_through_a_hard_level(string name)
    {
        foreach (var frames in FramesPerTap)
            Assert.False(Finishes(name, frames), $"Tapping every {frames} frames finishes level {name}.");
    }

    [Theory]
    [MemberData(nameof(BonusLevels))]
    public void Any_steady_rhythm_gets_through_a_bonus_level(string name)
    {
        foreach (var frames in FramesPerTap)
            Assert.True(Finishes(name, frames), $"Tapping every {frames} frames does not finish {name}.");
    }

    private static bool Finishes(string name, int framesPerTap) => SteadyTapper.Play(name, framesPerTap).IsFinished;
}
