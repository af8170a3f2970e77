/*
 * Checks how the cube hops, is launched, falls, merges and changes its body. Standing plays the
 * first tap and waits until the cube has settled, so each test starts from rest on a running
 * level. Positions are of the cube's centre, about 0.5 when it lies on the ground.
 */
using Content.Runner;
using Gameplay.Items.MergeItems;
using Gameplay.PlayerBase;
using Gameplay.PlayerBase.PlayerShapes;
using Gameplay.PlayerBase.PlayerShapes.Core;
using Managers;
using Playtest.Driving;

namespace Tests.Runner;

public class MovementTests
{
    private const string Flat = "[run: 200]";

    [Fact]
    public void A_hop_has_the_size_that_levels_are_laid_out_for_and_ends_at_rest()
    {
        using var game = Standing(Flat);
        var start = game.Cube.Position;
        var (peak, fastest, frames) = (0f, 0f, 0);

        game.Tap();
        // The cube starts below 0.65, so without the ten frames at least the loop would end before
        // it has left the ground.
        for (; frames < 10 || game.Cube.Position.Y > 0.65f; frames++)
        {
            game.Frames();
            (peak, fastest) =
                (MathF.Max(peak, game.Cube.Position.Y - start.Y), MathF.Max(fastest, game.Cube.Velocity.X));
        }

        Assert.InRange(peak, 1.85f, 2.15f);
        Assert.InRange(frames * GameDriver.FrameLength, 0.62f, 0.78f);
        Assert.Equal(RunnerFeel.RunSpeed, fastest, 0.01f);
        // The hop is timed until just before touchdown; this second lets the cube slide out before
        // its distance and rest are measured.
        game.Run(1f);
        Assert.InRange(game.Cube.Position.X - start.X, 4f, 5.3f);
        Assert.Equal(0f, game.Cube.Velocity.Length(), 0.05f);
        Assert.True((game.Cube.Rotation * Vec3.Up).Y > 0.99f, "The number is no longer upright.");
    }

    [Fact]
    public void No_tapping_climbs_more_than_a_hop_above_the_limit_line()
    {
        using var game = Standing(Flat);
        // The calculator gives the limit for a place on the track; one place serves for the whole
        // flat track.
        var limit = GameManager.Instance.GetLevel().GetLimitHeightCalculator()!(20f);
        var peak = 0f;

        for (var tap = 0; tap < 60; tap++)
        {
            game.Tap();
            game.Frames(3);
            peak = MathF.Max(peak, game.Cube.Position.Y);
        }

        // Reaching the limit shows that taps in the air do lift the cube, and the 2.2 above it
        // leaves room for one hop of up to 2.15.
        Assert.InRange(peak, limit, limit + 2.2f);
    }

    [Fact]
    public void A_tap_does_not_cut_a_launch_short()
    {
        using var game = Standing("[headroom: 20, run: 200]");
        game.Cube.JumpByTrampoline(height: 9f, game.Cube.Position.X);
        game.Frames(3);

        // Tapped while still rising, the cube must keep its launch: a height of 9 puts the centre
        // at about 9.5.
        game.Tap();
        game.RunUntil(() => game.Cube.Velocity.Y < 0f);

        Assert.InRange(game.Cube.Position.Y, 9f, 9.7f);
    }

    [Fact]
    public void Falling_through_a_stack_merges_all_of_it()
    {
        using var game = Standing("[run: 12, stack: 4, run: 20]");
        var stackX = game.FindAll<MergeItem>()[0].GetPosition().X;

        // Slightly off the middle and without a hop, the cube sinks through the stack by its fall
        // alone.
        game.Cube.OverridePositionAndRotation(new Vec3(stackX - 0.3f, 1.55f, 0f), Quat.Identity);
        game.Run(2f);

        // Four merges lift degree 1 to 5, shown as 32.
        Assert.Equal(5, PlayerItem.GetDegree());
        Assert.Empty(game.FindAll<MergeItem>());
        Assert.Equal("32", game.Find<PlayerShape>().valueDisplayer.valueText.Text);
    }

    [Fact]
    public void A_change_of_body_keeps_the_value_and_the_footing()
    {
        using var game = Standing(Flat).AtDegree(4);

        foreach (var shape in (PlayerShapeType[])[PlayerShapeType.Ball, PlayerShapeType.FootBall, PlayerShapeType.Cube])
        {
            Player.ChangeShapeType(shape);
            game.Run(1f);

            // Single also proves that the former body is gone after each change.
            Assert.Equal("16", Assert.Single(game.FindAll<PlayerShape>()).valueDisplayer.valueText.Text);
            Assert.InRange(game.Cube.Position.Y, 0.45f, 0.6f);
        }
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static TestGame Standing(string track)
    {
        var game = TestGame.OnTrack(track);
        game.Tap();
        game.Run(2f);
        return game;
    }
}
