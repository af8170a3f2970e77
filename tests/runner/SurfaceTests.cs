/*
 * Hops a cube over one kind of surface at a time and compares a single measurement with a range.
 * The loop taps when the cube lies still and keeps the extremes of speed and height. After one
 * more second, the row's measure picks the figure to check.
 */
using Gameplay.PlayerBase;

namespace Tests.Runner;

public class SurfaceTests
{
    // The cube hops whenever it lies still, for five seconds or until it is past x 16.
    [Theory]
    [InlineData("[run: 3, boost: 6, run: 30]", "fastest", 12f, 16f)]
    [InlineData("[run: 3, boost: {length: 6, power: -30}, run: 30]", "slowest", -16f, -4f)]
    [InlineData("[run: 2, boost: 6, ramp: {length: 5, rise: 2.5}, run: 30]", "highest", 3.2f, 4.5f)]
    [InlineData("[run: 3, ice: 20, run: 10]", "taps", 1f, 1f)]
    [InlineData("[run: 30]", "taps", 4f, 4f)]
    [InlineData("- run: {length: 30, things: [wall: 3]}", "slowest", -9f, -1f)]
    [InlineData("- run: {length: 30, things: [bamboo: 4]}", "furthest", 16f, 30f)]
    [InlineData("- run: {length: 30, things: [crate: 4]}", "coins", 15f, 15f)]
    [InlineData("[run: 4, planks, run: 30]", "lowest", -40f, -3f)]
    [InlineData("[run: 2, planks, run: 30]", "lowest", -40f, -3f)]
    public void A_surface_pushes_throws_slides_or_gives_way(string track, string measure, float least, float most)
    {
        using var game = TestGame.OnTrack(track);
        // The extremes start at 0, so fastest and highest cannot come out below it, nor slowest
        // and lowest above it.
        var (fastest, slowest, highest, lowest, taps) = (0f, 0f, 0f, 0f, 0);

        for (var frame = 0; frame < 300 && game.Cube.Position.X < 16f && !game.HasFailed; frame++)
        {
            if (game.Cube.Velocity.Length() < 0.1f)
            {
                game.Tap();
                // Sliding shows in this count: a plain run needs 4 taps where ice needs 1.
                taps++;
            }

            game.Frames();
            var (at, speed) = (game.Cube.Position, game.Cube.Velocity.X);
            (fastest, slowest) = (MathF.Max(fastest, speed), MathF.Min(slowest, speed));
            (highest, lowest) = (MathF.Max(highest, at.Y), MathF.Min(lowest, at.Y));
        }

        // Leaves time for a late fall or for coins still on their way; lowest and furthest read
        // the cube's place again after it.
        game.Run(1f);
        var seen = measure switch
        {
            "fastest" => fastest,
            "slowest" => slowest,
            "highest" => highest,
            "lowest" => MathF.Min(lowest, game.Cube.Position.Y),
            "taps" => taps,
            "furthest" => game.Cube.Position.X,
            _ => Player.CollectedMoneyInLevel,
        };
        Assert.InRange(seen, least, most);
    }
}
