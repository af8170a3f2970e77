/*
 * Checks which degrees the cubes on a track are given and how they behave once there: merging,
 * hanging from balloons, being pulled and falling. The tests build a short track from level text,
 * let game time pass, and then read the result from the cubes' degrees, the player's degree or the
 * objects still present. Degrees rounds X before sorting, so cubes of one stack that sit slightly
 * apart still count as one column, listed by height.
 */
using Content.Levels;
using Gameplay.Items.MergeItems;
using Gameplay.Items.MergeItems.Merging;
using Gameplay.LevelBase.ItemGeneration;
using Gameplay.LevelBase.ItemGenerationPlanning;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.Collectables.Coins;
using Gameplay.LevelObjects;
using Gameplay.MergeShapes;
using Gameplay.PlayerBase;
using Playtest.Driving;
using Services;

namespace Tests.TrackItems;

public sealed class TrackCubeTests
{
    /// <summary>
    /// The player starts at degree 1, and a planned cube adds its offset to the expected degree
    /// without going below 1. In the second case 1 + 2 gives 3, which the player cannot merge, so
    /// the next cube is still 1, and after it 2 - 5 is raised to 1. In the fourth the player
    /// reaches the stack with 2, passes the 1 on top, merges the 2 and the 3, and meets the last
    /// cube with 4.
    /// </summary>
    [Theory]
    [InlineData("cube: 3, cube: 5, cube: 7", "1 2 3")]
    [InlineData("cube: {at: 3, plus: 2}, cube: 5, cube: {at: 7, plus: -5}", "3 1 1")]
    [InlineData("cube: 3, stack: {at: 5, size: 2}, cube: 7", "1 3 2 4")]
    [InlineData("cube: 3, stack: {at: 5, size: 3, plus: -1}, cube: 7", "1 3 2 1 4")]
    [InlineData("stack: {at: [4, 2], size: 2, hanging: true}", "1 2")]
    [InlineData("balloon: {at: [3, 2], rainbow: true}, cube: 6", "* 2")]
    [InlineData("group: {at: 3, cubes: [[0, 0, 0], [2, 0, 1]]}, cube: 8", "1 2 3")]
    public void A_cube_gets_the_degree_that_the_player_will_have_on_reaching_it(string things, string degrees)
    {
        using var game = Track(things);

        Assert.Equal(degrees, Degrees(game));
    }

