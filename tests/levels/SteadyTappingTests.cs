using Content.Levels;
using Gameplay.LevelBase;
using Gameplay.PlayerBase;
using Playtest.Driving;

namespace Tests.Levels;

/// <summary>A player who taps at one steady rate: stopped by every hard level, carried through every bonus level.</summary>
public sealed class SteadyTappingTests
{
    // Longer than any level takes, for a cube that hops on the spot against a cliff it cannot climb.
    private const float MostSeconds = 90f;

    // From six taps a second, which holds the cube near the limit line, to one, which lets it land every time.
    private static readonly int[] FramesPerTap = [.. Enumerable.Range(0, 11).Select(i => 10 + 5 * i)];

    public static TheoryData<string> HardLevels { get; } =
        [.. LevelCatalog.RegularNames.Where(name => int.Parse(name) % 10 == 0)];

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

    private static bool Finishes(string name, int framesPerTap)
    {
        using var game = new TestGame(LevelStarts.Of(name));
        var (cube, endX) = (game.Find<PlayerMovement>(), game.Find<Level>().GetEndPoint().X);
        for (var taps = 0; taps * framesPerTap < MostSeconds * 60f && cube.Enabled; taps++)
        {
            if (PlayerItem.GetPositionX() >= endX)
                return true;
            game.Tap();
            game.Frames(framesPerTap - 2);
        }

        return false;
    }
}
