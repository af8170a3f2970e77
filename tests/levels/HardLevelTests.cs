using Content.Levels;
using Gameplay.LevelBase;
using Gameplay.PlayerBase;
using Playtest.Driving;

namespace Tests.Levels;

public sealed class HardLevelTests
{
    // Longer than any level takes, for a cube that hops on the spot against a cliff it cannot climb.
    private const float MostSeconds = 90f;

    public static TheoryData<string> HardLevels { get; } =
        [.. LevelCatalog.RegularNames.Where(name => int.Parse(name) % 10 == 0)];

    [Theory]
    [MemberData(nameof(HardLevels))]
    public void No_steady_rhythm_of_taps_gets_through_a_hard_level(string name)
    {
        // From six taps a second, which holds the cube near the limit line, to one, which lets it land every time.
        foreach (var framesPerTap in Enumerable.Range(0, 11).Select(i => 10 + 5 * i))
            Assert.False(FinishesTapping(name, framesPerTap), $"Tapping every {framesPerTap} frames finishes level {name}.");
    }

    private static bool FinishesTapping(string name, int framesPerTap)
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