    // A cube of 3 and a stack of 5 over 4 were made for a player of degree 3, who has another degree by now.
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 6)]
    [InlineData(4, 6)]
    [InlineData(5, 6)]
    [InlineData(7, 7)]
    public void A_player_who_cannot_merge_a_group_is_expected_to_pass_it(int playerDegree, int planDegree)
    {
        using var game = TestGame.OnTrack("- run: 30");
        var (generator, player) = (game.Find<ItemGenerationManager>(), game.Find<PlayerDegreeHandler>());
        player.StartWith(3);
        generator.GenerateRelativeMergeItem(new Vec3(5f, 0f, 0f), Quat.Identity, 0, SurfaceType.Ground);
        generator.GenerateRelativeMergeItemStack(new Vec3(8f, 0f, 0f), ascending: false, 0, size: 2);

        // The three cubes already made keep their degrees; only the one made next follows the new
        // degree. From 5 the player passes the 3 and the 4, merges the 5 and is expected to have
        // 6. From 7 nothing merges, so 7 stays.
        player.StartWith(playerDegree);
        generator.GenerateRelativeMergeItem(new Vec3(10f, 0f, 0f), Quat.Identity, 0, SurfaceType.Ground);

        Assert.Equal($"3 5 4 {planDegree}", Degrees(game));
    }

    [Fact]
    public void Modes_change_the_cubes_on_the_track_and_change_them_back()
    {
        using var game = Track("cube: 3, balloon: {at: [5, 2], rainbow: true}, cube: 7");
        var generator = game.Find<ItemGenerationManager>();

        generator.ChangeMergeDataType(MergeDataType.Rainbow);
        generator.ChangeMergeShapeType(MergeShapeType.Ball);
        game.Frames();
        Assert.Equal("* * *", Degrees(game));
        Assert.All(
            game.FindAll<RainbowShape>(), shape => Assert.True(shape.collider is SphereCollider { IsTrigger: true }));

        // The balloon's cube was a rainbow before the mode changed, so it stays a star while the
        // others get their numbers back.
        generator.ChangeMergeDataType(MergeDataType.Number);
        Assert.Equal("1 * 3", Degrees(game));
        // The whole track is counted again from 4: the first cube gets 4, merging it makes 5, and
        // the rainbow makes 6 for the last.
        generator.UpdateAllNumberMergesWithCurrentPlayerDegree(4);
        Assert.Equal("4 * 6", Degrees(game));
    }

    [Fact]
    public void A_falling_cube_merges_down_a_stack_once_for_each_cube()
    {
        using var game = Track("stack: {at: 6, size: 3}");

        game.Find<ItemGenerationManager>().GenerateMergeRainMergeItem(new Vec3(6f, 5f, 0f), Quat.Identity, 0, 0);
        game.Run(4f);

        // From the ground up the stack is 3 2 1. The falling 1 merges with the top into 2, then
        // into 3, then into 4, and the cube of degree 4 shows 2 to the power of 4.
        Assert.Equal("4", Degrees(game));
        Assert.True(game.Shows("16"));
    }

    // Rain lands in a heap, where a cube meets two or three others in one step; each merge keeps the value.
    [Theory]
    [InlineData(15, 6)]
    [InlineData(30, 2)]
    [InlineData(30, 3)]
    public void Merge_rain_keeps_its_value_through_every_merge(int cubes, int seed)
    {
        using var game = new TestGame(LevelStarts.On(LevelReader.Parse("- run: 40")) with { Seed = seed });

        var rain = PowerUpProvider.GetMergeRainGenerator();
        rain.StartMergeRain(cubes, game.Find<ItemGenerationManager>(), new Vec3(8f, 0f, 0f));
        game.Run(8f);

        // A cube of degree d is worth 2 to the power of d, and two of them merge into one of d +
        // 1, so the sum stays the same. Each raindrop starts at degree 1, worth 2, which makes 30
        // for 15 cubes however many merges took place.
        Assert.Equal(2 * cubes, game.FindAll<MergeItem>().Sum(cube => 1 << ((NumberMergeData)cube.MergeData).Degree));
    }

    [Fact]
    public void An_unequal_cube_knocks_a_whole_stack_loose()
    {
        using var game = Track("stack: {at: 6, size: 3, plus: 4}");

        game.Find<ItemGenerationManager>().GenerateMergeRainMergeItem(new Vec3(6f, 5f, 0f), Quat.Identity, 0, 0);
        game.Run(1f);

        // The stack holds 7 6 5 from the ground up, so the falling 1 fits none of them. The count
        // is 3 and not 4 because the fallen cube never belonged to a stack.
        Assert.Equal(3, game.FindAll<MergeItem>().Count(cube => cube.MergeProperties is AwakenFromStack));
    }

    [Fact]
    public void The_player_drops_through_a_stack_to_its_foot()
    {
        using var game = TestGame.OnTrack("[run: 6, plunge: 4, run: 10]");

        game.Fly(untilX: 18f);

        // Reaching 5 from degree 1 takes four merges, so one cube missed on the way down would
        // fail this.
        Assert.Equal(5, PlayerItem.GetDegree());
    }

    [Fact]
    public void A_balloon_carries_its_cube_until_it_is_popped()
    {
        using var game = Track("balloon: {at: [6, 3], bob: 1.5}");
        var cube = game.Find<MergeItem>();

        game.Run(12f);
        Assert.IsType<AttachedToBaloon>(cube.MergeProperties);
        Assert.InRange(cube.GetPosition().Y, 3.2f, 5.2f);

        game.Find<AerialItemBalloon>().Pop();
        game.Run(2f);
        Assert.False(game.Has<AerialItemBalloon>());
        // The middle of a resting cube is half its size above the track, so 0.5 means that it has
        // landed.
        Assert.Equal(0.5f, cube.GetPosition().Y, tolerance: 0.05f);
    }

    [Fact]
    public void The_cube_magnet_tears_a_cube_off_its_balloon_which_floats_away()
    {
        using var game = Track("balloon: [6, 3]");
        var cube = game.Find<MergeItem>();
        var magnet = new SceneObject("Magnet").Transform;
        magnet.Position = new Vec3(3f, 2f, 0f);

        Assert.True(cube.TryStartAttractingForce(magnet, 70f));
        game.Run(6.1f);

        // Nothing pops the balloon here, so it has to let go of the cube and be gone within the
        // same 6.1 seconds.
        Assert.InRange(Vec3.Distance(cube.GetPosition(), magnet.Position), 0f, 0.5f);
        Assert.False(game.Has<AerialItemBalloon>());
    }

    [Fact]
    public void A_cube_that_falls_off_the_track_is_destroyed()
    {
        using var game = TestGame.OnTrack("[run: 4, gap: 6, run: 4]");

        // The gap reaches from 4 to 10, so a cube dropped at 7 has no track below it. It is also
        // the only cube in the game.
        game.Find<ItemGenerationManager>().GenerateMergeRainMergeItem(new Vec3(7f, 2f, 0f), Quat.Identity, 0, 0);
        game.Run(6f);

        Assert.False(game.Has<MergeItem>());
    }

    [Fact]
    public void A_plan_that_has_slipped_past_the_view_does_not_hold_back_the_others()
    {
        using var game = TestGame.OnTrack("- run: {length: 30, things: [coin: 3, cube: 6]}");
        // The plan is moved before any time has passed, which is why this test does not use Track
        // with its 0.3 seconds of play.
        game.Find<CoinPlan>().Transform.Position = new Vec3(-20f, 0f, 0f);

        game.Find<ItemGenerationPlanManager>().Prepare(pivotX: -100f);
        game.Run(0.5f);

        Assert.Equal("1", Degrees(game));
    }

    private static TestGame Track(string things)
    {
        // Doubled braces come out as single ones, so "cube: 3" gives "- run: {length: 30, things:
        // [cube: 3]}". The short run lets the planned cubes appear before a test looks for them;
        // the caller disposes of the game.
        var game = TestGame.OnTrack($"- run: {{length: 30, things: [{things}]}}");
        game.Run(0.3f);
        return game;
    }

    // In track order and from the ground up; a rainbow cube is a star.
    private static string Degrees(TestGame game) => string.Join(' ', game.FindAll<MergeItem>()
        .OrderBy(cube => MathF.Round(cube.GetPosition().X))
        .ThenBy(cube => cube.GetPosition().Y)
        .Select(cube => (cube.MergeData as NumberMergeData)?.Degree.ToString() ?? "*"));
}
