/*
 * Checks what gates, goals, hoops and balloons do to the cube's degree. A track text places the
 * things, AtDegree sets the start, and the cube either hops through them or is put right at them.
 * Gate values are steps of degree, and the number on the cube is two to the power of its degree,
 * so tests compare one or the other.
 */
using Content.Gates;
using Gameplay.Items.MergeItems;
using Gameplay.LevelObjects;
using Gameplay.PlayerBase;
using Gameplay.PlayerBase.PlayerShapes;

namespace Tests.Runner;

public class GateTests
{
    /// <summary>
    /// Values are listed from the bottom up, and a low pass takes the first. Degree 3 with -2 gives
    /// 1, shown as 2; degree 2 with -2 gives 0, which fails the level. A goal leaves the 8 alone
    /// unless the cube is a football.
    /// </summary>
    [Theory]
    [InlineData(3, "gates: {at: 8, values: [-2, 1]}", "2")]
    [InlineData(1, "gates: {at: 8, values: [3, -1]}", "16")]
    [InlineData(2, "gates: {at: 8, values: [-2, 4]}", "failed")]
    [InlineData(3, "goal: {at: 8, values: [1, -1]}", "8")]
    [InlineData(3, "football: 3, goal: {at: 8, values: [1, -1]}", "16")]
    [InlineData(3, "football: 3, goal: {at: 8, values: [-1, 1]}", "4")]
    public void A_gate_passed_low_changes_the_value_and_a_goal_counts_only_for_a_football(
        int degree, string things, string shown)
    {
        using var game = TestGame.OnTrack($"- run: {{length: 30, things: [{things}]}}").AtDegree(degree);

        game.HopUntil(() => game.HasFailed || game.Cube.Position.X > 12f);

        Assert.Equal(shown, game.HasFailed ? "failed" : game.Find<PlayerShape>().valueDisplayer.valueText.Text);
    }

    // A column of a gate of x2 under one of x4. The cube is put into the middle of one gate, then of the other.
    [Theory]
    [InlineData(0, 1, 4)]
    [InlineData(1, 0, 5)]
    public void Taking_one_gate_of_a_column_closes_the_others(int first, int second, int degree)
    {
        // Starting from 3, the first gate gives 4 or 5. If the second still counted, both cases
        // would end at 6.
        using var game = TestGame.OnTrack("- run: {length: 30, things: [gates: {at: 10, values: [1, 2]}]}").AtDegree(3);
        game.HopPast(5f);
        // At rest the cube has no speed left to carry it out of the gate it is put into.
        game.RunUntil(() => game.Cube.Velocity.Length() < 0.1f);

        foreach (var gate in new[] { first, second })
        {
            var middle = new Vec3(10f, (gate + 0.5f) * GateTemplates.GateHeight, 0f);
            game.Cube.OverridePositionAndRotation(middle, Quat.Identity);
            game.Run(0.1f);
        }

        Assert.Equal(degree, PlayerItem.GetDegree());
    }

    [Fact]
    public void A_hoop_counts_for_a_cube_that_drops_through_it()
    {
        using var game = TestGame.OnTrack("- run: {length: 30, things: [hoop: {at: [8, 3], value: 2}]}").AtDegree(3);
        // The tap starts the run, and the wait lets that hop end before the cube is moved.
        game.Tap();
        game.Run(1.5f);

        // Three units above the hoop and nearly in line with it, the cube falls through: 3 + 2 =
        // 5.
        game.Cube.OverridePositionAndRotation(new Vec3(7.8f, 6f, 0f), Quat.Identity);
        game.Run(2f);

        Assert.Equal(5, PlayerItem.GetDegree());
    }

    [Fact]
    public void A_cube_that_bumps_a_balloon_pops_it_and_drops_what_hung_from_it()
    {
        using var game = TestGame.OnTrack("- run: {length: 30, things: [balloon: {at: [8, 3], plus: 3, bob: 0}]}");
        game.Tap();
        game.Run(1.5f);
        // Both are looked up before the bump, since the balloon is gone afterwards and the item
        // must still be followed.
        var (balloon, hung) = (game.Find<AerialItemBalloon>(), game.Find<MergeItem>());

        game.Cube.OverridePositionAndRotation(balloon.RB.Position + Vec3.Left * 0.8f, Quat.Identity);
        game.Run(2.5f);

        Assert.False(game.Has<AerialItemBalloon>());
        // Half a unit is the height of the centre of an item that lies on the ground.
        Assert.Equal(0.5f, hung.GetPosition().Y, tolerance: 0.05f);
    }
}
