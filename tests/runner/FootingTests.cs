using Playtest.Driving;

namespace Tests.Runner;

/// <summary>What a player sees land stays landed: no cube leaves a surface by itself after it has come down on it.</summary>
public class FootingTests
{
    private const float HalfCube = 0.5f;

    // From rest at each of these places the one hop comes down somewhere around the far edge, or over the island.
    public static TheoryData<string, float, float, float> Landings => new()
    {
        { "[run: 12, gap: 3, run: 20]", 10.4f, 11.9f, 0f },
        { "[run: 12, gap: 3, step: 1, run: 20]", 10.9f, 11.95f, 1f },
        { "[run: 12, gap: 3, step: -2, run: 20]", 9.4f, 11.4f, -2f },
        { "[run: 12, gap: 3, run: 2, gap: 4, run: 20]", 10.4f, 11.9f, 0f },
    };

    [Theory]
    [MemberData(nameof(Landings))]
    public void A_cube_that_comes_down_on_top_stays_there(string track, float fromX, float toX, float top)
    {
        for (var x = fromX; x <= toX; x += 0.05f)
        {
            using var game = StandingAt(track, x);
            game.Tap();
            var landedAt = WhenOnTop(game, top);
            if (landedAt is null)
                continue;

            game.Run(1f);
            Assert.True(
                game.Cube.Enabled && IsOnTop(game, top),
                $"From {x:F2} the cube came down on top at {landedAt:F2}, but a second later it was at {game.Cube.Position}.");
        }
    }

    [Theory]
    [InlineData("[run: 12, gap: 3, run: 2.5, step: 2, run: 20]", 15.5f, 17.1f)]
    [InlineData("[run: 12, gap: 3, run: {length: 3, things: [wall: 2.2]}, gap: 3, run: 20]", 15.4f, 16.8f)]
    [InlineData("[run: 12, gap: 3, run: {length: 3, things: [wall: {at: 2.2, height: 4}]}, gap: 3, run: 20]", 15.4f, 16.8f)]
    public void A_wall_knocks_the_cube_back_but_not_off_the_block_it_stood_on(string track, float fromX, float toX)
    {
        var knocks = 0;
        for (var x = fromX; x <= toX; x += 0.1f)
        {
            using var game = StandingAt(track, x);
            game.Tap();
            var frames = 0;
            for (; frames < 120; frames++)
            {
                game.Frames();
                knocks += game.Cube.Velocity.X < -1f ? 1 : 0;
            }

            Assert.True(
                game.Cube.Enabled && game.Cube.Position.Y > HalfCube - 0.1f,
                $"From {x:F2} the cube ended at {game.Cube.Position}.");
        }

        Assert.True(knocks > 0, "No hop hit the wall: the track no longer shows what it should.");
    }

    private static TestGame StandingAt(string track, float x)
    {
        var game = TestGame.OnTrack(track);
        game.Tap();
        game.Run(1.5f);
        var ground = game.Cube.Position.Y;
        game.Cube.OverridePositionAndRotation(new Vec3(x, ground + 0.02f, 0f), Quat.Identity);
        game.Cube.ChangeVelocity(Vec3.Zero);
        game.Run(0.5f);
        return game;
    }

    // The first moment at which the cube rests on a surface of the given height, with its bottom on it.
    private static float? WhenOnTop(TestGame game, float top)
    {
        for (var frame = 0; frame < 90; frame++)
        {
            game.Frames();
            if (IsOnTop(game, top) && MathF.Abs(game.Cube.Velocity.Y) < 0.5f && game.Cube.Position.X > 12.5f)
                return game.Cube.Position.X;
        }

        return null;
    }

    private static bool IsOnTop(TestGame game, float top) =>
        MathF.Abs(game.Cube.Position.Y - HalfCube - top) < 0.08f;
}
