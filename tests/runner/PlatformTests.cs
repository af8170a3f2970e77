/*
 * Sets a cube down on a moving deck and judges from two distances, one against the deck and one
 * against the world, whether it rode along or was thrown off.
 */
using Gameplay.LevelObjects.Movements;

namespace Tests.Runner;

public class PlatformTests
{
    // The cube is set down near one end of the deck furthest along.
    [Theory]
    [InlineData("lift: {at: [8, 1.5], to: [0, 3]}", "carried")]
    [InlineData("gondola: [8, 3.5]", "carried")]
    [InlineData("seesaw: [8, 2]", "carried")]
    [InlineData("spinner: [8, 2]", "tipped off")]
    [InlineData("paddles: [8, 3.5]", "tipped off")]
    public void A_moving_platform_carries_the_cube_that_stands_on_it_or_tips_it_off(string platform, string outcome)
    {
        using var game = TestGame.OnTrack($"- run: {{length: 30, things: [{platform}]}}");
        game.Tap();
        game.Run(1.5f);
        // A platform may have several moving parts, so parts without a collider of their own are
        // dropped and the furthest in x is taken.
        var deck = game.FindAll<Component>()
            .Where(moving => moving is ToAndFroMovement or TurningMovement)
            .Where(moving => moving.Object.Find<BoxCollider>() is not null)
            .MaxBy(moving => moving.Transform.Position.X)!.Transform;
        game.Cube.OverridePositionAndRotation(deck.ToWorld(new Vec3(-1.2f, 0.76f, 0f)), Quat.Identity);
        game.Frames();
        var (start, onDeck) = (game.Cube.Position, deck.ToLocal(game.Cube.Position));

        game.Run(2.4f);

        // Drift is taken in the deck's frame, so a rider keeps it near 0 while travel grows. Drift
        // 0.1 with travel 0.4 is "stuck", and so is drift 0.8; that fails any row.
        var drift = Vec3.Distance(deck.ToLocal(game.Cube.Position), onDeck);
        var travel = Vec3.Distance(game.Cube.Position, start);
        Assert.Equal(outcome, drift < 0.3f && travel > 0.6f ? "carried" : drift > 1.2f ? "tipped off" : "stuck");
    }
}
