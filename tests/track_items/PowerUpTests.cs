/*
 * Checks what pickups change: the coins collected, the cube's degree and the body it wears. The
 * tests lay out a short track, move the cube, give the effect time to work and read the result.
 * Body finds the shape in use, and BoxAround measures hats and the magnet in world space.
 */
using Gameplay.PlayerBase;
using Gameplay.PlayerBase.PlayerShapes;
using Gameplay.PowerUps;
using Tests.Runner;

namespace Tests.TrackItems;

public sealed class PowerUpTests
{
    // The coins hang too high for a hop; the rain falls on the 8 units after its pickup.
    [Theory]
    [InlineData("coins: {at: [7, 4.2], span: 3}", 8f, 0, 1)]
    [InlineData("magnet: 3, coins: {at: [7, 4.2], span: 3}", 8f, 2, 1)]
    [InlineData("piggy: {at: 3, coins: 12}", 6f, 12, 1)]
    [InlineData("cube: {at: 8, plus: 3}", 10f, 0, 1)]
    [InlineData("rainbow: 3, cube: {at: 8, plus: 3}", 10f, 0, 2)]
    public void A_pickup_brings_in_coins_or_cubes_that_were_out_of_reach(string things, float x, int coins, int degree)
    {
        using var game = TestGame.OnTrack($"- run: {{length: 30, things: [{things}]}}");

        game.HopPast(x);
        game.Run(4f);

        Assert.Equal((coins, degree), (Player.CollectedMoneyInLevel, PlayerItem.GetDegree()));
    }

    // The rain's cubes all have the value the cube had when it was taken, so a few merge with one another first.
    [Fact]
    public void Merge_rain_drops_cubes_of_the_cube_own_value_on_it()
    {
        using var game = TestGame.OnTrack("- run: {length: 30, things: [merge_rain: {at: 3, cubes: 6}]}").AtDegree(3);

        game.HopPast(4f);
        game.Run(3f);

        // A merge raises the degree by one, so going from 3 to 5 takes at least two.
        Assert.InRange(PlayerItem.GetDegree(), 5, 6);
    }

    [Theory]
    [InlineData("ball: {at: 7, seconds: 4}", "Ball Body")]
    [InlineData("football: {at: 7, seconds: 4}", "Football Body")]
    [InlineData("football: {at: 3, seconds: 2}, ball: {at: 7, seconds: 4}", "Ball Body")]
    [InlineData("ball: {at: 3, seconds: 2}, football: {at: 7, seconds: 4}", "Football Body")]
    public void A_ball_lasts_its_seconds_and_the_last_one_taken_wins(string things, string body)
    {
        using var game = TestGame.OnTrack($"- run: {{length: 40, things: [{things}]}}").AtDegree(4);

        game.HopPast(8f);
        // By then the 2 seconds of a ball taken at x 3 are over too, and its end must not take off
        // the one from x 7. The text 16 is 2 to the power of degree 4, kept through the change of
        // body.
        game.Run(1.8f);
        Assert.Equal((body, "16"), (Body(game).Object.Name, Body(game).valueDisplayer.valueText.Text));

        game.Run(3f);
        Assert.Equal("Cube Body", Body(game).Object.Name);
    }

    [Fact]
    public void The_cube_magnet_pulls_in_cubes_that_would_not_merge_and_merges_them()
    {
        using var game = TestGame.OnTrack(
            "- run: {length: 40, things: [cube: {at: 6, plus: 3}, cube: {at: [9, 0], plus: 5}]}",
            save => save.LevelNumber = 13);
        game.Tap();
        game.Run(1f);

        game.Click("Cube Magnet");
        game.Run(6f);

        // From degree 1, one merge for each cube gives 3, although plus 3 and plus 5 match neither
        // the cube nor each other.
        Assert.Equal(3, PlayerItem.GetDegree());
    }

    // The boxes around the magnet and around the hat, in the world, while the cube rests.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void The_magnet_hovers_clear_of_every_hat(int topper)
    {
        using var game = TestGame.OnTrack(
            "- run: {length: 30, things: [magnet: 3]}", save => save.CustomizationData.SelectedTopperIndex = topper);
        game.HopPast(4f);
        game.Run(2f);

        var hat = BoxAround(Body(game).topperParent);
        var magnet = BoxAround(game.Find<Magnet>().Transform);

        // Two boxes are apart if a gap separates them on at least one axis: a hat ending at y 1.4
        // is clear of a magnet starting at 1.6, even at the same x. Boxes that just touch count as
        // overlapping.
        Assert.True(
            Enumerable.Range(0, 3).Any(axis => hat.Max[axis] < magnet.Min[axis] || magnet.Max[axis] < hat.Min[axis]),
            $"The magnet at {magnet} runs into the hat at {hat}.");
    }

    private static (Vec3 Min, Vec3 Max) BoxAround(SceneTransform branch)
    {
        var corners = branch.Object.FindAllBelow<MeshView>().SelectMany(view => view.Mesh.Vertices
            .Select(vertex => view.Transform.ToWorld(vertex.Position))).ToList();
        // Aggregate throws on an empty list, and a hat without meshes would prove nothing, so this
        // fails first.
        Assert.NotEmpty(corners);
        return (corners.Aggregate(Vec3.Min), corners.Aggregate(Vec3.Max));
    }

    /// <summary>
    /// Single also fails when two bodies are found at once, so one left behind by a change shows
    /// here.
    /// </summary>
    private static PlayerShape Body(TestGame game) => Assert.Single(game.FindAll<PlayerShape>());
}
