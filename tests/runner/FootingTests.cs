using Gameplay.PlayerBase;
using Playtest.Driving;

namespace Tests.Runner;

/// <summary>What a player sees land stays landed: no cube leaves a surface by itself after it has come down on it.</summary>
public class FootingTests
{
    private const float HalfCube = 0.5f;
    private const float LeastFooting = 0.25f;

    // The far ground of every track below begins here, after a gap of three.
    private const float FarEdge = 15f;
    private const string Gap = "[run: 12, gap: 3, run: 20]";
    private const string StepUp = "[run: 12, gap: 3, step: 1, run: 20]";

    // From rest at each of these places the one hop comes down somewhere around the far edge, or over the island.
    public static TheoryData<string, float, float, float> Landings => new()
    {
        { Gap, 10.4f, 11.9f, 0f },
        { StepUp, 10.9f, 11.95f, 1f },
        { "[run: 12, gap: 3, step: -2, run: 20]", 9.4f, 11.4f, -2f },
        { "[run: 12, gap: 3, run: 2, gap: 4, run: 20]", 10.4f, 11.9f, 0f },
    };

    [Theory]
    [MemberData(nameof(Landings))]
    public void A_cube_that_comes_down_on_top_stays_there_with_all_its_base_on_it(
        string track, float fromX, float toX, float top)
    {
        var landings = 0;
        for (var x = fromX; x <= toX; x += 0.05f)
        {
            using var game = StandingAt(track, x);
            game.Tap();
            // Less than a quarter of the base over the edge is a miss, which falls: the test below tells.
            var landedAt = WhenOnTop(game, top);
            if (landedAt is null || landedAt + HalfCube - FarEdge < LeastFooting + 0.03f)
                continue;

            landings++;
            game.Run(1f);
            Assert.True(
                game.Cube.Enabled && IsOnTop(game, top) && game.Cube.Position.X > FarEdge + HalfCube - 0.04f,
                $"From {x:F2} the cube came down on top at {landedAt:F2}, but a second later it was at {game.Cube.Position}.");
        }

        Assert.True(landings >= 8, $"Only {landings} hops came down on top: the track no longer shows what it should.");
    }

    // Let go at rest with so much of its base over the far ground, the cube is drawn on with all of it, or, with less
    // than a quarter, falls.
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.18f, false)]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, true)]
    public void A_cube_let_down_at_an_edge_is_drawn_on_unless_it_clearly_missed(float overGround, bool staysUp)
    {
        using var game = StandingAt(Gap, 10f);
        game.Cube.OverridePositionAndRotation(new Vec3(FarEdge - HalfCube + overGround, HalfCube + 0.01f, 0f), Quat.Identity);
        game.Cube.ChangeVelocity(Vec3.Zero);

        game.Run(1.5f);

        var at = game.Cube.Position;
        Assert.True(
            staysUp ? IsOnTop(game, 0f) && at.X > FarEdge + HalfCube - 0.04f : at.Y < -1f,
            $"With {overGround} of its base over the ground the cube ended at {at}.");
    }

    // Moving on at the height of the far block's top less the shortfall, the cube either reaches the top or falls.
    [Theory]
    [InlineData(-0.1f, true)]
    [InlineData(0.1f, true)]
    [InlineData(PlayerMovement.StepUpMargin - 0.05f, true)]
    [InlineData(PlayerMovement.StepUpMargin + 0.1f, false)]
    [InlineData(0.45f, false)]
    [InlineData(0.7f, false)]
    public void A_cube_that_reaches_the_top_of_a_block_ahead_gets_onto_it(float shortfall, bool reachesTop)
    {
        using var game = StandingAt(StepUp, 10f);
        game.Cube.OverridePositionAndRotation(new Vec3(FarEdge - HalfCube - 0.1f, 1f - shortfall + HalfCube, 0f), Quat.Identity);
        game.Cube.ChangeVelocity(new Vec3(4f, 0f, 0f));

        game.Run(1.5f);

        var at = game.Cube.Position;
        Assert.True(
            reachesTop ? IsOnTop(game, 1f) && at.X > FarEdge + HalfCube - 0.04f : at.Y < 0f,
            $"Coming at the block {shortfall} short of its top, the cube ended at {at}.");
    }

    // The landing rule answers a contact from below: a bump from above, here at a cube just over an edge, draws nothing.
    [Theory]
    [InlineData(1f, true)]
    [InlineData(-1f, false)]
    public void Only_a_contact_from_below_is_a_landing(float normalY, bool drawsOn)
    {
        using var game = StandingAt(Gap, 10f);
        var start = new Vec3(FarEdge - HalfCube + 0.4f, HalfCube + 0.15f, 0f);
        game.Cube.OverridePositionAndRotation(start, Quat.Identity);
        game.Cube.ChangeVelocity(Vec3.Zero);
        Assert.True(PhysicsQuery.CastRay(start + Vec3.Right, Vec3.Down, 2f, LayerSet.All, out var ground));

        game.Find<PlayerSensor>().OnCollisionBegan(new Collision(ground.Collider, start, new Vec3(0f, normalY, 0f), Vec3.Zero));
        game.Frames(3);

        Assert.Equal(drawsOn, game.Cube.Position.X > start.X + 0.1f);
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
